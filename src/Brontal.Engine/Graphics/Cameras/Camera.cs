namespace Brontal.Engine;

/// <summary>The eye of the 3D picture. It looks along its z axis, with x to the right and y up.</summary>
/// <remarks>
/// The field of view spans the shortest screen, 9:16, hung from the top edge: a taller window shows more below, so that
/// the picture keeps its place among the widgets. A wider window shows more on either side, as far as its edges.
/// </remarks>
public sealed class Camera : ListedComponent<Camera>
{
    private const float Near = 1;
    private const float Far = 100;

    private float m_RestingFieldOfView;

    /// <summary>The camera that is drawn: the one enabled last.</summary>
    public static Camera? Main => Latest;

    /// <summary>In degrees, from bottom to top.</summary>
    [Baked]
    public float FieldOfView { get; set; } = 30;

    [Baked]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>A point that keeps its place on the screen when the field of view changes; else the centre does.</summary>
    [Baked]
    public Transform? ZoomAnchor { get; set; }

    /// <summary>From the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out var view);
            var projection = view * Lens(FieldOfView);
            var shift = ZoomAnchor is { Position: var anchor }
                ? Project(anchor, view * Lens(m_RestingFieldOfView)) - Project(anchor, projection)
                : Vector3.Zero;
            var across = Display.Canvas.Width / Display.Window.Width;
            var down = Display.MinCanvasHeight / Display.Canvas.Height;
            return projection * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0)
                * Matrix4x4.CreateScale(across, down, 1, centerPoint: Vector3.UnitY)
                * Matrix4x4.CreateTranslation(ColumnOffset, 0, 0);
        }
    }

    private static Vector2 HalfWindow => new Vector2(Display.WindowWidth, Display.Height) / 2;

    // The column's centre lies half a pixel off the window's when the margins differ by one.
    private static float ColumnOffset => ((2 * Display.Left) + Display.Width - Display.WindowWidth) / (float)Display.WindowWidth;

    private static Vector2 ColumnCorner => new(Display.Left, 0);

    /// <summary>The ray through a point of the screen, in pixels from the column's bottom left.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        var ahead = Project(new Vector3(((pixel + ColumnCorner) / HalfWindow) - Vector2.One, 0.9f), toWorld);
        return new Ray(Transform.Position, Vector3.Normalize(ahead - Transform.Position));
    }

    /// <summary>Where a point of the world shows, in pixels from the column's bottom left.</summary>
    public Vector2 ToScreen(Vector3 point) =>
        ((Project(point, ViewProjection).AsVector2() + Vector2.One) * HalfWindow) - ColumnCorner;

    protected override void OnCreate() => m_RestingFieldOfView = FieldOfView;

    private static Matrix4x4 Lens(float degrees) => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        float.DegreesToRadians(Math.Clamp(degrees, 1, 179)), Display.CanvasWidth / Display.MinCanvasHeight, Near, Far);

    private static Vector3 Project(Vector3 point, Matrix4x4 matrix)
    {
        var clip = Vector4.Transform(point, matrix);
        return clip.AsVector3() / clip.W;
    }
}
