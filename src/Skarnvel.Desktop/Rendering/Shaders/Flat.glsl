// Unlit quads: the UI's pictures and glyphs, and text in the world. The values are the rows of their matrix.
VARYING vec2 vUv;
VARYING vec4 vColor;
#ifdef GLYPHS
VARYING vec2 vOutline;
#endif

#ifdef VERTEX
uniform vec4 values[4];
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 outline;

void main()
{
    vUv = uv;
    vColor = vec4(color.rgb * color.a, color.a);
    #ifdef GLYPHS
    vOutline = outline;
    #endif
    gl_Position = mat4(values[0], values[1], values[2], values[3]) * vec4(position, 1.0);
}
#else
uniform sampler2D samplerPicture;
out vec4 pixel;

void main()
{
    #if defined(GLYPHS)
    // The field's slope on screen gives an edge one pixel wide, whatever the size.
    float field = textureLod(samplerPicture, vUv, 0.0).a;
    float width = length(vec2(dFdx(field), dFdy(field))) * 0.7 + vOutline.y + 0.001;
    pixel = vColor * smoothstep(max(vOutline.x - width, 0.0), vOutline.x + width, field);
    #elif defined(PICTURES)
    // A little sharper than the nearest mipmap, which looks soft on icons.
    pixel = vColor * texture(samplerPicture, vUv, -0.45);
    #else
    pixel = vColor;
    #endif
}
#endif
