// One triangle that covers the viewport.
out vec2 v_Uv;

void main()
{
    v_Uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(v_Uv * 2.0 - 1.0, 0.0, 1.0);
}
