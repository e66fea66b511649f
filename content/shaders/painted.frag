// A finished part. The properties are the fields of a paint text, in its order.
#include "armour.glsl"

uniform vec4 AreaPara;              // The lamps: colour and strength.
uniform vec4 AreaColor;             // The trim.
uniform vec4 reflectionParams;      // The paint's reflection and how metallic it is.
uniform vec4 specularParams;        // The paint's highlight: strength and sharpness.
uniform vec4 DrawColor;             // The paint.
uniform vec4 DrawAddColor;          // The sheen that it takes at a grazing angle, and how much of it.
uniform float DrawAddColorFalloff;
uniform float ambientIntensity;
uniform float dirtAmount;           // Grime, which gathers low on each part.
uniform float decalAmbientIntensity;

void main()
{
    vec3 normal = normalize(v_Normal);
    vec3 view = normalize(u_Eye.xyz - v_World);
    float grazing = clamp(1.0 - dot(normal, view), 0.001, 1.0);
    vec4 kind = finish();

    vec3 paint = mix(DrawColor.rgb, DrawAddColor.rgb, DrawAddColor.a * pow(grazing, DrawAddColorFalloff));
    vec3 color = paint * kind.x + AreaColor.rgb * kind.y + vec3(0.23, 0.255, 0.32) * kind.z + vec3(0.78, 0.82, 0.88) * kind.w;
    Surface surface = Surface(
        toLight(color) * (1.0 - 2.0 * dirtAmount * (1.0 - v_Height)),
        dot(kind, vec4(reflectionParams.y, 0.1, 0.5, 1.0)),
        dot(kind, vec4(reflectionParams.x, 0.5, 1.0, 1.0)),
        dot(kind, vec4(specularParams.x, 0.5, 1.6, 1.0)),
        dot(kind, vec4(specularParams.y, 24.0, 20.0, 40.0)) + 2.0,
        dot(kind, vec4(ambientIntensity, decalAmbientIntensity, 1.4, 1.0)));

    float isLamp = 1.0 - dot(kind, vec4(1.0));
    vec3 glow = AreaPara.rgb * AreaPara.w;
    o_Color = vec4(mix(shade(surface, normal, view, grazing), lamp(glow, grazing), isLamp), 1.0);
    o_Bloom = vec4(glow * isLamp, 1.0);
}
