/*
 * Drives the settings window and what hangs on it: sound, vibration, turning speed, language,
 * links, reset, close-up and picture quality. Most tests judge a switch by its effect and not by
 * its own state: IsHeard mixes real samples, IsTurning compares two rotations and Vibrates counts
 * entries in the host's journal. Tests of lasting settings play a second session with the same
 * player. OnAPhone has to prepare the player before its first session, because it writes the
 * host's settings file.
 */
namespace Brontal.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAndTheTurningSpeedActAtOnceAndHoldFromTheNextStart()
    {
        using var player = OnAPhone();
        player.Play(game =>
        {
            game.Tap("SetBtn");
            Assert.Equal([true, true, true], Switches(game));
            // Both effects are shown to be present first, so that their absence after the switches
            // means something.
            Assert.True(IsHeard(game) && IsTurning(game));
            game.Tap("MusicToggle");
            game.Tap("SfxToggle");
            game.Tap("VibraToggle");
            // The drag to the left takes the slider down to where the turntable stands still.
            game.Drag("RotateSpeed", new Vector2(-400, 0));
            Assert.False(IsHeard(game) || IsTurning(game));
            // A tap in the outermost corner must leave the window open, since the OK button is
            // tapped next.
            game.TapAt(Display.Canvas.Min + Vector2.One);
            game.Tap("OkBtn");
            game.Kill();
        });
        player.Play(game =>
        {
            // The order matters: Vibrates taps the settings button itself, and that tap opens the
            // window whose switches are read next.
            Assert.False(IsHeard(game) || IsTurning(game) || Vibrates(game, "SetBtn"));
            Assert.Equal([false, false, false], Switches(game));
            game.Tap("MusicToggle");
            Assert.True(IsHeard(game));

            game.Tap("VibraToggle");
            Assert.True(Vibrates(game, "OkBtn"));
        });

        // Reads the switches in the order music, effects, vibration, which the expected arrays
        // follow.
        static bool[] Switches(GameDriver game) =>
            [.. new[] { "MusicToggle", "SfxToggle", "VibraToggle" }.Select(name => game.Find(name).Get<Toggle>()!.IsOn)];
    }

    [Fact]
    public void WithoutASoundDeviceTheSettingsSaySoInPlaceOfTheSoundSwitches()
    {
        using var player = OnAPhone();
        player.Play(game =>
        {
            string[] sounds = ["MusicToggle", "SfxToggle"], notes = ["NoMusic", "NoSfx"];
            game.Tap("SetBtn");
            Assert.Equal([true, true, false, false], [.. sounds.Concat(notes).Select(game.IsShown)]);
            game.Tap("OkBtn");

            // The device disappears while the settings are closed, so it is the next opening that
            // has to notice. The vibration switch must stay as it was.
            AudioOutput.HasDevice = false;
            game.Tap("SetBtn");
            Assert.Equal([false, false, true], [.. sounds.Append("VibraToggle").Select(game.IsShown)]);
            Assert.All(notes, note => Assert.Equal("No sound device", game.Text(note)));
        });
    }

    /// <summary>
    /// The player is not made by OnAPhone, so no motor is declared; the note has to appear with a
    /// host and without one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhereNothingVibratesTheSettingsSaySoInPlaceOfTheVibrationSwitch(bool hasHost)
    {
        using var player = new Player { HasHost = hasHost };
        player.Play(game =>
        {
            game.Tap("SetBtn");
            Assert.Equal(
                (false, true, true),
                (game.IsShown("VibraToggle"), game.IsShown("NoVibra"), game.IsShown("MusicToggle")));
            Assert.Equal("This device does not vibrate", game.Text("NoVibra"));
        });
    }

    [Fact]
    public void ALanguageChangesEveryTextAtOnceAndTheSettingsKeepTraditionalChinese()
    {
        using var player = new Player();
        var afterSwitching = player.Play(game =>
        {
            // Visits the pages before the switch, so that the texts compared later come from pages
            // that were already shown in another language.
            TextsOfEveryPage(game);
            game.Tap("SetBtn");
            var changes = game.Listen<LanguageType>(UIEvent.ClickSettingChangeLanguage);
            game.Tap("ChineseToggle");
            game.Tap("EnglishToggle");
            game.Tap("LanguageBtn");
            game.Tap("ChineseTraditional");
            game.Tap("UILanguageWindow/CloseBtn");
            Assert.True(game.Find("ChineseToggle").Get<Toggle>()!.IsOn);
            game.Tap("CloseBtn");
            // Opening and closing the settings once more must not announce a language again; the
            // list below allows only the three choices made by hand.
            game.Tap("SetBtn");
            game.Tap("CloseBtn");
            Assert.Equal([LanguageType.ChineseSimplified, LanguageType.English, LanguageType.ChineseTraditional], changes);
            return TextsOfEveryPage(game);
        });
        // A fresh start in the stored language must read the same as the pages that were switched
        // while running. The check for one traditional word rules out two lists that agree in the
        // wrong language.
        Assert.Equal(afterSwitching, player.Play(TextsOfEveryPage));
        Assert.Contains("生產", afterSwitching);
    }

    /// <summary>
    /// The first session only stores the number; the second has to discard it and fall back on the
    /// system's culture, zh-TW, which selects traditional Chinese.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void AStoredLanguageThatIsNotOfferedGivesWayToTheSystems(int stored)
    {
        using var player = new Player(new HeadlessOptions { Culture = "zh-TW" });
        player.Play(_ => GameEntry.Setting.SetInt(EGameConfig.Language, stored));
        player.Play(game =>
        {
            game.Tap("SetBtn");
            game.Tap("LanguageBtn");
            Assert.True(game.Find("ChineseTraditional").Get<Toggle>()!.IsOn);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LinksMailAndSharingLeadOutOfTheGame(bool hasHost)
    {
        using var player = new Player { HasHost = hasHost };
        player.Play(game =>
        {
            game.Tap("SetBtn");
            foreach (var button in new[] { "ScoreBtn", "PrivateBtn", "HelpBtn", "SupportBtn", "ShareBtn" })
                game.Tap(button);

            const string Site = "https://example.com/brontal";
            // Four links for five buttons: sharing opens none. It puts the site's address on the
            // clipboard, and only where there is a host.
            Assert.Equal(
                [$"{Site}/rate", $"{Site}/privacy", $"{Site}/help", "mailto:support@example.com?subject=Brontal%20support"],
                game.Shell.Links);
            Assert.Equal(hasHost, game.Shell.Clipboard.Contains(Site, StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData("HelpBtn", "https://example.com/brontal/help")]
    [InlineData("SupportBtn", "support@example.com")]
    [InlineData("PrivateBtn", "https://example.com/brontal/privacy")]
    [InlineData("ScoreBtn", "https://example.com/brontal/rate")]
    public void ALinkThatNothingOpensSaysSoInTheGame(string button, string address) => GameDriver.Play(game =>
    {
        game.Tap("SetBtn");
        game.Tap(button);
        game.Step();
        // The first tap opens the link normally, which proves that the message seen later comes
        // from the failure and not from every tap.
        Assert.False(game.Reads(TextIds.LinkNotOpened, address));

        game.Shell.OpensNoLinks = true;
        game.Tap(button);
        game.Step();
        Assert.True(game.Reads(TextIds.LinkNotOpened, address));
        Assert.True(game.IsOpen(UIInfo.UISetWindow));
    });

    /// <summary>
    /// The first four addresses must leave no trace in the shell. The last is a web address with a
    /// space, which gets through as %20.
    /// </summary>
    [Fact]
    public void OnlyWebAndMailAddressesAreOpened() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        foreach (var address in new[] { "file:///bin/sh", "/bin/sh", "javascript:quit()", "", "http://example.com/a b" })
            App.OpenLink(address);
        Assert.Equal(["http://example.com/a%20b"], engine.Shell.Links);
    });

    /// <summary>
    /// Only the first at sign of the address stays as it is. The question mark, equals sign, comma
    /// and second at sign become %3F, %3D, %2C and %40, and the ampersand in the subject becomes
    /// %26, so the link holds a single recipient and a single field.
    /// </summary>
    [Fact]
    public void NeitherFieldOfAMailCanAddAnother() => Assert.Equal(
        "mailto:a%3Fcc%3Db@c%2Cd%40e?subject=Hi%26attach%3Dsave.db", Outreach.MailLink("a?cc=b@c,d@e", "Hi&attach=save.db"));

    [Fact]
    public void TheResetAsksFirstAndThenLastsButKeepsTheSettings()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.RaisePart(Ids.Feet, 40);
            game.Tap("SetBtn");
            game.Tap("MusicToggle");
            game.Tap("ResetBtn");
            game.Tap("LeftBtn");
            // Forty levels on top of the first coin a second give 41, and declining the reset must
            // leave that untouched.
            Assert.Equal(41ul, game.Speed);
            game.Tap("ResetBtn");
            game.Tap("RightBtn");
            game.WaitForHall();
            game.Kill();
        });
        player.Arrive(game =>
        {
            Assert.Equal((1ul, true), (game.Speed, game.IsHeldByTutorial));
            // The fallback is 1, so a zero can only be the stored choice that outlived the reset.
            Assert.Equal(0, GameEntry.Setting.GetFloat(EGameConfig.Music, 1));
        });
    }

    [Fact]
    public void TheCloseUpDoesWhatItsHintsSayAndGivesTheHallBack() => GameDriver.Play(game =>
    {
        var camera = Camera.Main!;
        var (home, view) = (camera.Transform.Position, camera.FieldOfView);
        // Stops the turntable's own motion, so that a change of its rotation can only come from
        // the drag.
        game.Send(UIEvent.RefreshRotationSpeed, 0f);
        game.Tap("ZoomBtn");
        game.Settle();
        Assert.Equal("Foreman", game.Text("Name1Text"));
        Assert.NotEqual(home, camera.Transform.Position);

        var (legs, facing) = (new Vector2(0, -500), RobotStand.Turntable.LocalRotation);
        game.DragFrom(legs, new Vector2(300, 0));
        game.Point(PointerAction.Wheel, legs, notches: 2);
        Assert.NotEqual(facing, RobotStand.Turntable.LocalRotation);
        // Turning the wheel by two notches zooms in, which shows as a narrower field of view.
        Assert.True(camera.FieldOfView < view);
        game.Tap("ShareBtn");
        Assert.NotEmpty(game.Shell.Clipboard);

        game.Tap("ZoomBtn");
        // Once the close-up is left, a tap on the produce button must work again, and the camera
        // must be back at the position and field of view noted at the start.
        game.Tap("ProduceBtn");
        Assert.Equal((home, view, true), (camera.Transform.Position, camera.FieldOfView, Constant.IsVerticalScreen));
    });

    [Fact]
    public void TheQualityPanelSetsThePictureAndTheBloomOncePerChoice() => GameDriver.Play(game =>
    {
        // Records each bloom announcement. Two openings with one choice each must give exactly two
        // entries, so neither opening the window nor choosing a quality may add one.
        var blooms = game.Listen<bool>(ApplicationEvent.CameraBloom);
        foreach (var option in new[] { "Option1", "Option0" })
        {
            GameEntry.UI.OpenWindow(UIInfo.UIQualityTestWindow);
            game.Tap("BloomDropdown");
            game.Tap(option);
            game.Tap("QualityDropdown");
            game.Tap("Option3");
            game.Tap("CloseBtn");
        }

        Assert.Equal([false, true], blooms);
        Assert.Equal(840, Display.RequestedResolution?.Width);
    });

    /// <summary>
    /// Collects the visible texts that contain a letter, which drops bare figures such as a
    /// balance, and leaves out the notice label. They are sorted so that two sessions can be
    /// compared whatever order the labels are found in.
    /// </summary>
    private static string[] TextsOfEveryPage(GameDriver game)
    {
        List<string> texts = [];
        // Each round reads the page on screen and only then taps a tab. The first round thus reads
        // the page that was open at the call, and the last tap goes to the main tab.
        foreach (var tab in new[] { "CarToggle", "UpgradeToggle", "MainToggle" })
        {
            var shown = Stage.FindAll<Label>().Where(label => label.IsRunning && label.Object.Name != "NoticeText");
            texts.AddRange(shown.Select(label => label.Text).Where(text => text.Any(char.IsLetter)));
            game.Tap(tab);
        }

        return [.. texts.Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Taps the button for real, so callers get its effect as well as the answer. The answer is
    /// whether the tap added a line about a vibration to the journal, which must already exist to
    /// be read.
    /// </summary>
    private static bool Vibrates(GameDriver game, string button)
    {
        var before = Vibrations();
        game.Tap(button);
        return Vibrations() > before;

        static int Vibrations() => File.ReadLines(Path.Combine(App.DataFolder, Host.Journal.FileName))
            .Count(line => line.Contains("vibration", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares the rotation across a fifth of a second, so it moves the game's time on.
    /// </summary>
    private static bool IsTurning(GameDriver game)
    {
        var before = RobotStand.Turntable.LocalRotation;
        game.Wait(seconds: 0.2);
        return before != RobotStand.Turntable.LocalRotation;
    }

    private static bool IsHeard(GameDriver game)
    {
        game.Wait(seconds: 1);

        // The first stretch lets a change of volume settle.
        var samples = new float[AudioOutput.SampleRate];
        // The second call is the one that counts: only what the buffer holds after it is examined,
        // and a single sample other than zero counts as sound.
        AudioOutput.Mix(samples);
        AudioOutput.Mix(samples);
        return samples.Any(sample => sample != 0);
    }

    /// <summary>A player whose device has a motor that vibrates, as a phone has.</summary>
    private static Player OnAPhone()
    {
        // The file is written before any session starts, so the game finds the motor declared when
        // it launches. The caller disposes of the player.
        var player = new Player();
        File.WriteAllText(player.Folder[Host.HostSettings.FileName], """{ "build": { "CUSTOM_VIBRATOR": true } }""");
        return player;
    }
}
