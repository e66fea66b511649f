// The built share of a part: bare metal, cut off at a bright line.
#include "armour.glsl"
#include "growth.glsl"

void main()
{
    float depth = -aboveBuildLine();
    if (depth < 0.0)
        discard;

    vec3 normal = normalize(v_Normal);
    vec3 view = normalize(u_Eye.xyz - v_World);
    float grazing = clamp(1.0 - dot(normal, view), 0.0, 1.0);
    vec4 kind = finish();
    vec3 color = vec3(0.46, 0.54, 0.65) * kind.x + vec3(0.66, 0.71, 0.78) * kind.y
        + vec3(0.23, 0.255, 0.32) * kind.z + vec3(0.78, 0.82, 0.88) * kind.w;
    Surface surface = Surface(toLight(color), dot(kind, vec4(0.45, 0.3, 0.5, 1.0)), 1.0, 1.0, 26.0, 1.1);

    float isLamp = 1.0 - dot(kind, vec4(1.0));
    vec3 shown = mix(shade(surface, normal, view, grazing), lamp(Blueprint * 0.8, grazing), isLamp);

    // The inside, seen through the cut, stands for the face that is being laid down.
    shown = gl_FrontFacing ? shown : Blueprint * 0.6;
    float warmth = max(1.0 - depth / 0.14, 0.0);
    float line = 1.0 - smoothstep(0.012, 0.026, depth);
    o_Color = vec4(shown + Blueprint * warmth * warmth * 0.55 + line * vec3(0.6, 1.0, 1.0), 1.0);
    o_Bloom = vec4(Blueprint * (line + 0.5 * isLamp), 1.0);
}
