// The corners of the parts of the viewport that are drawn, in its pixels from the bottom left.
layout(location = 0) in vec2 a_Corner;
out vec2 v_Uv;

uniform vec2 u_Viewport; // The viewport's size in pixels.

void main()
{
    v_Uv = a_Corner / u_Viewport;
    gl_Position = vec4(v_Uv * 2.0 - 1.0, 0.0, 1.0);
}
