#include frame.glsl

// Where a mesh's vertex lies in the world: by its instance's matrix or, when SKINNED, by its bones.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 instanceX;
layout(location = 4) in vec4 instanceY;
layout(location = 5) in vec4 instanceZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in float glow;

#ifdef SKINNED
layout(location = 8) in ivec2 twoBones;
layout(location = 9) in float secondShare;
uniform mat3x4 bones[MAX_BONES];

mat3x4 placement()
{
    return bones[twoBones.x] * (1.0 - secondShare) + bones[twoBones.y] * secondShare;
}
#else
mat3x4 placement()
{
    return mat3x4(instanceX, instanceY, instanceZ);
}
#endif
