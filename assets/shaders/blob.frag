// A SHADOW multiplies the picture; a GLOW screens over it.
in vec3 vFromEye;
in vec3 vNormal; // corner, softness
in vec4 vColor;
in vec2 vFinish; // strength, shape
out vec4 oColor;

// Mirrors BlobShape.
const int Round = 0, Square = 1, Sparkle = 2, Strip = 3;

void main()
{
    vec2 p = abs(vNormal.xy);
    int shape = int(vFinish.y + 0.5);
    float reach = shape == Square ? sqrt(length(p * p)) : shape == Strip ? p.x : length(p);
    float cover = 1.0 - smoothstep(1.0 - vNormal.z, 1.0, reach);
    float strength = vFinish.x * vColor.a * (1.0 - fogAmount(length(vFromEye)));
#ifdef SHADOW
    oColor = vec4(mix(vec3(1.0), uShadow, cover * strength), 1.0);
#else
    cover = shape == Sparkle ? 1.0 - smoothstep(0.8, 1.0, sqrt(p.x) + sqrt(p.y)) : cover * cover;
    oColor = vec4(vColor.rgb * cover * strength, 1.0);
#endif
}
