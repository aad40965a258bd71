// The vertex stage of a pass that covers the whole target, behind everything else.
VARYING vec2 vScreen;

#ifdef VERTEX
void main()
{
    vScreen = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vScreen * 2.0 - 1.0, 1.0, 1.0);
}
#else
out vec4 pixel;
#endif
