// Pure light, added to what lies behind. A grey of 0.5 at an alpha of 0.5 is full strength.

uniform vec4 _TintColor;

void main()
{
    float grazing = 1.0 - abs(dot(normalize(v_Normal), normalize(u_Eye.xyz - v_World)));
    vec3 light = 4.0 * _TintColor.rgb * _TintColor.a * mix(vec3(0.75, 0.95, 1.0), vec3(0.2, 0.9, 1.0), grazing);
    o_Color = vec4(light, 0.0);
    o_Bloom = vec4(light * 0.6, 0.0);
}
