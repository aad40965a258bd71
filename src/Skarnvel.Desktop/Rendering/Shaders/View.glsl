// What holds for a whole picture. ViewUniforms fills it in this order.
// Positions are relative to the camera, and colours are linear with the exposure already applied.
uniform vec4 view[29];

#define VIEW_PROJECTION  mat4(view[0], view[1], view[2], view[3])
#define SHADOW_MATRIX    mat4(view[4], view[5], view[6], view[7])
#define CAMERA_RIGHT     view[8].xyz
#define HALF_WIDTH       view[8].w
#define CAMERA_UP        view[9].xyz
#define HALF_HEIGHT      view[9].w
#define CAMERA_FORWARD   view[10].xyz
#define TO_SUN           view[11].xyz
#define TIME             view[11].w
#define SUN_COLOR        view[12].rgb
#define SHADOW_OFFSET    view[12].w
#define SKY_LIGHT        view[13].rgb
#define SHADOW_TEXEL     view[13].w
#define GROUND_LIGHT     view[14].rgb
#define FOG_START        view[14].w
#define ZENITH           view[15].rgb
#define FOG_SCALE        view[15].w
#define HORIZON          view[16].rgb
#define STARS            view[16].w
#define HALO             view[17].rgb
#define CLOUD_COVER      view[17].w
#define CLOUD_COLOR      view[18].rgb
#define DISC_COLOR       view[19].rgb
#define DISC_RADIUS      view[19].w
#define SPOT_POSITION    view[20].xyz
#define SPOT_FALLOFF     view[20].w
#define SPOT_DIRECTION   view[21].xyz
#define SPOT_EDGE        view[21].w
#define SPOT_COLOR       view[22].rgb
#define SPOT_SOFTNESS    view[22].w
#define POOL_COLOR       view[23].rgb
#define POOL_FALLOFF     view[23].w
#define POOL_ORIGIN      view[24].xyz
#define POOL_SPACING     view[24].w
#define POOL_SIDE        view[25].x
#define POOL_STAGGER     view[25].y
#define ZENITH_SRGB      view[26].rgb
#define HORIZON_SRGB     view[27].rgb
#define SPOT_DIPPED      view[28].x

#define saturate(x) clamp(x, 0.0, 1.0)

// A gamma of 2 costs one instruction each way, and colours make the round trip unchanged.
vec3 linear(vec3 srgb) { return srgb * srgb; }

float fogAmount(float range)
{
    float t = saturate((range - FOG_START) * FOG_SCALE);
    return t * (0.5 + t * (1.5 - t));
}

vec3 sunGlow(vec3 ray)
{
    float sun = max(dot(ray, TO_SUN), 0.0);
    sun *= sun;
    sun *= sun;
    return HALO * sun * (sun * 0.3 + 0.08);
}

// The bare sky, which is also what the fog turns things into: far things melt away instead of standing out pale.
vec3 haze(vec3 ray)
{
    float low = saturate(1.015 - ray.y);
    low *= low;

    // Blended as sRGB, where a warm horizon meets a blue zenith without turning grey.
    return linear(mix(ZENITH_SRGB, HORIZON_SRGB, low * low)) + sunGlow(ray) * low;
}

#ifdef FRAGMENT
float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float dither() { return fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))); }

// Mid-tones keep their hue and saturation; highlights roll off, and only the very bright burn towards white.
vec3 toDisplay(vec3 color)
{
    const float knee = 0.72;
    float peak = max(max(color.r, color.g), max(color.b, knee));
    float rolled = 1.0 - (1.0 - knee) * (1.0 - knee) / (peak + 1.0 - 2.0 * knee);
    float kept = 1.0 / (1.0 + 0.012 * (peak - rolled));
    color = sqrt(max(color * (kept * rolled / peak) + rolled * (1.0 - kept), 0.0));
    return color * (0.84 + color * (0.48 - 0.32 * color)) + (dither() - 0.5) / 255.0;
}
#endif
