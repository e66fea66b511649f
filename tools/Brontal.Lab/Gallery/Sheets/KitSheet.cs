/*
 * Each shoot builds one template from the assets over an emptied hall and photographs it twice, as
 * Kit.png at the starting size and as Kit.large.png at 1080 by 1920.
 */
namespace Brontal.Lab;

/// <summary>The widgets of the kit and the common drawings, at the usual size and at twice that.</summary>
internal sealed class KitSheet : ISheet
{
    private const int AboveTheGame = 100;

    public IEnumerable<Shoot> Shoots => [Shots("Kit"), Shots("Icons")];

    private static Shoot Shots(string name) => new(name, studio =>
    {
        using var game = new GameDriver();
        game.WaitForQuietHall();
        GameEntry.UI.CloseAllUI();

        Template? template = null;
        var path = $"Prefab/Sheets/{name}{AssetExtension.Template}";
        // The asset arrives through a callback, so Build has to come after the wait below.
        GameEntry.Resource.LoadAsset(path, null, (asset, _) => template = asset as Template);
        game.WaitUntil(() => template is not null);
        var sheet = template?.Build();
        sheet?.Get<Canvas>()?.SortingOrder = AboveTheGame;
        sheet?.SetParent(Stage.Current);
        game.Wait(seconds: 0.5);
        studio.Snap();

        studio.Resize(1080, 1920);
        game.Step();
        studio.Snap("large");
        // Checked after both pictures are saved, so a failing shoot still leaves them to look at.
        if (game.ScreenFaults().ToArray() is [_, ..] faults)
            throw new InvalidOperationException(string.Join('\n', faults));
    });
}
