// Lays the pictures of a frame over each other: the backdrop, the moving scene, its bloom and the interface.
in vec2 v_Uv;
out vec4 o_Color;

uniform sampler2D u_Backdrop;
uniform sampler2D u_Scene;
uniform sampler2D u_Bloom;
uniform sampler2D u_Interface;
uniform vec2 u_PictureSize; // The pixels of the 3D picture, which the frame spans.
uniform vec2 u_SceneCorner; // Where the picture of what moves has its corner, in the 3D picture's pixels.

// Where the pixel lies in the picture of what moves, which stands for a part of the 3D picture only.
vec2 inScene()
{
    return v_Uv * u_PictureSize - u_SceneCorner;
}

#if SMOOTH_SCENE
// A scene drawn with one sample a pixel has its stairs smoothed here: where the brightness steps, the pixel is blended
// with the neighbours across the step, as far as the step is high. The picture is premultiplied, and its coverage counts
// as brightness, so that an outline against the clear ground is smoothed as well as an edge within the robot.
float brightness(vec4 color)
{
    return 0.5 * dot(color.rgb, vec3(0.299, 0.587, 0.114)) + 0.5 * color.a;
}

// A fetch outside the picture reads nothing defined, so a pixel at its edge takes itself for the missing neighbour.
vec4 near(ivec2 texel, ivec2 last)
{
    return texelFetch(u_Scene, clamp(texel, ivec2(0), last), 0);
}

vec4 smoothed()
{
    // The picture of what moves may reach beyond the 3D picture's edge, where it holds nothing drawn.
    ivec2 last = min(textureSize(u_Scene, 0), ivec2(u_PictureSize - u_SceneCorner)) - ivec2(1);
    ivec2 texel = clamp(ivec2(inScene()), ivec2(0), last);
    vec4 middle = texelFetch(u_Scene, texel, 0);
    vec4 north = near(texel + ivec2(0, 1), last);
    vec4 south = near(texel - ivec2(0, 1), last);
    vec4 east = near(texel + ivec2(1, 0), last);
    vec4 west = near(texel - ivec2(1, 0), last);
    float centre = brightness(middle);
    vec2 steps = vec2(
        abs(brightness(north) - centre) + abs(brightness(south) - centre),
        abs(brightness(east) - centre) + abs(brightness(west) - centre));
    vec2 share = 0.25 * smoothstep(0.05, 0.6, steps);
    return middle * (1.0 - 2.0 * (share.x + share.y)) + share.x * (north + south) + share.y * (east + west);
}
#endif

void main()
{
    vec3 color = texture(u_Backdrop, v_Uv).rgb;
#if SMOOTH_SCENE
    vec4 scene = smoothed();
    color = color * (1.0 - scene.a) + scene.rgb;
#elif WITH_SCENE
    vec4 scene = texture(u_Scene, inScene() / vec2(textureSize(u_Scene, 0)));
    color = color * (1.0 - scene.a) + scene.rgb;
#endif
#if WITH_BLOOM
    color += (1.0 - min(color, 1.0)) * min(1.5 * texture(u_Bloom, v_Uv).rgb, 1.0);
#endif
    vec4 widgets = texture(u_Interface, vec2(v_Uv.x, 1.0 - v_Uv.y));
    o_Color = vec4(min(color, 1.0) * (1.0 - widgets.a) + widgets.rgb, 1.0);
}
