// The soft light around a lamp of the hangar, painted on a card that is brightest at the middle of its pattern.

uniform vec4 _TintColor;

void main()
{
    vec2 fade = 1.0 - smoothstep(0.0, 1.0, abs(v_Uv * 2.0 - 1.0));
    o_Color = vec4(_TintColor.rgb * _TintColor.a * fade.x * fade.x * fade.y, 0.0);
    o_Bloom = vec4(0.0);
}
