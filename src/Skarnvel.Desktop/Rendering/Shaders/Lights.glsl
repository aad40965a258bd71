// The sun's shadow and the two kinds of lamp.

#ifdef SHADOWED
uniform sampler2DShadow samplerShadows;

float sunVisibility(vec3 place)
{
    #ifdef FINE
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 offset = vec2(i % 3 - 1, i / 3 - 1) * SHADOW_TEXEL * 1.2;
        lit += textureLod(samplerShadows, place + vec3(offset, 0.0), 0.0) / 9.0;
    }
    #else
    // One filtered read, nudged from pixel to pixel, hides the texels about as well as four.
    vec2 nudge = vec2(dither(), fract(dot(gl_FragCoord.xy, vec2(0.5, 0.25)) + 0.125)) - 0.5;
    float lit = textureLod(samplerShadows, place + vec3(nudge * SHADOW_TEXEL * 0.7, 0.0), 0.0);
    #endif
    vec2 fromCentre = abs(place.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 12.5 - 5.2));
}
#endif

#ifdef SPOT
vec3 spotLight(vec3 position, vec3 normal)
{
    vec3 toLamp = SPOT_POSITION - position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float inverse = inversesqrt(squared);
    vec3 ray = -toLamp * inverse;
    float cone = saturate((dot(ray, SPOT_DIRECTION) - SPOT_EDGE) * SPOT_SOFTNESS);
    float reach = saturate(1.0 - squared * inverse * SPOT_FALLOFF);
    float even = cone * cone * reach * reach;

    // A pool with edges: full well inside the cone, gone by its rim, and dimmed above a cut-off a little below the
    // lamp, so that the road beyond the pool and the outer lanes stay dark.
    float cutOff = mix(0.3, 1.0, smoothstep(0.03, 0.09, -ray.y));
    float pool = smoothstep(0.46, 0.98, cone) * cutOff * reach * reach * reach;

    // A headlamp only grazes the road, yet must light it well without burning out the back of a car.
    float facing = saturate(dot(normal, toLamp) * inverse * 0.22 + 0.5 * max(normal.y, 0.0) * normal.y);
    return SPOT_COLOR * (mix(even, pool, SPOT_DIPPED) * facing);
}
#endif

#ifdef POOLS
// To the nearest lamp of one row: 1 is the left, -1 the right.
vec3 toNearestLamp(vec3 position, float side)
{
    vec3 toLamp = POOL_ORIGIN - position;
    toLamp.x -= side * POOL_SIDE;
    toLamp.z = (fract(toLamp.z / POOL_SPACING + max(side, 0.0) * POOL_STAGGER + 0.5) - 0.5) * POOL_SPACING;
    return toLamp;
}

vec3 lampPool(vec3 toLamp, vec3 normal)
{
    float pool = saturate(1.0 - dot(toLamp.xz, toLamp.xz) * POOL_FALLOFF);
    float facing = saturate(dot(normal, toLamp) * inversesqrt(dot(toLamp, toLamp)) * 0.7 + 0.3);
    return POOL_COLOR * (pool * pool * facing * saturate(toLamp.y * 0.5));
}
#endif
