namespace VodoRizi.Runtime.UI;

/// <summary>A layer that shows one kind of window at a time: opening one closes the others.</summary>
public sealed class UIMutexLayer(LayerType layerType, Transform attachParent, UIManager manager)
    : UILayer(layerType, attachParent, manager)
{
    public override bool DoOpenWindow(UIPathData pathData, SceneObject? uiObj, object? userData)
    {
        CloseOtherWindow(pathData.Name);
        return base.DoOpenWindow(pathData, uiObj, userData);
    }

    private void CloseOtherWindow(string uiName) =>
        LogicOf(addedUIs.Where(entry => IsOther(entry, uiName))).ForEach(UIManager.CloseWindowInstance);

    private static bool IsOther(UILayerData entry, string uiName)
    {
        if (entry.pathData is not null)
            return entry.pathData.Name != uiName;

        GameEntry.Logger.Error("当前的UI为空");
        return false;
    }
}
