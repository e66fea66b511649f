// The built share of a part, lit by growing.light, up to a bright line where built.cut ends it.

void main()
{
    float depth = -aboveBuildLine();

    // The inside, seen through the cut, stands for the face that is being laid down.
    vec3 shown = gl_FrontFacing ? lit() : Blueprint * 0.6;
    float warmth = max(1.0 - depth / 0.14, 0.0);
    float line = 1.0 - smoothstep(0.012, 0.026, depth);
    o_Color = vec4(shown + Blueprint * warmth * warmth * 0.55 + line * vec3(0.6, 1.0, 1.0), 1.0);
    o_Bloom = vec4(Blueprint * (line + 0.5 * isLamp()), 1.0);
}
