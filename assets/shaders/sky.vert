// One triangle that covers the view, behind everything.
out vec3 vRay;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vec4 point = uFromClip * vec4(corner, 0.5, 1.0);
    vRay = point.xyz / point.w;
    gl_Position = vec4(corner, 1.0, 1.0);
}
