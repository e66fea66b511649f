namespace VodoRizi.Runtime.UI;

/// <summary>A full-screen canvas that holds open windows in the order of their opening.</summary>
public class UILayer
{
    private const uint HideDelay = 1000;
    private const int OrdersPerLayer = 10000;

    protected readonly LinkedList<UILayerData> addedUIs = [];
    protected readonly UIManager UIManager;
    private readonly Transform attachedParent;

    public UILayer(LayerType layerType, Transform attachParent, UIManager manager)
    {
        this.layerType = layerType;
        attachedParent = attachParent;
        UIManager = manager;
        HideLayer();
    }

    public LayerType layerType { get; }

    public int displayOrders => ((int)layerType - 1) * OrdersPerLayer;

    /// <summary>Opens a new copy of the template.</summary>
    public void ShowUI(UIPathData pathData, Template uiObj, object? userData) =>
        DoOpenWindow(pathData, AddChild(attachedParent, uiObj), userData);

    /// <summary>Puts a copy on top of the layer and opens its logic; false when there is no copy.</summary>
    public virtual bool DoOpenWindow(UIPathData pathData, SceneObject? uiObj, object? userData)
    {
        ShowLayer();
        if (uiObj is null)
            return false;

        SetParent(attachedParent, uiObj.Transform);
        SetFullScreen(uiObj.Transform as AnchoredRect);
        SetActive(uiObj, true);
        var entry = UILayerData.Create(uiObj, pathData);
        addedUIs.AddLast(entry);
        if (entry.window?.UIModuleInstance is { } window)
        {
            window.WindowInfo(pathData);
            window.Open(userData);
        }

        return true;
    }

    public void CloseUI(UIPathData? pathData)
    {
        if (pathData is null)
            return;

        GetWindowList(pathData.Name).ForEach(UIManager.CloseWindowInstance);
        GameEntry.Timer.AddTimer(this, HideDelay, HideWhenEmpty);
    }

    public void CloseAllUI() => GetAllUI().ForEach(UIManager.CloseWindowInstance);

    /// <summary>Takes the window's entry out; false when the window is not open in this layer.</summary>
    public bool Remove(UIWindow window)
    {
        for (var node = addedUIs.First; node is not null; node = node.Next)
        {
            if (node.Value.window != window.baseWindow)
                continue;

            addedUIs.Remove(node);
            ReferencePool.Release(node.Value);
            return true;
        }

        return false;
    }

    public bool Exist(string uiName) => GetUIInfo(uiName) is not null;

    public UILayerData? GetUIInfo(string uiName)
    {
        foreach (var entry in addedUIs)
        {
            if (entry.pathData?.Name == uiName)
                return entry;
        }

        return null;
    }

    public List<UIWindow> GetWindowList(string uiName) => LogicOf(addedUIs.Where(entry => entry.pathData?.Name == uiName));

    public List<UIWindow> GetAllUI() => LogicOf(addedUIs);

    public int ShowUICount() => addedUIs.Count;

    public void ShowLayer() => SetActive(attachedParent, true);

    public void HideLayer() => SetActive(attachedParent, false);

    /// <summary>A snapshot, so that the windows can be closed while it is walked.</summary>
    protected static List<UIWindow> LogicOf(IEnumerable<UILayerData> entries) =>
        [.. entries.Select(entry => entry.window?.UIModuleInstance).OfType<UIWindow>()];

    private void HideWhenEmpty()
    {
        if (addedUIs.Count == 0)
            HideLayer();
    }
}
