// FXAA: where neighbours differ in brightness, blur along the edge between them. The four corners are read without
// filtering, which a software renderer does in half the time of a filtered read.
#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D samplerPicture;
uniform vec4 values[1];

#define TEXEL values[0].xy

float luma(ivec2 at, ivec2 offset)
{
    ivec2 last = textureSize(samplerPicture, 0) - 1;
    return dot(texelFetch(samplerPicture, clamp(at + offset, ivec2(0), last), 0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    ivec2 at = ivec2(vScreen / TEXEL);
    float a = luma(at, ivec2(-1, -1)), b = luma(at, ivec2(1, -1)), c = luma(at, ivec2(-1, 1)), d = luma(at, ivec2(1, 1));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.03), -1.6, 1.6) * TEXEL * 0.7;
    pixel = (textureLod(samplerPicture, vScreen + along, 0.0) + textureLod(samplerPicture, vScreen - along, 0.0)) * 0.5;
}
#endif
