/*
 * Connects the window manager with the scene, the tutorial and the atlas loader. OnCreate passes
 * this component to GameEntry.UI and listens for atlas requests until OnDestroy. OpenWindow and
 * CloseWindow do not open or close the window concerned: they raise the tutorial's events for it.
 * An atlas request goes from LoadAtlas through the resource manager to LoadAtlasFinish, which
 * answers the requester.
 */
namespace VodoRizi.Runtime;

/// <summary>Lends the window manager its objects, tells the tutorial what opens and closes, and loads late atlases.</summary>
public sealed class UIComponent : Component, IUIManager
{
    [Baked] internal Transform m_Root = null!;
    [Baked] internal Canvas m_CloneLayer = null!;
    [Baked] internal EventSystem? m_EventSystem = null;

    public Transform GetRoot() => m_Root;

    public EventSystem? GetEventSystem() => m_EventSystem;

    public SceneObject GetCloneLayer() => m_CloneLayer.Object;

    public void OpenLoading()
    {
        if (!GameEntry.UI.IsUIShowOrLoading(UIInfo.UILoadingWindow))
            GameEntry.UI.OpenWindow(UIInfo.UILoadingWindow);
    }

    public void CloseLoading() => GameEntry.UI.CloseWindow(UIInfo.UILoadingWindow);

    public void OpenWindow(UIPathData pathData)
    {
        // Windows on these two layers leave the tutorial and the unlock tip alone.
        if (pathData.LayerType is LayerType.VIEWGroupLayer or LayerType.NETLayer)
            return;

        if (GameEntry.UI.IsUIShow(UIInfo.UIPartUnlockTipWindow))
            GameEntry.UI.CloseWindow(UIInfo.UIPartUnlockTipWindow);
        GameEntry.Event.FireNow(this, UIEvent.GuideCloseUI);
    }

    public void CloseWindow()
    {
        // GuideStart is held back for as long as IsShowPop reports true.
        if (!GameEntry.UI.IsShowPop())
            GameEntry.Event.FireNow(this, UIEvent.GuideStart);
    }

    protected override void OnCreate()
    {
        GameEntry.UI.Initialize(this);
        SpriteAtlas.Requested += LoadAtlas;
    }

    protected override void OnDestroy() => SpriteAtlas.Requested -= LoadAtlas;

    private static void LoadAtlas(string atlasName, Action<SpriteAtlas?> callback)
    {
        var path = Utility.TextAPI.Format(AssetDefine.AtlasPath, atlasName);
        // The request travels as user data, which lets the static finish handler find the path and
        // the callback.
        GameEntry.Resource.LoadAsset(path, typeof(SpriteAtlas), new AtlasRequest(path, callback), LoadAtlasFinish);
    }

    private static void LoadAtlasFinish(object? asset, object? userData)
    {
        if (userData is not AtlasRequest request)
            return;

        if (asset is not SpriteAtlas)
            GameEntry.Logger.Error("Load atlas failed, path:{0}", request.AssetPath);
        // Runs after a failed load too, with null, so the requester still gets an answer.
        request.Callback(asset as SpriteAtlas);
    }

    private sealed record AtlasRequest(string AssetPath, Action<SpriteAtlas?> Callback);
}
