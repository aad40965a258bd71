// What a polished surface mirrors. Edges widen with 'blur', which stands in for a filtered environment map.

float edge(float inside, float blur) { return saturate(inside / blur + 0.5); }

#ifdef STUDIO
vec3 environment(vec3 r, float blur)
{
    float overhead = edge(min(r.y - 0.55, min(0.62 - abs(r.z), 0.42 - abs(r.x))), blur);
    float band = edge(0.13 - abs(r.y - 0.27), blur);
    float strips = band * edge(abs(r.x * 0.8 + r.z * 0.6) - 0.62, blur);
    vec3 room = mix(GROUND_LIGHT * (0.25 - 0.6 * r.y), SKY_LIGHT * (0.85 - 0.5 * r.y), edge(r.y, blur));
    return room + (SKY_LIGHT + SUN_COLOR * 0.6) * (overhead * 2.2 + strips * (0.7 + 2.4 * r.y));
}
#else
vec3 environment(vec3 r, float blur)
{
    // A dark, uneven skyline under a bright horizon is what makes chrome read as chrome.
    float skyline = abs(fract(r.x * 1.7 + r.z * 0.6) - 0.5) * 0.14 + abs(fract(r.z * 3.1 - r.x * 2.3) - 0.5) * 0.06;
    float low = saturate(1.0 - r.y);
    low *= low;

    // Two banks of cloud give highlights their shape where the sun is not mirrored.
    float clouds = edge(0.11 - abs(abs(r.x + r.z * 0.35 + skyline - 0.15) - 0.42), blur + 0.1) * edge(r.y - 0.35, 0.4);
    vec3 sky = mix(ZENITH * 0.5 + SKY_LIGHT * 0.12, HORIZON * 1.25, low) + CLOUD_COLOR * clouds * 1.1;
    vec3 ground = GROUND_LIGHT * (0.2 + 0.75 * abs(r.y));
    return mix(ground, sky, edge(r.y - skyline + 0.02, blur));
}
#endif
