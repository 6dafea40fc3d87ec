#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 colour;

uniform vec2 screenSize;
uniform vec2 atlasSize;

out vec2 atlasPoint;
out vec4 tint;

void main()
{
#ifdef IN_WORLD
    gl_Position = worldToClip * vec4(position, 1.0);
#else
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
#endif
    atlasPoint = texel / atlasSize;
    tint = colour;
}
