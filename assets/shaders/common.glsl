// Put before every shader. Positions are relative to the eye, so they stay exact far down the track.

// Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 uToClip, uFromClip;
    vec3 uToSun, uSunLight, uSkyLight, uGroundLight, uRimLight;
    vec3 uZenith, uMidSky, uHorizon, uUnderSky, uNadir, uShadow;
    vec4 uFog; // start, 1 / depth
};

// The run's camera sees only ten degrees above the horizon, so the whole gradient fits in there.
vec3 skyColor(float elevation)
{
    float away = abs(elevation);
    vec3 color = mix(uHorizon, elevation > 0.0 ? uMidSky : uUnderSky, smoothstep(0.0, 0.09, away));
    return mix(color, elevation > 0.0 ? uZenith : uNadir, smoothstep(0.04, 0.21, away));
}

float fogAmount(float range)
{
    float depth = clamp((range - uFog.x) * uFog.y, 0.0, 1.0);
    return smoothstep(0.0, 1.0, depth * (1.22 - 0.22 * depth));
}
