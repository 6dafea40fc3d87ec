#include frame.glsl

in vec4 sunlitAndAlpha;
in float hazeLimit;
out vec4 pixel;

#ifdef SHADOWED
in vec3 shaded;
in vec3 inShadowMap;
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return texture(shadowMap, vec3(inShadowMap.xy + vec2(x, y) * shadowTexel, inShadowMap.z));
}

float sunShare()
{
#ifdef FINE_SHADOWS
    float lit = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            lit += tap(x * 1.2, y * 1.2) / 9.0;
#else
    float lit = 0.5 * (tap(0.5, 0.35) + tap(-0.5, -0.35));
#endif
    // Shadows fade out towards the map's rim instead of ending at a line.
    vec2 fromMiddle = inShadowMap.xy - 0.5;
    return max(lit, min(dot(fromMiddle, fromMiddle) * 12.0 - 2.0, 1.0));
}
#endif

void main()
{
#ifdef SHADOWED
    vec3 colour = mix(shaded, sunlitAndAlpha.rgb, sunShare());
#else
    vec3 colour = sunlitAndAlpha.rgb;
#endif
    float clearness = 1.0 - clamp((1.0 / gl_FragCoord.w - hazeStart) * hazeRate, 0.0, 1.0);
    pixel = vec4(mix(colour, hazeColour, (1.0 - clearness * clearness) * hazeLimit), sunlitAndAlpha.a);
}
