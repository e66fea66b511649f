namespace VodoRizi.Runtime.UI;

// The loading of window templates. No input reaches any window while an opening waits for one.
public sealed partial class UIManager
{
    private readonly Dictionary<int, int> m_UIInLoadingDict = [];

    // Kept so that a further copy needs no load: quick taps each open a floating text, and a load would swallow the next tap.
    private readonly Dictionary<int, Template> m_Templates = [];
    private EventSystem? m_EventSystem;
    private int m_WaitCount;

    public bool IsUILoading(UIPathData pathData) => m_UIInLoadingDict.ContainsKey(pathData.Id);

    /// <summary>Fetches a window's template in the background, so that even its first opening blocks no input.</summary>
    public void LoadAhead(UIPathData pathData)
    {
        if (!m_Templates.ContainsKey(pathData.Id))
            GameEntry.Resource.LoadAsset(pathData.Path, null, (asset, _) => Keep(pathData, asset as Template));
    }

    private void BeginLoadUI(UIPathData pathData, Action? callback, object? userData)
    {
        IncreaseUILoadingCount(pathData.Id);
        var context = ReferencePool.Acquire<LoadAssetContext>();
        context.Init(pathData, DoAddUI, callback, userData);
        GameEntry.Resource.LoadAsset(pathData.Path, context, LoadFinish);
    }

    private static void LoadFinish(object? asset, object? userData)
    {
        if (userData is not LoadAssetContext context)
            return;

        var (pathData, finish, callback, param) = (context.pathData, context.loadUIFinish, context.callback, context.param);
        ReferencePool.Release(context);
        finish?.Invoke(pathData, asset as Template, callback, param);
    }

    private void DoAddUI(UIPathData pathData, Template? uiObj, Action? callback, object? userData)
    {
        if (!IsUILoading(pathData))
            return;

        ReduceUILoadingCount(pathData.Id);
        Keep(pathData, uiObj);
        ShowUI(pathData, uiObj, callback, userData);
    }

    private void Keep(UIPathData pathData, Template? template)
    {
        if (template is not null)
            m_Templates[pathData.Id] = template;
    }

    private void IncreaseUILoadingCount(int id)
    {
        m_WaitCount++;
        m_UIInLoadingDict[id] = m_UIInLoadingDict.GetValueOrDefault(id) + 1;
        SetEnabled(m_EventSystem, false);
    }

    private void ReduceUILoadingCount(int id)
    {
        if (--m_WaitCount <= 0)
            SetEnabled(m_EventSystem, true);

        if (!m_UIInLoadingDict.Remove(id, out var pending))
            GameEntry.Logger.Warning("uidata id = {0} load error !", id);
        else if (pending > 1)
            m_UIInLoadingDict[id] = pending - 1;
    }
}
