// Every mesh. ShaderFeatures picks the defines, so that a matt tree pays for nothing that chrome needs.
#include "View.glsl"

// Per draw; MeshPass fills it in this order.
uniform vec4 values[7];

#define MODEL          mat3x4(values[0], values[1], values[2])
#define NORMAL_SCALE   values[3].xyz
#define SINKS_FROM     values[3].w
#define TINT           values[4]
#define GLOW           values[5].x
#define FOG_STRENGTH   values[5].y
#define FOG_PACE       values[5].w
#define COVERAGE       values[5].z

VARYING vec4 vPositionGloss;
VARYING vec4 vNormalMetal;
VARYING vec4 vAlbedoGlow;
#ifdef BLENDED
VARYING float vAlpha;
#endif
#if defined(TEXTURED) || defined(SNIPPET)
VARYING vec2 vUv;
#endif
#ifdef SNIPPET
VARYING vec3 vLocal;
#endif
#ifdef SHADOWED
VARYING vec3 vShadow;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;

void main()
{
    const float fullGlow = 2.0;
    const float curvature = 0.005;
    vec3 world = vec4(position, 1.0) * MODEL;
    float beyond = max(world.z - SINKS_FROM, 0.0);
    world.y -= beyond * beyond * curvature;
    vec3 facing = vec4(normal * NORMAL_SCALE, 0.0) * MODEL;
    vPositionGloss = vec4(world, finish.x);
    vNormalMetal = vec4(facing, finish.y);
    vAlbedoGlow = vec4(linear(color.rgb * mix(vec3(1.0), TINT.rgb, finish.w)), finish.z * GLOW * fullGlow);
    #ifdef BLENDED
    vAlpha = color.a * TINT.a;
    #endif
    #if defined(TEXTURED) || defined(SNIPPET)
    vUv = uv;
    #endif
    #ifdef SNIPPET
    vLocal = position;
    #endif
    #ifdef SHADOWED
    // Looked up a little off the surface, so that it never shades itself.
    vShadow = (SHADOW_MATRIX * vec4(world + normalize(facing) * SHADOW_OFFSET, 1.0)).xyz;
    #endif
    gl_Position = VIEW_PROJECTION * vec4(world, 1.0);
}
#else
#include "Lights.glsl"
#include "Reflections.glsl"

uniform sampler2D samplerPicture;
uniform sampler2D samplerNoise;
out vec4 pixel;

struct Surface
{
    vec3 albedo;
    float alpha;
    vec3 normal;
    float gloss;
    float metal;
    vec3 emission;
    vec3 local;
    vec2 uv;
    float distance;
    vec3 toEye;
};

#ifdef SNIPPET
#define params values[6]
#define time TIME

float noise2d(vec2 p)
{
    vec2 f = fract(p);
    return textureLod(samplerNoise, (floor(p) + f * f * (3.0 - 2.0 * f) + 0.5) / 256.0, 0.0).r;
}

void surface(inout Surface s);
#endif

Surface readSurface(float range)
{
    Surface s = Surface(
        vAlbedoGlow.rgb, 1.0, normalize(vNormalMetal.xyz), vPositionGloss.w, vNormalMetal.w,
        vec3(0.0), vec3(0.0), vec2(0.0), range,
        -vPositionGloss.xyz / range);
    #ifdef DOUBLE_SIDED
    s.normal = gl_FrontFacing ? s.normal : -s.normal;
    #endif
    #ifdef BLENDED
    s.alpha = vAlpha;
    #endif
    #ifdef TEXTURED
    vec4 texel = texture(samplerPicture, vUv);
    s.albedo *= linear(texel.rgb / max(texel.a, 0.004));
    s.alpha *= texel.a;
    #endif
    s.emission = s.albedo * vAlbedoGlow.w;
    #ifdef SNIPPET
    s.local = vLocal;
    s.uv = vUv;
    surface(s);
    #endif
    return s;
}

// A lobe with a long tail: the wider, the dimmer.
float highlight(float alignment, float width)
{
    float apart = width + 1.0 - alignment;
    return 0.08 * width / (apart * apart);
}

vec3 shade(inout Surface s, vec3 ray)
{
    float toSun = dot(s.normal, TO_SUN);
    float sun = max(toSun, 0.0);
    #ifdef SHADOWED
    sun *= sunVisibility(vShadow);
    #endif

    // The sky is brighter on the sun's side, which keeps shapes round in the shade.
    vec3 ambient = mix(GROUND_LIGHT, SKY_LIGHT, s.normal.y * 0.5 + 0.5) * (0.92 + 0.16 * toSun);
    vec3 lamps = vec3(0.0);
    #ifdef SPOT
    lamps += spotLight(vPositionGloss.xyz, s.normal);
    #endif
    #ifdef POOLS
    vec3 toLeft = toNearestLamp(vPositionGloss.xyz, 1.0), toRight = toNearestLamp(vPositionGloss.xyz, -1.0);
    vec3 leftPool = lampPool(toLeft, s.normal), rightPool = lampPool(toRight, s.normal);
    lamps += leftPool + rightPool;
    #endif
    vec3 color = s.albedo * (ambient + lamps + SUN_COLOR * sun);

    #ifdef SHINY
    float cosine = -dot(s.normal, ray);
    vec3 mirrored = ray + s.normal * (2.0 * cosine);
    float rough = 1.0 - s.gloss;
    float polish = s.gloss * s.gloss;
    float grazing = saturate(1.0 - cosine);
    grazing *= grazing;
    float coat = polish * (0.05 + 0.6 * polish * grazing * grazing);
    vec3 reflectance = s.albedo * s.metal * (1.0 - coat) + coat;

    float width = 0.002 + rough * rough * rough * 0.6;
    vec3 glint = SUN_COLOR * (highlight(dot(mirrored, TO_SUN), width) * sqrt(sun));
    #ifdef POOLS
    glint += leftPool * highlight(dot(mirrored, normalize(toLeft)), width)
        + rightPool * highlight(dot(mirrored, normalize(toRight)), width);
    #endif

    vec3 around = environment(mirrored, 0.03 + rough * rough * 2.5) + lamps * (0.04 + 0.3 * rough);
    color *= (1.0 - s.metal * (0.55 + 0.42 * s.gloss)) * (1.0 - coat);
    vec3 reflected = around * reflectance + glint * (reflectance + 0.04 * s.gloss);
    #ifdef BLENDED
    // Glass lets the scene through but not its own reflection, which adds to what it covers.
    float covered = saturate(s.alpha + (1.0 - s.alpha) * max(reflected.g, coat) * saturate(s.alpha * 10.0));
    color = (color * s.alpha + reflected * saturate(s.alpha * 10.0) * covered) / max(covered, 1e-4);
    s.alpha = covered;
    #else
    color += reflected;
    #endif
    #endif
    return color + s.emission;
}

void main()
{
    float squared = dot(vPositionGloss.xyz, vPositionGloss.xyz);
    float inverse = inversesqrt(squared);
    vec3 ray = vPositionGloss.xyz * inverse;
    Surface s = readSurface(squared * inverse);
    #ifdef UNLIT
    vec3 color = s.albedo + s.emission;
    #else
    vec3 color = shade(s, ray);
    #endif

    // What adds light fades out in the fog; everything else turns into it.
    float fog = fogAmount(s.distance * FOG_PACE) * FOG_STRENGTH;
    #ifdef BLENDED
    color = toDisplay(mix(color, haze(ray), fog * COVERAGE));
    pixel = vec4(color, COVERAGE) * saturate(s.alpha) * (1.0 - fog * (1.0 - COVERAGE));
    #else
    pixel = vec4(toDisplay(mix(color, haze(ray), fog)), 1.0);
    #endif
}
#endif
