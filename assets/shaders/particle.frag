// Cuts a sprite out of a quad that runs from -1 to 1.
in vec3 vLocal, vFromEye;
in vec4 vColor;
out vec4 oColor;

uniform int uSprite;
uniform bool uIsAdditive;

// Mirrors ParticleSprite.
const int Puff = 0, Glow = 1, Sparkle = 2, Star = 3, Heart = 4, Ring = 5, Streak = 6, Confetti = 7, Bubble = 8;

float inside(float beyondEdge)
{
    return clamp(0.5 - beyondEdge / max(fwidth(beyondEdge), 1e-4), 0.0, 1.0);
}

// Folds the plane onto half of one point, whose edge is then a straight line.
float star(vec2 p)
{
    const float Wedge = radians(72.0);
    float turn = abs(mod(atan(p.x, p.y) + Wedge / 2.0, Wedge) - Wedge / 2.0);
    return inside(dot(length(p) * vec2(sin(turn), cos(turn)) - vec2(0.0, 0.97), vec2(0.88, 0.47)));
}

// A square on its corner, with a disc on each upper side.
float heart(vec2 p)
{
    p = vec2(abs(p.x), p.y + 0.08);
    return inside(min((p.x + abs(p.y) - 0.8) * 0.707, distance(p, vec2(0.4)) - 0.566));
}

// A long highlight towards the sun, and a short one opposite.
float gleam(vec2 p)
{
    float towardsSun = dot(p, vec2(-0.64, 0.77)) / max(length(p), 1e-4);
    float thickness = max(0.55 * (towardsSun - 0.9), 0.8 * (-towardsSun - 0.97));
    return inside(abs(length(p) - 0.82) - thickness);
}

// Puffs are shaded as balls, so that a heap of them is a cloud and not a blot.
vec3 shade(vec3 color, vec2 p)
{
    if (uSprite == Puff) return color * mix(vec3(1.0), vec3(0.86, 0.85, 0.96), smoothstep(0.5, 1.4, distance(p, vec2(-0.25, 0.35))));
    if (uSprite == Bubble) return mix(color, vec3(1.0), max(gleam(p), smoothstep(0.93, 1.0, length(p))));
    return color;
}

float cover(vec2 p)
{
    float reach = length(p);
    switch (uSprite)
    {
        case Puff: return 1.0 - smoothstep(0.72, 1.0, reach);
        case Glow: return pow(1.0 - smoothstep(0.0, 1.0, reach), 2.0);
        case Sparkle: return 1.0 - smoothstep(0.8, 1.0, sqrt(abs(p.x)) + sqrt(abs(p.y)));
        case Star: return star(p);
        case Heart: return heart(p);
        case Ring: return 1.0 - smoothstep(0.04, 0.1, abs(reach - 0.9));
        case Streak: return 1.0 - smoothstep(0.3, 1.0, reach);
        case Bubble: return inside(reach - 0.99) * max(0.06 + 0.85 * pow(reach, 7.0), 0.85 * gleam(p));
        default: return inside(max(abs(p.x), abs(p.y)) - 0.95);
    }
}

void main()
{
    float opacity = vColor.a * cover(vLocal.xy) * (1.0 - fogAmount(length(vFromEye)));
    oColor = vec4(shade(vColor.rgb, vLocal.xy), uIsAdditive ? 0.0 : 1.0) * opacity;
}
