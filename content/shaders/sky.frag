// What is left when the hangar is hidden.
#include "haze.glsl"

uniform vec4 _Color;
uniform vec4 _TintColor;

void main()
{
    o_Color = vec4(dithered(mix(_Color.rgb, _TintColor.rgb, nearRobot())), 1.0);
    o_Bloom = vec4(0.0);
}
