// Copies a picture with its top row first, as textures and image files store it. At half size, each filtered
// read averages four pixels.
#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D samplerPicture;

void main() { pixel = textureLod(samplerPicture, vec2(vScreen.x, 1.0 - vScreen.y), 0.0); }
#endif
