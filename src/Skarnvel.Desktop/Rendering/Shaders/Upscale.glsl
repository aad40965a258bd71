// Stretches a scene drawn at a lower resolution over the whole target, filtered.
#include "Screen.glsl"

#ifdef FRAGMENT
uniform sampler2D samplerPicture;

void main() { pixel = textureLod(samplerPicture, vScreen, 0.0); }
#endif
