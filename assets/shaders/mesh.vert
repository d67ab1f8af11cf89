// The locations mirror GpuMesh.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec3 aColor;
layout(location = 3) in vec2 aFinish;
layout(location = 4) in vec2 aTexturePoint;
layout(location = 5) in vec4 aTint;
layout(location = 6) in mat4 aPlacement;

uniform vec2 uTextureOffset;

out vec3 vLocal, vFromEye, vNormal;
out vec4 vColor;
out vec2 vFinish, vTexturePoint;

// Stays true under stretching and mirroring, which the placement itself would not.
vec3 placeNormal(mat3 axes)
{
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    return normalize(cofactors * aNormal * sign(dot(axes[0], cofactors[0])));
}

void main()
{
    vLocal = aPosition;
    vFromEye = (aPlacement * vec4(aPosition, 1.0)).xyz;
    vColor = vec4(aColor, 1.0) * aTint;
    vFinish = aFinish;

#if defined(SHADOW) || defined(GLOW)
    vNormal = aNormal;
#else
    vNormal = placeNormal(mat3(aPlacement));
#endif

#ifdef GROUND
    vec2 point = aPosition.xz / GROUND_SIZE + vec2(0.5, 0.0);
#else
    vec2 point = aTexturePoint;
#endif
    point += uTextureOffset;
    vTexturePoint = vec2(point.x, 1.0 - point.y); // Textures are stored top row first.

    gl_Position = uToClip * vec4(vFromEye, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w; // The camera's depth runs from 0, OpenGL's from -1.
}
