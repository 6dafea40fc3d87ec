#include placement.glsl

// Faces are flat, so both of a point's colours, in sun and in shade, are worked out here and not for every pixel.
out vec4 sunlitAndAlpha;
out float hazeLimit;
#ifdef SHADOWED
out vec3 shaded;
out vec3 inShadowMap;
#endif

// Haze lies low: the ground melts into the horizon, while what stands this high keeps a part of its own colour.
const float CLEAR_HEIGHT = 45.0;
const float HAZE_AT_CLEAR_HEIGHT = 0.62;

void main()
{
    mat3x4 m = placement();
    vec3 world = vec4(position, 1) * m;
    gl_Position = worldToClip * vec4(world, 1);

    // The cofactors keep a normal square to its face under any scale.
    vec3 cofactorX = cross(m[1].xyz, m[2].xyz);
    vec3 n = normal * mat3(cofactorX, cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    n = normalize(n * dot(m[0].xyz, cofactorX));

    float facing = dot(n, toSun);

    // The sun levels off, or walls that face it would burn out; the shade varies with the heading, or shapes in it would be flat.
    vec3 sun = sunLight * max(facing * (1.3 - 0.52 * facing), 0.0);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * (1.0 + 0.12 * dot(n.xz, toSun.xz) + 0.14 * n.x * n.z);

    // Light adds up linearly; a square root is close enough to the screen's curve.
    vec4 own = colour * tint;
    sunlitAndAlpha = vec4(own.rgb * mix(sqrt(ambient + sun), vec3(1), glow), own.a);
    hazeLimit = mix(1.0, HAZE_AT_CLEAR_HEIGHT, sqrt(clamp((world.y - groundLevel) / CLEAR_HEIGHT, 0.0, 1.0)));

#ifdef SHADOWED
    shaded = own.rgb * mix(sqrt(ambient), vec3(1), glow);
    // A face that the sun only grazes would shadow itself in stripes unless it is lifted further.
    vec3 lifted = world + n * shadowLift * (1.6 - abs(facing));
    inShadowMap = (worldToShadow * vec4(lifted, 1)).xyz * 0.5 + 0.5;
#endif
}
