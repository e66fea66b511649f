// The hangar. It is drawn once, not every frame. The finishes are those of SceneryFinish.
#include "haze.glsl"

const vec3 Palette[8] = vec3[](
    vec3(0.15, 0.20, 0.30), vec3(0.06, 0.09, 0.15), vec3(0.25, 0.32, 0.43), vec3(0.14, 0.19, 0.28),
    vec3(0.80, 0.55, 0.10), vec3(0.30, 0.85, 1.00), vec3(1.00, 0.70, 0.20), vec3(0.13, 0.36, 0.58));
const int Floor = 3;
const int Hazard = 4;

// 1 on the lines of a grid with that spacing, which stay smooth at any distance.
float seam(float place, float spacing, float width)
{
    float off = abs(fract(place / spacing + 0.5) - 0.5) * spacing;
    float blur = max(fwidth(place), 1e-4);
    return clamp((width - off) / blur + 0.5, 0.0, 1.0) * min(2.0 * width / blur, 1.0);
}

void main()
{
    int kind = int(v_Finish);
    vec3 normal = normalize(v_Normal);
    vec3 color = Palette[kind];
    float plates = max(seam(v_World.x + 0.7, 1.4, 0.012), seam(v_World.z + 0.7, 1.4, 0.02));
    float stripes = seam(v_World.x + v_World.y + v_World.z, 0.44, 0.11);
    color *= kind == Floor ? 1.0 - 0.4 * plates : kind == Hazard ? 1.0 - 0.85 * stripes : 1.0;

    // One lamp hangs over the bay, so that even a flat wall has a gradient.
    vec3 toLamp = vec3(0.0, 3.2, 4.0) - v_World;
    float lamp = max(dot(normal, normalize(toLamp)), 0.0) * 34.0 / (14.0 + dot(toLamp, toLamp));
    vec3 lit = toScreen(toLight(color) * (ambient(normal) * 1.2 + lamp * vec3(0.6, 0.8, 1.0)) * bakedLight());
    vec3 shown = kind > Hazard ? mix(fogged(color), color, 0.55) : fogged(lit);

    float near = nearRobot();
    o_Color = vec4(dithered(shown * (0.62 + 0.3 * near) + vec3(0.045, 0.125, 0.21) * near), 1.0);
    o_Bloom = vec4(0.0);
}
