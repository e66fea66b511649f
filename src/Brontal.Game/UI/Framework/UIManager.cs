namespace VodoRizi.Runtime.UI;

/// <summary>Opens and closes windows in their layers. A closed copy is parked and serves the next opening.</summary>
public sealed partial class UIManager : GameModule
{
    private readonly Dictionary<int, Queue<UILayerData>> m_IdleUIList = [];
    private readonly Dictionary<string, UIGroup> m_GroupList = [];
    private IUIManager? m_UIManager;
    private Transform? m_IdleUIRoot;

    /// <summary>How many callers want the loading overlay.</summary>
    public int LoadingCount { get; private set; }

    public void Initialize(IUIManager uiManager)
    {
        m_UIManager = uiManager;
        m_EventSystem = uiManager.GetEventSystem();
        m_IdleUIRoot = uiManager.GetCloneLayer().Transform;
        CreateLayers(uiManager.GetRoot(), uiManager.GetCloneLayer());
    }

    /// <summary>Opens a window; the callback runs once it is in place, or once its load has failed.</summary>
    public void OpenWindow(UIPathData pathData, object? userData = null, Action? callback = null)
    {
        if (pathData.InstanceType == InstanceType.Single && IsUIShowOrLoading(pathData))
        {
            GameEntry.Logger.Warning(
                "Instance already loading or showing for ui info name {0}, whose instance type is single.", pathData.Name);
            return;
        }

        OpenGroup(pathData);
        if (GetFromIdleUIList(pathData) is { } copy)
            ReUseUI(pathData, copy, callback, userData);
        else if (m_Templates.TryGetValue(pathData.Id, out var template))
            ShowUI(pathData, template, callback, userData);
        else
            BeginLoadUI(pathData, callback, userData);
    }

    public void OpenUnlessShown(UIPathData pathData)
    {
        if (!IsUIShowOrLoading(pathData))
            OpenWindow(pathData);
    }

    /// <summary>Closes every open copy of the window. The members of its group stay.</summary>
    public void CloseWindow(UIPathData pathData)
    {
        LayerOf(pathData.LayerType)?.GetWindowList(pathData.Name).ForEach(DoCloseWindow);
        m_UIManager?.CloseWindow();
    }

    /// <summary>Closes one copy, and before it the group that it heads. A copy that is not open is left alone.</summary>
    public void CloseWindowInstance(UIWindow? window)
    {
        if (window is not { IsOpen: true })
            return;

        CloseGroup(window.pathData);
        DoCloseWindow(window);
        m_UIManager?.CloseWindow();
    }

    /// <summary>Parks a copy of a loaded template, so that the first opening has nothing to wait for.</summary>
    public void AddToIdleList(Template? go, UIPathData pathData)
    {
        if (go is null || IsUILoaded(pathData))
            return;

        // The parking place is switched off; under the root the copy wakes, so its logic is built now.
        var copy = AddChild(m_UIManager?.GetRoot(), go);
        if (copy is null)
            return;

        SetFullScreen(copy.Transform as AnchoredRect);
        Park(copy, pathData);
    }

    public bool IsUIShowOrLoading(UIPathData pathData) => IsUIShow(pathData) || IsUILoading(pathData);

    public bool IsUILoaded(UIPathData pathData) =>
        IsUIShowOrLoading(pathData) || m_IdleUIList.GetValueOrDefault(pathData.Id) is { Count: > 0 };

    public void OpenLoading()
    {
        LoadingCount++;
        m_UIManager?.OpenLoading();
    }

    public void CloseLoading()
    {
        LoadingCount = Math.Max(LoadingCount - 1, 0);
        if (LoadingCount == 0)
            m_UIManager?.CloseLoading();
    }

    private void ReUseUI(UIPathData pathData, SceneObject copy, Action? callback, object? userData)
    {
        LayerOf(pathData.LayerType)?.DoOpenWindow(pathData, copy, userData);
        ReportOpened(pathData, callback);
    }

    private void ShowUI(UIPathData pathData, Template? template, Action? callback, object? userData)
    {
        if (template is not null)
            LayerOf(pathData.LayerType)?.ShowUI(pathData, template, userData);

        ReportOpened(pathData, callback);
    }

    private void ReportOpened(UIPathData pathData, Action? callback)
    {
        callback?.Invoke();
        m_UIManager?.OpenWindow(pathData);
    }

    private void DoCloseWindow(UIWindow window)
    {
        if (window.pathData is not { } pathData || LayerOf(pathData.LayerType)?.Remove(window) != true)
            return;

        try
        {
            window.Close();
        }
        finally
        {
            Park(window.gameObject, pathData);
        }
    }

    private void Park(SceneObject copy, UIPathData pathData)
    {
        SetActive(copy, false);
        SetParent(m_IdleUIRoot, copy.Transform);
        if (!m_IdleUIList.TryGetValue(pathData.Id, out var parked))
            m_IdleUIList[pathData.Id] = parked = [];

        parked.Enqueue(UILayerData.Create(copy, pathData));
    }

    private SceneObject? GetFromIdleUIList(UIPathData pathData)
    {
        if (!m_IdleUIList.TryGetValue(pathData.Id, out var parked) || !parked.TryDequeue(out var entry))
            return null;

        var copy = entry.gameObject;
        ReferencePool.Release(entry);
        return copy;
    }

    private void OpenGroup(UIPathData pathData)
    {
        if (pathData.GroupName.Length == 0)
            return;

        if (!m_GroupList.TryGetValue(pathData.GroupName, out var group))
        {
            m_GroupList[pathData.GroupName] = group = ReferencePool.Acquire<UIGroup>();
            group.Init(pathData.GroupName, this);
        }

        if (pathData.Name != pathData.GroupName)
            group.Add(pathData);
    }

    private void CloseGroup(UIPathData? head)
    {
        if (head is null || head.Name != head.GroupName || !m_GroupList.Remove(head.GroupName, out var group))
            return;

        group.Close();
        ReferencePool.Release(group);
    }
}
