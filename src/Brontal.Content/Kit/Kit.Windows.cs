namespace Brontal.Content;

public static partial class Kit
{
    public const float PopupWidth = 980;
    public const float PopupMargin = 56;

    private const float TitleHeight = 128;
    private const float DimAlpha = 0.78f;

    /// <summary>The dimmed screen behind a pop-up, over the hangar beside it too. It takes every click, as the button "MaskBtn".</summary>
    public static SceneObject Dimmer() => Group("MaskBtn").ReachingWindowSides()
        .Carrying(new Graphic { Color = Color.Hex(0x03060D, DimAlpha) }, new Button { Answers = false })
        .Carrying(new ButtonExtend { m_ClickSound = SoundDefine.None, bVibrate = false })
        .FadingIn(DimAlpha);

    /// <summary>A pop-up with a fixed title.</summary>
    public static SceneObject Popup(int titleId, float bodyHeight, params IEnumerable<SceneObject> body) =>
        Popup(bodyHeight, body).Tuned<Label>(title => title.Object.Says(titleId));

    /// <summary>A whole pop-up: "MaskBtn", and a "Panel" that scales in with "TitleText", "CloseBtn" and "Body".</summary>
    public static SceneObject Popup(float bodyHeight, params IEnumerable<SceneObject> body)
    {
        var header = Group("Header").Band(0, TitleHeight).Carrying(new Panel
        {
            Fill = new Gradient(Color.Hex(0x111C33), Palette.Inset),
            Corners = new Corners(36, 0, 0, 0),
            Highlight = new(Palette.Edge, 2),
            Lip = new(Palette.Cyan, 3),
        });
        var panel = Shape("Panel", Palette.Plate, cut: 36).Sized(PopupWidth, TitleHeight + bodyHeight).PoppingIn().With(
            header.With(
                Text("TitleText", 50).Bold().Capitals().OneLine().Fill(124, 8, 124, 8),
                Pressable("CloseBtn", Icon("Close", Palette.Quiet).Sized(56)).PressedBy(ShortcutKey.Escape)
                    .At(Align.Right, 4, 0, 120, 120)),
            Group("Body", body).Fill(0, TitleHeight, 0, 0));
        return Group("Popup", Dimmer(), panel);
    }

    /// <summary>Gives a row, a page or a cell its logic, whose widgets are found in it by name.</summary>
    public static SceneObject Behaviour<TLogic>(SceneObject root, params Asset[] assets)
        where TLogic : UIBehaviour => Bind(root, new CanvasBehaviour(), typeof(TLogic), assets);

    public static SceneObject Window<TLogic>(SceneObject root, params Asset[] assets)
        where TLogic : UIWindow => Bind(root.Named(typeof(TLogic).Name), new CanvasWindow(), typeof(TLogic), assets);

    private static SceneObject Bind(SceneObject root, CanvasHost host, Type logic, Asset[] assets)
    {
        host.m_ModuleName = logic.Name;
        host.m_Bridge = CanvasBridge.Fill(logic, root, assets);
        foreach (var tween in root.GetAllInChildren<TweenAnimation>().Where(tween => tween.Id == Liveliness.ClosingTween))
            tween.CompletionTarget = host as ITweenListener;

        return root.Carrying(host);
    }
}
