namespace Brontal.Tests;

/// <summary>Puts one of the tabs that no screen has in the middle of the main screen.</summary>
internal static class SystemTab
{
    public static TTab Add<TTab>(GameDriver game)
        where TTab : UIBehaviour
    {
        TTab? tab = null;
        GameEntry.Resource.LoadAsset(Content.SystemTabs.PathOf<TTab>(), null, (asset, _) =>
            tab = Utility.EngineAPI.AddBehaviour<TTab>(game.Find("UIMainWindow"), (Template)asset!));
        game.WaitUntil(() => tab is not null);
        game.Step();
        return tab!;
    }
}
