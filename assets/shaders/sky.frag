in vec3 vRay;
out vec4 oColor;

uniform sampler2D uTexture; // The overlay, wrapped round the horizon like a label round a tin.

void main()
{
    float slope = vRay.y / max(length(vRay.xz), 1e-6);
    vec4 painted = textureLod(uTexture, vec2(atan(vRay.x, vRay.z) / OVERLAY_TURN, -slope) + 0.5, 0.0);
    painted *= 1.0 - smoothstep(0.46, 0.5, abs(slope));
    oColor = vec4(skyColor(normalize(vRay).y) * (1.0 - painted.a) + painted.rgb, 1.0);
}
