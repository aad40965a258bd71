// FXAA: where neighbours differ in brightness, blur along the edge between them. The four corners are read without
// filtering, which a software renderer does in half the time of a filtered read.
#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D samplerPicture;
uniform vec4 values[1];

#define TEXEL   values[0].xy
#define SHARPEN values[0].z

vec3 corner(ivec2 at, ivec2 offset)
{
    ivec2 last = textureSize(samplerPicture, 0) - 1;
    return texelFetch(samplerPicture, clamp(at + offset, ivec2(0), last), 0).rgb;
}

float luma(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

void main()
{
    ivec2 at = ivec2(vScreen / TEXEL);
    vec3 ca = corner(at, ivec2(-1, -1)), cb = corner(at, ivec2(1, -1)), cc = corner(at, ivec2(-1, 1)),
        cd = corner(at, ivec2(1, 1));
    float a = luma(ca), b = luma(cb), c = luma(cc), d = luma(cd);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.03), -1.6, 1.6) * TEXEL * 0.7;
    vec4 smoothed = (textureLod(samplerPicture, vScreen + along, 0.0) + textureLod(samplerPicture, vScreen - along, 0.0))
        * 0.5;
    // Stretched from a smaller picture, detail is given back its edge against the corners around it.
    pixel = vec4(max(smoothed.rgb + (smoothed.rgb - (ca + cb + cc + cd) * 0.25) * SHARPEN, 0.0), smoothed.a);
}
#endif
