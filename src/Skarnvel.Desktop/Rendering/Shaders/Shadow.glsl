// A caster's depth as the sun sees it. The values are the rows of its matrix.
#ifdef VERTEX
uniform vec4 values[3];
layout(location = 0) in vec3 position;

void main()
{
    vec3 place = vec4(position, 1.0) * mat3x4(values[0], values[1], values[2]);

    // A caster nearer to the sun than the map reaches is flattened onto it, not lost.
    gl_Position = vec4(place.xy, max(place.z, -1.0), 1.0);
}
#else
void main() { }
#endif
