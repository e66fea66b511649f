// A finished part, lit by painted.light.

void main()
{
    o_Color = vec4(lit(), 1.0);
    o_Bloom = vec4(AreaPara.rgb * AreaPara.w * isLamp(), 1.0);
}
