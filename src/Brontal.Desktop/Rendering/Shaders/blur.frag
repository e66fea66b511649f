// Nine texels along one axis, read with five filtered taps.
in vec2 v_Uv;
out vec4 o_Color;

uniform sampler2D u_Source;
uniform vec2 u_Step;

void main()
{
    o_Color = texture(u_Source, v_Uv) * 0.227
        + (texture(u_Source, v_Uv + u_Step * 1.385) + texture(u_Source, v_Uv - u_Step * 1.385)) * 0.316
        + (texture(u_Source, v_Uv + u_Step * 3.231) + texture(u_Source, v_Uv - u_Step * 3.231)) * 0.070;
}
