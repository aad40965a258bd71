// FXAA: where neighbours differ in brightness, blur along the edge between them.
#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D samplerPicture;
uniform vec4 values[1];

#define TEXEL values[0].xy

float luma(vec2 offset)
{
    return dot(textureLod(samplerPicture, vScreen + offset * TEXEL, 0.0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    float a = luma(vec2(-0.5, -0.5)), b = luma(vec2(0.5, -0.5)), c = luma(vec2(-0.5, 0.5)), d = luma(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.03), -1.6, 1.6) * TEXEL * 0.7;
    pixel = (textureLod(samplerPicture, vScreen + along, 0.0) + textureLod(samplerPicture, vScreen - along, 0.0)) * 0.5;
}
#endif
