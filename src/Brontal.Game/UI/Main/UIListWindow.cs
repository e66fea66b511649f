namespace VodoRizi.Runtime.UI;

/// <summary>A list that lies over the main screen, and stands still while the tutorial's mask lifts one of its rows.</summary>
public abstract class UIListWindow : UIWindow
{
    protected void HoldStillUnderMask(ScrollView list, SceneObject content) => Events
        .On(UIEvent.GuideMaskStart, () =>
        {
            SetEnabled(list, false);
            SetEnabled(content.Get<VerticalLayout>(), false);
        })
        .On(UIEvent.GuideMaskEnd, () =>
        {
            SetEnabled(content.Get<VerticalLayout>(), true);
            SetEnabled(list, true);
        });
}
