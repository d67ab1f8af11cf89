// The one lighting model, compiled once for each kind of shading: PLAIN, DABBED, GROUND or TEXTURED.
in vec3 vLocal, vFromEye, vNormal;
in vec4 vColor;
in vec2 vFinish; // gloss, glow
in vec2 vTexturePoint;
out vec4 oColor;

uniform sampler2D uTexture;

#ifdef DABBED
// Four vectors a dab: (centre, mirrored) (1 / radii, softness) (colour, opacity) (cos, sin, glow, unused).
uniform vec4 uDabs[4 * MOST_DABS];
uniform int uDabCount;
uniform vec3 uBaseColor;

vec3 paintDabs(inout float glow)
{
    vec3 color = uBaseColor;
    // A fixed bound lets the loop unroll, so that each dab is read from a known place rather than looked up pixel by pixel.
    for (int i = 0; i < MOST_DABS; i++)
    {
        if (i == uDabCount) break;
        vec4 place = uDabs[4 * i], size = uDabs[4 * i + 1], ink = uDabs[4 * i + 2], turn = uDabs[4 * i + 3];
        vec3 p = vec3(mix(vLocal.x, abs(vLocal.x), place.w), vLocal.yz) - place.xyz;
        p.xy = vec2(p.x * turn.x + p.y * turn.y, p.y * turn.x - p.x * turn.y);
        float reach = length(p * size.xyz);
        float edge = min(fwidth(reach) * 0.7, 0.6) + size.w + 1e-5;
        float cover = (1.0 - smoothstep(1.0 - edge, 1.0 + edge, reach)) * ink.a;
        color = mix(color, ink.rgb, cover);
        glow = mix(glow, turn.z, cover);
    }
    return color;
}
#endif

// Squares the colour, lights it and takes the root. Shade deepens the hue instead of greying it.
vec3 light(vec3 paint, vec3 normal, vec3 toEye)
{
    float sun = smoothstep(-0.3, 0.9, dot(normal, uToSun));
    vec3 arriving = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunLight * sun;
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 color = paint * paint * arriving * mix(hue, vec3(1.0), 0.55 + 0.45 * sun);
#ifndef GROUND
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    color += uRimLight * (0.25 + 0.75 * paint) * edge * edge * edge * (0.65 + 0.35 * normal.y);
    color += vFinish.x * 0.4 * smoothstep(0.945, 0.995, dot(normal, normalize(uToSun + toEye)));
#endif
    return sqrt(max(color, 0.0));
}

void main()
{
    vec4 paint = vColor;
    float glow = vFinish.y;
#if defined(GROUND)
    paint.rgb *= texture(uTexture, vTexturePoint, -0.7).rgb; // The bias keeps a road sharp at a glancing angle.
#elif defined(TEXTURED)
    vec4 texel = texture(uTexture, vTexturePoint);
    if (texel.a < 0.02) discard;
    paint *= vec4(texel.rgb / texel.a, texel.a);
#elif defined(DABBED)
    paint.rgb *= paintDabs(glow);
#endif

    float range = length(vFromEye);
    vec3 toEye = -vFromEye / range;
    vec3 color = min(mix(light(paint.rgb, normalize(vNormal), toEye), paint.rgb, glow), 1.0);
    oColor = vec4(mix(color, skyColor(-toEye.y), fogAmount(range)), 1.0) * paint.a;
}
