#include placement.glsl

out float opacity;

void main()
{
    opacity = colour.a;
    gl_Position = worldToClip * vec4(vec4(position, 1) * placement(), 1);
}
