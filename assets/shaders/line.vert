// The locations mirror Gpu.DrawLines. Lines come in world space, and are taken to the eye's here.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;

uniform vec3 uEye;

out vec4 vColor;

void main()
{
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = uToClip * vec4(aPosition - uEye, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w; // The camera's depth runs from 0, OpenGL's from -1.
}
