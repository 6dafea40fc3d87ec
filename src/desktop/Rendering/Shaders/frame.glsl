// What all of a frame's shaders share. FrameUniforms.cs has the same layout.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float hazeStart;
    vec3 toSun;
    float hazeRate;
    vec3 sunLight;
    float shadowTexel;
    vec3 skyLight;
    float shadowLift;
    vec3 groundLight;
    float groundLevel;
    vec3 hazeColour;
    float cloudTurn;
    vec3 zenithColour;
};
