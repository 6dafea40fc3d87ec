#include placement.glsl

void main()
{
    gl_Position = worldToShadow * vec4(vec4(position, 1) * placement(), 1);
    // What stands between the sun and the map's box still casts into it.
    gl_Position.z = max(gl_Position.z, -1.0);
}
