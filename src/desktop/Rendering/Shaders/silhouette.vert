#include placement.glsl

// A mesh shifted across the screen by xy (in clip units) and pulled z metres towards the eye.
uniform vec3 shift;
uniform vec4 flatColour;
out vec4 paint;

void main()
{
    paint = flatColour;
    vec3 world = vec4(position, 1) * placement();
    vec3 toEye = eye - world;
    gl_Position = worldToClip * vec4(world + toEye * min(shift.z / length(toEye), 0.5), 1);
    gl_Position.xy += shift.xy * gl_Position.w;
}
