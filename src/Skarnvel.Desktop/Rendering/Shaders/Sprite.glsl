// Glows and particles: round blots on quads that face the camera.
#include "View.glsl"

VARYING vec4 vColor;
VARYING vec4 vShape;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;

// The corner within -1..1, how hard the rim is, and 1 where it covers what is behind it instead of adding light.
layout(location = 2) in vec4 shape;

void main()
{
    float fog = fogAmount(length(position));
    vColor = vec4(color.rgb, color.a * (1.0 - fog * fog));
    vShape = shape;
    gl_Position = VIEW_PROJECTION * vec4(position, 1.0);
}
#else
out vec4 pixel;

void main()
{
    float inside = saturate(1.0 - dot(vShape.xy, vShape.xy));
    float blot = saturate(inside * vShape.z);
    float core = inside * inside / (1.0 + 14.0 * (1.0 - inside));
    vec3 light = vColor.rgb * (core * 1.3) + core * core * core * 0.22;
    pixel = mix(vec4(light, 0.0), vec4(vColor.rgb, 1.0) * (blot * blot), vShape.w) * vColor.a;
}
#endif
