using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Draws a whole frame: the 3D picture, which fills the window, and the interface over it.</summary>
/// <remarks>
/// The frame is kept, and only what changed in it is laid together again: for a processor that draws, the whole window
/// each frame cost more than the robot did.
/// </remarks>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL m_Gl;
    private readonly ViewportParts m_Parts;
    private readonly SceneRenderer m_Scene;
    private readonly InterfaceLayer m_Interface;
    private readonly Lazy<GlProgram> m_Backdrop;
    private readonly Lazy<GlProgram> m_WithScene;
    private readonly Lazy<GlProgram> m_WithBloom;
    private readonly Lazy<GlProgram> m_WithRoughScene;
    private readonly AreaSet m_Damage = new(joinsOnlyWhereCheaper: true);
    private readonly AreaSet m_Redrawn = new(joinsOnlyWhereCheaper: true);
    private readonly TileCover m_CoverBefore = new();
    private readonly UnchangedTiles? m_Unchanged;
    private readonly List<PixelArea> m_Tiles = [];
    private readonly List<PixelArea> m_Plain = [];
    private readonly List<PixelArea> m_WithActors = [];
    private readonly List<PixelArea> m_Changed = [];
    private RenderTarget? m_Frame;
    private (uint Framebuffer, int Width, int Height) m_Target;
    private PixelArea m_Window;
    private ScenePictures? m_Pictures;
    private List<PixelArea> m_Actors = [];
    private List<PixelArea> m_ActorsBefore = [];
    private bool m_IsShown;
    private uint m_Widgets;
    private TimeSpan m_WidgetsShownAt = TimeSpan.MinValue;

    /// <param name="gl">The context that is current.</param>
    /// <param name="isSoftware">Picks the ways of drawing that a processor does well.</param>
    public FrameRenderer(GL gl, bool isSoftware)
    {
        m_Gl = gl;
        m_Parts = new ViewportParts(gl);
        m_Scene = new SceneRenderer(gl, new ScreenTriangle(gl), isSoftware);
        m_Interface = isSoftware ? new RasterInterfaceLayer(gl) : new GpuInterfaceLayer(gl);
        m_Unchanged = isSoftware ? new UnchangedTiles() : null;
        m_Backdrop = Composer(scene: false, bloom: false);
        m_WithScene = Composer(scene: true, bloom: false);
        m_WithBloom = Composer(scene: true, bloom: true);
        m_WithRoughScene = Composer(scene: true, bloom: false, smooth: true);
    }

    /// <summary>The frames that differed from the one before, or that were shown again.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The parts of the framebuffer that the last frame drawn changed, apart from one another; all of it where the
    /// frame was to be shown again, or was copied in whole.</summary>
    /// <remarks>A window that keeps its frame need show only these.</remarks>
    public ReadOnlySpan<PixelArea> Changed => CollectionsMarshal.AsSpan(m_Changed);

    /// <summary>The size of the window that the last frame was drawn for, which <see cref="Changed"/> lies within.</summary>
    public WindowSize FrameSize => new(m_Window.Width, m_Window.Height);

    /// <summary>The frames in which what moves in the 3D scene was drawn again.</summary>
    public long ScenesDrawn { get; private set; }

    /// <summary>The frames in which the interface was painted anew.</summary>
    public long InterfacesDrawn { get; private set; }

    /// <summary>The pixels laid together in all the frames drawn.</summary>
    public long PixelsLaidTogether { get; private set; }

    /// <summary>The frames in which what moves drew its shadow anew, too.</summary>
    public long ShadowsDrawn => m_Scene.ShadowsDrawn;

    /// <summary>How long from now the scene must be drawn, when that falls before the next frame; else null.</summary>
    public TimeSpan? SceneDueIn => m_Scene.DueIn;

    /// <summary>True when what moves was last drawn with one sample a pixel, its edges smoothed as it is laid in.</summary>
    public bool SceneIsRough => m_Pictures?.ActorsRough ?? false;

    /// <summary>True when the window's own framebuffer still holds the last frame once it has been shown.</summary>
    /// <remarks>Otherwise the frame is kept apart, and copied whole into the window each time it changes.</remarks>
    public bool WindowKeepsFrame { get; set; }

    /// <summary>Has the next <see cref="Draw"/> give a frame, as when the window has lost what it showed.</summary>
    public void ShowAgain() => m_IsShown = false;

    /// <summary>Has the next <see cref="Draw"/> lay the whole frame together, as for a framebuffer that holds nothing yet.</summary>
    public void DrawAnew() => (m_Target, m_IsShown) = (default, false);

    /// <param name="framebuffer">As large as the window; 0 for the window's own. Any other keeps its pixels.</param>
    /// <param name="rest">
    /// How closely the scene is watched. In view, the interface is drawn at every tick all the same; without the focus,
    /// as often as the scene's slow motion.
    /// </param>
    /// <param name="betweenTicks">
    /// The frame comes between two ticks, for a picture of the scene: in view, the interface waits for the next tick.
    /// </param>
    /// <returns>False when nothing has changed, and the framebuffer was left as it was.</returns>
    public bool Draw(uint framebuffer, SceneRest rest = SceneRest.Awake, bool betweenTicks = false)
    {
        var window = new PixelArea(0, 0, Display.WindowWidth, Display.Height);
        var unseen = rest == SceneRest.Background;
        var widgetsDue = window != m_Window
            || (unseen ? Clock.Elapsed - m_WidgetsShownAt >= ScenePace.UnseenPicture : !betweenTicks);
        if (widgetsDue)
            m_Interface.StartUpdate();
        m_Gl.ResetState();
        var pictures = m_Scene.Draw(rest);
        if (pictures.ActorsChanged)
            ScenesDrawn++;

        // Without the focus, a picture of the robot takes the interface along, so that the two share their frames. In
        // view, the interface keeps the pace of the ticks: a robot's picture between two would repaint it for a moment
        // that nobody tells from the tick's, and a small repainting costs nearly what the picture does.
        if (!widgetsDue && pictures.ActorsChanged && unseen)
        {
            widgetsDue = true;
            m_Interface.StartUpdate();
        }

        if (widgetsDue)
        {
            (m_Widgets, m_WidgetsShownAt) = (m_Interface.FinishUpdate(), Clock.Elapsed);
            InterfacesDrawn += m_Interface.Changed.Count > 0 ? 1 : 0;
        }

        var widgets = m_Widgets;

        (m_ActorsBefore, m_Actors) = (m_Actors, m_ActorsBefore);
        ActorAreas(pictures, window, m_Actors);
        var keeps = framebuffer != 0 || WindowKeepsFrame;
        var target = (Framebuffer: keeps ? framebuffer : FrameOf(window.Width, window.Height).Framebuffer, window.Width, window.Height);
        var whole = target != m_Target || window != m_Window || pictures != m_Pictures || pictures.BackdropChanged;
        if (whole)
            (m_Target, m_Window, m_Pictures) = (target, window, pictures);
        FindDamage(pictures, window, whole, widgetsDue);
        if (m_Damage.IsEmpty && m_IsShown)
            return false;

        FramesDrawn++;
        m_Plain.Clear();
        m_WithActors.Clear();
        foreach (var area in m_Redrawn.Areas)
            Split(window.Clip(PixelArea.Of(area)), firstActors: 0);
        foreach (var part in m_Tiles)
            Split(part, firstActors: 0);

        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        m_Gl.Viewport(window);
        m_Gl.Confine(null);
        Compose(m_Backdrop.Value, pictures, widgets, m_Plain);
        Compose(WithScene(pictures).Value, pictures, widgets, m_WithActors);

        m_Changed.Clear();
        var showsWhole = !m_IsShown || !keeps;
        if (showsWhole)
            m_Changed.Add(window);
        foreach (var area in showsWhole ? [] : m_Damage.Areas)
        {
            if (window.Clip(PixelArea.Of(area)) is { IsEmpty: false } part)
                m_Changed.Add(part);
        }

        m_Damage.Clear();
        m_Redrawn.Clear();
        if (!keeps)
            CopyFrame(framebuffer);
        m_IsShown = true;
        return true;
    }

    public void Dispose()
    {
        m_Interface.Dispose();
        m_Parts.Dispose();
        m_Frame?.Dispose();
    }

    // What changed since the frame before: all of it, where what moves was and where it is, and what the interface
    // repainted.
    private void FindDamage(ScenePictures pictures, PixelArea window, bool whole, bool widgetsDue)
    {
        var cover = pictures.ActorCover;
        m_Tiles.Clear();
        if (whole)
        {
            Damage(window, redrawn: true);
        }
        else if (pictures.ActorsChanged)
        {
            // Where what moves was and is, the tiles that it touched are laid together again; where the tiles are not
            // known, all of its areas.
            var inTiles = !cover.IsWhole && !m_CoverBefore.IsWhole && cover.Window == m_CoverBefore.Window;
            if (inTiles)
                cover.AddParts(window, other: m_CoverBefore, m_Tiles);
            LayInOnlyWhatChanged(pictures, window, inTiles);
            foreach (var area in m_ActorsBefore)
                Damage(area, redrawn: !inTiles);
            foreach (var area in m_Actors)
                Damage(area, redrawn: !inTiles);
        }

        // A frame laid together whole shows what the picture holds, so what is kept still holds, unless the picture is new.
        if (whole && pictures.ActorsChanged)
            m_Unchanged?.Forget();
        if (whole || pictures.ActorsChanged)
            cover.CopyTo(m_CoverBefore);

        foreach (var area in widgetsDue ? m_Interface.Changed : [])
            Damage(new PixelArea(area.Left, window.Height - area.Bottom, area.Width, area.Height), redrawn: true);
    }

    // For a processor that draws, a resting picture that follows another is compared with it tile by tile, and what came
    // out the same stays as it is shown; a graphics card would wait for each picture to be read back. A picture laid in
    // otherwise, one that glows, and one of another size than the window are not compared.
    private void LayInOnlyWhatChanged(ScenePictures pictures, PixelArea window, bool inTiles)
    {
        if (m_Unchanged is null)
            return;

        if (inTiles && pictures is { ActorsRough: true, Bloom: null, Actors: { } picture } && pictures.Area == window)
        {
            m_Unchanged.Narrow(
                m_Gl, picture, pictures.ActorsPlace, window, m_Tiles, CollectionsMarshal.AsSpan(m_Actors),
                CollectionsMarshal.AsSpan(m_ActorsBefore));
        }
        else
        {
            m_Unchanged.Forget();
        }
    }

    // What changed is shown, and what is redrawn is laid together again in whole; the rest of what changed, in tiles.
    private void Damage(PixelArea area, bool redrawn)
    {
        m_Damage.Add(area.Rect);
        if (redrawn)
            m_Redrawn.Add(area.Rect);
    }

    private RenderTarget FrameOf(int width, int height)
    {
        if (m_Frame?.Area is { Width: var kept, Height: var keptHeight } && kept == width && keptHeight == height)
            return m_Frame;

        m_Frame?.Dispose();
        return m_Frame = new RenderTarget(m_Gl, width, height, smooth: false);
    }

    private void CopyFrame(uint framebuffer)
    {
        var whole = m_Frame!.Area;
        m_Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, m_Frame.Framebuffer);
        m_Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        m_Gl.BlitFramebuffer(
            0, 0, whole.Width, whole.Height, 0, 0, whole.Width, whole.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        m_Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private Lazy<GlProgram> Composer(bool scene, bool bloom, bool smooth = false) => new(() => GlProgram.ForParts(
        m_Gl,
        ShaderSource.Define("WITH_SCENE", scene) + ShaderSource.Define("WITH_BLOOM", bloom)
        + ShaderSource.Define("SMOOTH_SCENE", smooth) + ShaderSource.Read("compose.frag")));

    // Where what moves is laid into the frame: the pixels of the window that its reaches touch, none of them twice. Each
    // is cut around those before it, and never joined with one as the damage's areas are: a box around two that meet
    // would take in corners where the picture of what moves holds nothing up to date.
    private static void ActorAreas(ScenePictures pictures, PixelArea window, List<PixelArea> areas)
    {
        areas.Clear();
        if (pictures.Actors is null)
            return;

        foreach (var reach in pictures.ActorReaches)
            AddApart(areas, window.Covering(reach), from: 0);

        static void AddApart(List<PixelArea> areas, PixelArea area, int from)
        {
            for (var i = from; i < areas.Count; i++)
            {
                var shared = area.Clip(areas[i]);
                if (shared.IsEmpty)
                    continue;

                Span<PixelArea> around = stackalloc PixelArea[4];
                foreach (var part in around[..area.Around(shared, around)])
                    AddApart(areas, part, i + 1);
                return;
            }

            if (!area.IsEmpty)
                areas.Add(area);
        }
    }

    // The moving scene is up to date only within its own areas; elsewhere the backdrop shows through.
    private void Split(PixelArea area, int firstActors)
    {
        if (area.IsEmpty)
            return;

        if (firstActors == m_Actors.Count)
        {
            m_Plain.Add(area);
            return;
        }

        var withActors = area.Clip(m_Actors[firstActors]);
        if (!withActors.IsEmpty)
            m_WithActors.Add(withActors);
        Span<PixelArea> around = stackalloc PixelArea[4];
        foreach (var part in around[..area.Around(withActors, around)])
            Split(part, firstActors + 1);
    }

    private Lazy<GlProgram> WithScene(ScenePictures pictures) =>
        pictures.Bloom is not null ? m_WithBloom : pictures.ActorsRough ? m_WithRoughScene : m_WithScene;

    private void Compose(GlProgram program, ScenePictures pictures, uint widgets, List<PixelArea> parts)
    {
        if (parts.Count == 0)
            return;

        foreach (var part in parts)
            PixelsLaidTogether += part.Width * part.Height;
        program.Use();
        program.Set("u_Viewport", new Vector2(m_Window.Width, m_Window.Height));
        program.SetTexture("u_Backdrop", 0, pictures.Backdrop.Texture);
        program.SetTexture("u_Scene", 1, pictures.Actors?.Texture ?? 0);
        program.Set("u_PictureSize", new Vector2(pictures.Area.Width, pictures.Area.Height));
        program.Set("u_SceneCorner", new Vector2(pictures.ActorsPlace.Left, pictures.ActorsPlace.Bottom));
        program.SetTexture("u_Bloom", 2, pictures.Bloom?.Halo ?? 0);
        program.SetTexture("u_Interface", 3, widgets);
        m_Parts.Draw(CollectionsMarshal.AsSpan(parts));
    }
}
