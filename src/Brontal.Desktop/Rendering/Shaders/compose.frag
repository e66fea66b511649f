// Lays the pictures of a frame over each other: the backdrop, the moving scene, its bloom and the interface.
in vec2 v_Uv;
out vec4 o_Color;

uniform sampler2D u_Backdrop;
uniform sampler2D u_Scene;
uniform sampler2D u_Bloom;
uniform sampler2D u_Interface;

void main()
{
    vec3 color = texture(u_Backdrop, v_Uv).rgb;
#if WITH_SCENE
    vec4 scene = texture(u_Scene, v_Uv);
    color = color * (1.0 - scene.a) + scene.rgb;
#endif
#if WITH_BLOOM
    color += (1.0 - min(color, 1.0)) * min(1.5 * texture(u_Bloom, v_Uv).rgb, 1.0);
#endif
    vec4 widgets = texture(u_Interface, vec2(v_Uv.x, 1.0 - v_Uv.y));
    o_Color = vec4(min(color, 1.0) * (1.0 - widgets.a) + widgets.rgb, 1.0);
}
