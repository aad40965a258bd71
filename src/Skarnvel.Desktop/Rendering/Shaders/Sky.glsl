// The sky: a gradient out of the haze, the sun or the moon, stars and a layer of clouds.
#include "View.glsl"
#include "Screen.glsl"

#ifdef FRAGMENT
// Red is density, green and blue are its slope, and alpha is finer billows.
uniform sampler2D samplerClouds;

vec3 stars(vec3 ray)
{
    vec2 place = ray.xz / (1.0 + ray.y) * 95.0;
    vec2 cell = floor(place);
    float chance = hash(cell);
    vec2 offset = place - cell - 0.25 - 0.5 * fract(chance * vec2(173.0, 917.0));
    float size = saturate(chance * 6.0 - 5.0);
    float point = saturate(1.0 - dot(offset, offset) * (110.0 - 70.0 * size * size));
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.85, 0.7), fract(chance * 511.0))
        * (point * point * size * (0.3 + size * size * size) * STARS * saturate(ray.y * 5.0));
}

vec3 disc(vec3 ray)
{
    vec3 offset = (ray - TO_SUN) / DISC_RADIUS;
    float squared = dot(offset, offset);
    float face = saturate((1.0 - squared) * 9.0);
    #ifdef NIGHT
    vec3 a = offset - vec3(0.3, 0.3, 0.0);
    vec3 b = offset - vec3(-0.35, 0.1, 0.1);
    vec3 c = offset - vec3(0.15, -0.45, -0.1);
    float seas = saturate(1.0 - dot(a, a) * 6.0) + saturate(1.0 - dot(b, b) * 9.0) + saturate(1.0 - dot(c, c) * 16.0);
    face *= 1.0 - 0.45 * seas;
    #else
    face += 0.55 / (1.0 + squared * (1.0 + squared * 0.6));
    #endif
    return DISC_COLOR * face + HALO * (2.5 / (2.0 + squared * 0.5) + 0.25 / (1.0 + squared * 0.02));
}

vec3 behindClouds(vec3 sky, vec3 ray)
{
    vec2 place = ray.xz / (ray.y + 0.22) * 0.115 + vec2(0.37 + TIME * 0.0007, 0.11);
    vec4 cloud = textureLod(samplerClouds, place, 0.0);
    float density = cloud.r + (cloud.a - 0.5) * 0.2;
    #ifdef DETAILED
    vec4 detail = textureLod(samplerClouds, place * 3.7 + TIME * 0.001, 0.0);
    density += (detail.a - 0.5) * 0.13;
    cloud.gb += (detail.gb - 0.5) * 0.2;
    #endif
    float depth = density - 0.82 + CLOUD_COVER * 0.66;

    // Seen from below, a cloud's near rim is its top, which catches the light, as does the side towards the sun.
    float lit = dot(cloud.gb - 0.5, ray.xz * 1.5 - TO_SUN.xz * 0.8) + 0.92 - depth * 1.9;
    vec3 shade = CLOUD_COLOR * 0.3 + (ZENITH + HORIZON) * 0.2;
    vec3 color = mix(shade, CLOUD_COLOR, saturate(lit)) + sunGlow(ray) * saturate(1.0 - depth * 4.0) * 2.0;
    return mix(sky, color, smoothstep(-0.01, 0.16, depth) * smoothstep(0.015, 0.2, ray.y));
}

void main()
{
    vec2 screen = (vScreen * 2.0 - 1.0) * vec2(HALF_WIDTH, HALF_HEIGHT);
    vec3 ray = normalize(CAMERA_FORWARD + CAMERA_RIGHT * screen.x + CAMERA_UP * screen.y);
    vec3 color = haze(ray);
    ray.y = max(ray.y, 0.0);
    #ifdef OUTDOORS
    color += disc(ray) * saturate(ray.y * 25.0);
    #endif
    #ifdef NIGHT
    color += stars(ray);
    #endif
    #ifdef CLOUDY
    color = behindClouds(color, ray);
    #endif
    pixel = vec4(toDisplay(color), 1.0);
}
#endif
