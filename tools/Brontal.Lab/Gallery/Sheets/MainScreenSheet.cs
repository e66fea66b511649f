namespace Brontal.Lab;

/// <summary>The main screen with its four pages, and the windows that it shares rows with.</summary>
internal sealed class MainScreenSheet : ISheet
{
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIMainWindow, (game, snap) =>
        {
            snap("new", after: 1.5);
        }),
    ];
}
