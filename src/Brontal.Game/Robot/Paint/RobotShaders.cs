namespace VodoRizi.Runtime;

/// <summary>The shaders and the properties that the robot display knows by name.</summary>
public static class RobotShaders
{
    public const string Grow = "ZeveVaro/mesh_specular";
    public const string Glow = "VesmoraShader/UNLIT/fx_glows";
    public const string Body = "VesmoraShader/car/carMainBody_decal";

    public const string Progress = "_Progress";
    public const string Color = "_Color";
    public const string TintColor = "_TintColor";
}
