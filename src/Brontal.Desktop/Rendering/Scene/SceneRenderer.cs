using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Draws what the main camera sees: the backdrop when it has changed, and what moves only where it is.</summary>
internal sealed class SceneRenderer
{
    private const int BackdropStrips = 3;

    private readonly GL m_Gl;
    private readonly ScreenTriangle m_Screen;
    private readonly RenderTarget m_ShadowMap;
    private readonly DrawList m_Scenery;
    private readonly DrawList m_Actors;
    private readonly SkyDome m_Sky = new();
    private readonly ScenePace m_Pace = new();
    private readonly uint m_UniformBuffer;
    private readonly List<Vector2> m_ShadowPoints = [];
    private readonly List<PixelArea> m_Parts = [];
    private GlProgram? m_Blur;
    private ScenePictures? m_Pictures;
    private int? m_ShadowLook;

    public SceneRenderer(GL gl, ScreenTriangle screen, bool isSoftware)
    {
        var cache = new GraphicsCache(gl, isSoftware);
        var shadowSize = ShadowMapSize(isSoftware);
        m_Gl = gl;
        m_Screen = screen;
        m_ShadowMap = new RenderTarget(gl, shadowSize, shadowSize, depthOnly: true);
        m_Scenery = new DrawList(gl, cache, m_ShadowMap.Texture, isSoftware);
        m_Actors = new DrawList(gl, cache, m_ShadowMap.Texture, isSoftware, tracksPoints: true);
        m_UniformBuffer = gl.GenBuffer();
    }

    /// <summary>How long from now the scene must be drawn, when that falls before the next frame; else null.</summary>
    public TimeSpan? DueIn { get; private set; }

    /// <summary>The pictures of what moves that drew its shadow anew.</summary>
    public long ShadowsDrawn { get; private set; }

    public static int ShadowMapSize(bool isSoftware) => isSoftware ? 512 : 2048;

    /// <param name="rest">How closely the scene is watched: a resting one draws its slow motion less often, and more cheaply.</param>
    public ScenePictures Draw(SceneRest rest)
    {
        var camera = Camera.Main;
        var pictures = PicturesFor(withBloom: camera?.Get<BloomEffect>() is { IsRunning: true });
        var uniforms = camera is null ? default : SceneUniforms.Of(camera);
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<SceneUniforms>(in uniforms));
        m_Gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneUniforms.BindingPoint, m_UniformBuffer);
        m_Gl.BufferData(BufferTargetARB.UniformBuffer, bytes, BufferUsageARB.StreamDraw);
        Collect(camera, uniforms.ViewProjection);

        var background = (camera?.BackgroundColor ?? Color.Black).WithAlpha(1);
        var backdrop = HashCode.Combine(Fingerprint(bytes, m_Scenery, background), m_Scenery.Pose());
        pictures.BackdropChanged = pictures.BackdropFingerprint != backdrop;
        if (pictures.BackdropChanged)
        {
            pictures.BackdropFingerprint = backdrop;
            PaintBackdrop(pictures, background);
        }

        // What moves is drawn again only when it has moved, or when its light or the camera has; and when it has
        // only moved, perhaps not yet. A resting picture gives way to a full one as soon as somebody plays.
        var look = Fingerprint(bytes, m_Actors, background);
        var actors = HashCode.Combine(look, m_Actors.Pose());
        var moved = pictures.ActorFingerprint != actors;
        var due = moved && m_Pace.IsDue(rest, m_Actors.Points);
        pictures.ActorsChanged = due || (moved && pictures.ActorLook != look)
            || (rest == SceneRest.Awake && pictures.ActorsRough);
        DueIn = moved && !pictures.ActorsChanged ? m_Pace.DueIn : null;
        if (!pictures.ActorsChanged)
            return pictures;

        // A scene that nobody handles is drawn with one sample a pixel, its edges smoothed as the frame is laid together,
        // even where it moves too fast to wait for: four samples would take nearly twice the processor time a picture.
        // A resting picture has time to spare in its frame, so it is handed over a pass at a time, which spares the
        // threads waking for each batch.
        var resting = rest != SceneRest.Awake;
        m_Actors.InBatches = !resting;
        m_Pace.Drawn(m_Actors.Points);
        pictures.ActorLook = look;
        pictures.ActorFingerprint = actors;
        var reaches = pictures.ActorReaches;
        if (pictures.Bloom is null || m_Actors.Reaches.IsEmpty)
        {
            ReachGroups.Gather(m_Actors.Reaches, reaches);
            m_Actors.Cover(pictures.ActorCover);
        }
        else
        {
            // A halo reaches beyond what casts it.
            reaches.Clear();
            reaches.Add(new Bounds(-Vector3.One, Vector3.One));
            pictures.ActorCover.MarkAll();
        }

        PaintActors(pictures, look, resting);
        return pictures;
    }

    // All that changes a pixel of the list but the poses.
    private static int Fingerprint(ReadOnlySpan<byte> uniforms, DrawList list, Color background)
    {
        var fingerprint = new HashCode();
        fingerprint.AddBytes(uniforms);
        fingerprint.Add(background);
        list.AddLookTo(ref fingerprint);
        return fingerprint.ToHashCode();
    }

    private void Collect(Camera? camera, Matrix4x4 viewProjection)
    {
        var window = new Vector2(Display.WindowWidth, Display.Height);
        m_Scenery.Begin(viewProjection, window);
        m_Actors.Begin(viewProjection, window);
        if (camera is null)
            return;

        var renderers = Renderer.Running;
        for (var i = 0; i < renderers.Count; i++)
            (renderers[i].IsBackdrop ? m_Scenery : m_Actors).Add(renderers[i]);
        m_Scenery.Add(m_Sky.Around(camera));
    }

    // In strips, because the samples of a whole picture take eight times its memory.
    private void PaintBackdrop(ScenePictures pictures, Color background)
    {
        var whole = pictures.Area;
        var height = (whole.Height + BackdropStrips - 1) / BackdropStrips;
        using var samples = new MultisampleTarget(m_Gl, whole.Width, height, withGlow: false);
        for (var bottom = 0; bottom < whole.Height; bottom += height)
        {
            var strip = whole with { Bottom = bottom, Height = Math.Min(height, whole.Height - bottom) };
            var parts = new ReadOnlySpan<PixelArea>(in strip);
            samples.Bind(whole, strip);
            Paint(m_Scenery, background, strip, parts);
            samples.Resolve(pictures.Backdrop, whole, strip, strip);
        }
    }

    // Only the parts of the picture that what moves reaches are drawn anew; elsewhere it holds nothing that is shown. A
    // resting picture is drawn straight into the picture that is laid in, a full one averaged into it.
    private void PaintActors(ScenePictures pictures, int look, bool resting)
    {
        var (whole, area) = (pictures.Area, default(PixelArea));
        m_Parts.Clear();
        foreach (var reach in pictures.ActorReaches)
        {
            // A rough picture is smoothed from the pixels around each, so those around the reach are drawn anew as well.
            var part = resting ? whole.Clip(whole.Covering(reach).Grown(1)) : whole.Covering(reach);
            if (part.IsEmpty)
                continue;

            m_Parts.Add(part);
            area = area.Including(part);
        }

        if (area.IsEmpty)
            return;

        PaintShadow(look);
        var parts = CollectionsMarshal.AsSpan(m_Parts);
        var (picture, samples) = pictures.ActorsFor(area, rough: resting);
        if (samples is null)
        {
            m_Gl.Stand(picture.Framebuffer, whole, area);
            Paint(m_Actors, Color.Clear, area, parts);
            return;
        }

        samples.Bind(whole, area);
        Paint(m_Actors, Color.Clear, area, parts);
        foreach (var part in parts)
            samples.Resolve(picture, pictures.ActorsPlace, area, part);
        if (pictures.Bloom is not { } bloom)
            return;

        samples.Resolve(bloom.Glow, whole, area, area, glow: true);
        bloom.Spread();
    }

    // A texel of the software shadow map covers about a pixel of the robot, so the shadow's edges already move in steps
    // of nearly a resting picture's step. So a picture may show the shadow of an earlier one, as long as no point of what
    // moves has gone further since than a resting picture may step: the shadow trails the robot by a step at most, and a
    // slow turn draws it for every other picture. A graphics card's map is finer, and its shadow trails by the same step.
    private void PaintShadow(int look)
    {
        var points = m_Actors.Points;
        if (m_ShadowLook == look && ScenePace.LargestMove(CollectionsMarshal.AsSpan(m_ShadowPoints), points) <= ScenePace.LargestStep)
            return;

        m_ShadowLook = look;
        m_ShadowPoints.Clear();
        m_ShadowPoints.AddRange(points);
        ShadowsDrawn++;
        m_ShadowMap.Bind();
        m_Gl.Clear(ClearBufferMask.DepthBufferBit);
        m_Actors.Draw(PassKind.Shadow);
    }

    /// <summary>Draws the list into the framebuffer that stands for the area.</summary>
    /// <param name="parts">What is drawn anew of the area: all that the list may touch.</param>
    private void Paint(DrawList list, Color ground, PixelArea area, ReadOnlySpan<PixelArea> parts)
    {
        // The framebuffer may be larger than the area. Clearing all of it would save a software driver a little time, but
        // would have it hold the memory of all of it: with four samples a pixel, 7 MB more in the hall.
        foreach (var part in parts)
        {
            m_Gl.Confine(part with { Left = part.Left - area.Left, Bottom = part.Bottom - area.Bottom });
            m_Gl.Fill(ground);
        }

        m_Gl.Confine(null);
        list.Draw(PassKind.Solid);
        list.Draw(PassKind.Hollow);
        list.Draw(PassKind.Translucent);
        list.Draw(PassKind.Edges);
        m_Gl.ResetState();
    }

    private ScenePictures PicturesFor(bool withBloom)
    {
        var (width, height) = Display.PictureSize;
        var area = new PixelArea(0, 0, width, height);
        if (m_Pictures?.Area == area && m_Pictures.Bloom is not null == withBloom)
            return m_Pictures;

        m_Pictures?.Dispose();
        var bloom = withBloom
            ? new BloomPass(m_Gl, m_Blur ??= GlProgram.ForScreen(m_Gl, ShaderSource.Read("blur.frag")), m_Screen, area)
            : null;
        return m_Pictures = new ScenePictures(m_Gl, area, bloom);
    }
}
