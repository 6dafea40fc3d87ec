#include frame.glsl

// The dome and its clouds, centred on the eye and pushed out to the far plane.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
out vec4 paint;

const vec3 GLOW = vec3(1.0, 0.93, 0.76);
const vec3 CLOUD_SUNLIT = vec3(1.0, 0.97, 0.91);
const vec3 CLOUD_SHADED = vec3(0.8, 0.81, 0.88);

vec3 skyTowards(vec3 direction)
{
    float up = max(direction.y, 0.0);
    // A straight blend from sandy haze to blue passes through grey; a pale blue on the way keeps the sky clean.
    vec3 pale = mix(zenithColour, vec3(0.9, 0.97, 1.0), 0.58);
    vec3 colour = mix(hazeColour, pale, smoothstep(0.0, 0.2, up));
    colour = mix(colour, zenithColour, smoothstep(0.07, 0.5, up));
    float sunward = max(dot(direction, toSun), 0.0);
    float glow = 0.3 * pow(sunward, 6.0) + 0.6 * pow(sunward, 60.0);
    return mix(colour, GLOW, glow * smoothstep(0.0, 0.12, up));
}

vec3 drifted(vec3 v)
{
    return vec3(v.x * cos(cloudTurn) + v.z * sin(cloudTurn), v.y, v.z * cos(cloudTurn) - v.x * sin(cloudTurn));
}

void main()
{
#ifdef CLOUDS
    vec3 point = drifted(position);
    vec3 direction = normalize(point);
    vec3 n = drifted(normal);
    vec3 cloud = mix(CLOUD_SHADED, CLOUD_SUNLIT, smoothstep(-0.7, 0.6, 0.6 * dot(n, toSun) + 0.6 * n.y));
    paint = vec4(mix(skyTowards(direction), cloud, 0.3 + 0.62 * smoothstep(0.03, 0.22, direction.y)), 1);
    gl_Position = worldToClip * vec4(point, 0);
    // Behind all of the scene, but nearer puffs still cover farther ones.
    gl_Position.z = gl_Position.w * (1.0 - 0.0001 * (1.15 - length(point)));
#else
    // The sun's disc is a part of the dome whose vertices carry their brightness in the normal.
    paint = vec4(mix(skyTowards(normalize(position)), vec3(1.0, 0.99, 0.93), normal.x), 1);
    gl_Position = (worldToClip * vec4(position, 0)).xyww;
#endif
}
