/*
 * Builds one UI layer per LayerType value and answers questions about the windows in them.
 * CreateLayers, called from Initialize, fills m_UILayers; until then, and for a layer whose clone
 * had no canvas, LayerOf gives null. Queries then answer false or an empty list, and commands do
 * nothing. The numeric order of LayerType matters throughout, since loops, ranges and the canvas
 * sorting order are built on it.
 */
namespace VodoRizi.Runtime.UI;

// The nine layers and the questions that they answer.
public sealed partial class UIManager
{
    private const uint MeasureDelay = 100;

    private readonly Dictionary<LayerType, UILayer> m_UILayers = [];

    /// <summary>
    /// Zero until the timer set in CreateLayers fires, and it stays zero if the root is no
    /// AnchoredRect.
    /// </summary>
    public float ScreenWidth { get; private set; }

    public float ScreenHeight { get; private set; }

    public bool IsUIShow(UIPathData pathData) => LayerOf(pathData.LayerType)?.Exist(pathData.Name) == true;

    /// <summary>Whether anything stands above the main screen, the pop-up group aside.</summary>
    public bool IsUIShow() =>
        IsShown(LayerType.POPLayer) || IsShown(LayerType.TIPLayer) || IsShown(LayerType.GUIDELayer) ||
        IsShown(LayerType.NETLayer);

    /// <summary>
    /// Unlike IsUIShow without arguments, this counts the pop-up group and leaves out the guide and
    /// net layers.
    /// </summary>
    public bool IsShowPop() => IsShown(LayerType.POPLayer) || IsShown(LayerType.POPGroupLayer) || IsShown(LayerType.TIPLayer);

    /// <summary>The logic of the window's open copies, oldest first.</summary>
    public List<UIWindow> GetWindowList(UIPathData pathData) => LayerOf(pathData.LayerType)?.GetWindowList(pathData.Name) ?? [];

    /// <summary>The windows that stand over the main screen and its lists, the passing effects aside.</summary>
    public IEnumerable<UIWindow> GetWindowsOverMain() =>
        Enumerable.Range((int)LayerType.VIEWLayer, LayerType.GUIDELayer - LayerType.VIEWLayer + 1)
            .Select(layerType => LayerOf((LayerType)layerType))
            .SelectMany(layer => layer?.GetAllUI() ?? [])
            .Where(window => window.pathData?.GroupName != UIInfo.UIMainWindow.Name);

    /// <summary>
    /// Only CloseUI reads userData; anything but a UIPathData reaches the layer as null.
    /// </summary>
    public void HandleLayerFunction(LayerType layerType, LayerFunctionType functionType, object? userData = null)
    {
        if (LayerOf(layerType) is not { } layer)
            return;

        switch (functionType)
        {
            case LayerFunctionType.CloseAllUI:
                layer.CloseAllUI();
                break;
            case LayerFunctionType.CloseUI:
                layer.CloseUI(userData as UIPathData);
                break;
            case LayerFunctionType.HideLayer:
                layer.HideLayer();
                break;
            case LayerFunctionType.ShowLayer:
                layer.ShowLayer();
                break;
        }
    }

    /// <summary>Closes everything but the background and the animations, and forgets the windows that wait for their turn.
    /// </summary>
    public void CloseAllUI()
    {
        // Without this a waiting window would open in a later Update. Emptying m_Up also catches a
        // window that took its turn but is still loading, which no layer holds yet: CloseUnlessUp
        // closes it on arrival.
        ForgetTurns();
        for (var layerType = LayerType.VIEWLayer; layerType < LayerType.MAX; layerType++)
        {
            if (layerType != LayerType.AnimationLayer)
                HandleLayerFunction(layerType, LayerFunctionType.CloseAllUI);
        }
    }

    private UILayer? LayerOf(LayerType layerType) => m_UILayers.GetValueOrDefault(layerType);

    /// <summary>
    /// A missing layer gives null, and null &gt; 0 is false.
    /// </summary>
    private bool IsShown(LayerType layerType) => LayerOf(layerType)?.ShowUICount() > 0;

    private void CreateLayers(Transform root, SceneObject cloneLayer)
    {
        for (var layerType = LayerType.BASELayer; layerType < LayerType.MAX; layerType++)
        {
            if (OnCloneLayer(root, cloneLayer, layerType) is { } parent)
                m_UILayers[layerType] = CreateUILayer(layerType, parent);
        }

        GameEntry.Timer.AddTimer(this, MeasureDelay, () =>
        {
            if (root is AnchoredRect rect)
                (ScreenWidth, ScreenHeight) = (rect.Bounds.Width, rect.Bounds.Height);
        });
    }

    private UILayer CreateUILayer(LayerType layerType, Transform parent) =>
        layerType is LayerType.VIEWLayer or LayerType.VIEWGroupLayer or LayerType.POPGroupLayer
            ? new UIMutexLayer(layerType, parent, this)
            : new UILayer(layerType, parent, this);

    private static Transform? OnCloneLayer(Transform root, SceneObject cloneLayer, LayerType layerType)
    {
        var layer = AddChild(root, cloneLayer);
        if (layer?.Get<Canvas>() is not { } canvas)
            return null;

        layer.Name = layerType.ToString();
        // The enum value is the sorting order, so renumbering LayerType changes which layer is
        // drawn in front.
        canvas.SortingOrder = (int)layerType;
        SetFullScreen(layer.Transform as AnchoredRect);
        return layer.Transform;
    }
}
