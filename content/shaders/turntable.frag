// The turntable: a brushed deck with a ring of light, marks that show it turning, and a striped skirt.

uniform vec4 _Color;
uniform vec4 _TintColor;

// 1 within the width around zero, with an edge one pixel soft.
float band(float off, float width, float blur)
{
    return clamp((width - abs(off)) / blur + 0.5, 0.0, 1.0) * min(2.0 * width / blur, 1.0);
}

float repeat(float turn, float count)
{
    return (fract(turn * count) - 0.5) / count;
}

void main()
{
    vec3 normal = normalize(v_Normal);
    float radius = length(v_Rest.xz);
    float blur = fwidth(radius) + 1e-4;
    float turn = v_Uv.x;
    float turnBlur = fwidth(turn) + 1e-5;
    float isDeck = step(0.99, normal.y) * step(-0.01, v_Rest.y);

    float ring = isDeck * band(radius - 1.46, 0.022, blur);
    float marks = isDeck * (band(radius - 1.33, 0.045, blur) * band(repeat(turn, 48.0), 0.0013, turnBlur) * 0.45
        + band(radius - 1.2, 0.012, blur) * band(repeat(turn, 6.0), 0.06, turnBlur) * 0.4);
    float lamps = band(v_Rest.y + 0.165, 0.016, fwidth(v_Rest.y) + 1e-4) * band(repeat(turn, 12.0), 0.016, turnBlur);
    float spill = isDeck * max(1.0 - abs(radius - 1.46) * 3.5, 0.0);

    float pool = mix(0.42, 1.3 - 0.4 * radius * radius, isDeck);
    float key = max(dot(normal, u_LightDirection[0].xyz), 0.0) * sunlit();
    vec3 light = ambient(normal) * 0.55 + u_LightColor[0].rgb * key
        + u_LightColor[2].rgb * max(dot(normal, u_LightDirection[2].xyz), 0.0) * 0.15;
    vec3 deck = toScreen(toLight(_Color.rgb) * light * pool + toLight(_TintColor.rgb) * (spill * spill * spill * 0.16 + marks));

    vec3 amber = vec3(1.0, 0.7, 0.1);
    o_Color = vec4(mix(mix(deck, _TintColor.rgb + 0.5, ring), amber, lamps), 1.0);
    o_Bloom = vec4(_TintColor.rgb * ring * 0.7 + amber * lamps * 0.6, 1.0);
}
