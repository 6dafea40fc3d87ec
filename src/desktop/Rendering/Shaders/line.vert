#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 colour;
out vec4 paint;

void main()
{
    paint = colour;
    gl_Position = worldToClip * vec4(position, 1);
}
