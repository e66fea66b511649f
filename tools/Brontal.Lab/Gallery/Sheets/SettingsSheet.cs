/*
 * Most windows are reached by taps from the hall, as a player would reach them; only the quality
 * panel is opened directly.
 */
namespace Brontal.Lab;

/// <summary>The settings, the languages, the close-up and the quality panel.</summary>
internal sealed class SettingsSheet : ISheet
{
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UISetWindow, (game, snap) =>
        {
            game.Tap("SetBtn");
            game.Tap("SfxToggle");
            snap();
            game.Tap("OkBtn");
            // Switched while the settings are closed, so that they open again without a device. It
            // is a static and is not put back here; each shoot runs with fresh statics.
            AudioOutput.HasDevice = false;
            game.Tap("SetBtn");
            snap("silent");
        }),
        .. WindowShoot.Of(UIInfo.UILanguageWindow, game =>
        {
            game.Tap("SetBtn");
            game.Tap("LanguageBtn");
        }),
        .. WindowShoot.Of(UIInfo.UIZoomWindow, game =>
        {
            game.BuildRobot(1, level: 200, parts: 11);
            game.ClosePopups();
            game.Wait(seconds: 2);
            game.Tap("ZoomBtn");
        }),
        .. WindowShoot.Series(UIInfo.UIQualityTestWindow, (game, snap) =>
        {
            GameEntry.UI.OpenWindow(UIInfo.UIQualityTestWindow);
            snap();
            game.Tap("QualityDropdown");
            snap("unfolded");
        }),
    ];
}
