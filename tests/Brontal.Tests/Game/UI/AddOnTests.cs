/*
 * Tests the components that extend buttons, toggles and labels, mostly on a bare window bench and
 * once in the real game. Owner.Of makes a recording component the target of every extended control
 * and shows them. Taps or direct calls then lead to Owner's callbacks, and the tests compare its
 * list with what should have been heard. Coroutine and event counts show whether a control leaves
 * anything behind.
 */
using Brontal.Content;
using static VodoRizi.Runtime.Utility.CanvasAPI;

namespace Brontal.Tests;

public sealed class AddOnTests
{
    [Fact]
    public void AButtonIgnoresADoublePressAndNeverKeepsItsRoutineHost() => WindowBench.Run(bench =>
    {
        var owner = Owner.Of(bench, Kit.Pressable("Buy"));
        var button = bench.Find("Buy").Get<ButtonExtend>()!;
        Assert.True(button.GuideCallback());
        // At 0.08 seconds a second press is still refused; after 0.12 in all the button is free
        // again and its routine has ended.
        bench.Wait(seconds: 0.08);
        Assert.False(button.GuideCallback());
        bench.Wait(seconds: 0.04);
        Assert.Equal(0, GameEntry.Coroutine.UsedCount);

        // Switching the object off and on in the middle of the routine must give the routine back
        // at once and leave the button able to click.
        button.OnClick();
        (button.Object.Active, button.Object.Active) = (false, true);
        Assert.Equal(0, GameEntry.Coroutine.UsedCount);
        button.OnClick();
        button.Object.Destroy();
        // Three clicks count: the first guide call and the two direct ones. The refused call adds
        // none.
        Assert.Equal((3, 0), (owner.Heard.Count, GameEntry.Coroutine.UsedCount));
    });

    /// <summary>
    /// Every row averages ten taps a second: 5 frames at 50, 3 at 30, or 2, 4, 1 and 5, which make
    /// 12 frames for four taps. The row with 0 asks for no frames between taps, so all twenty wait
    /// for the final Step.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 5 }, false)]
    [InlineData(30, new[] { 3 }, true)]
    [InlineData(30, new[] { 2, 4, 1, 5 }, true)]
    [InlineData(30, new[] { 0 }, true)]
    public void TenTapsASecondAllCount(int frameRate, int[] framesBetween, bool repeats) => WindowBench.Run(bench =>
    {
        var owner = Owner.Of(bench, repeats ? Kit.Pressable("Produce").Repeating() : Kit.Pressable("Produce"));
        for (var tap = 0; tap < 20; tap++)
        {
            Input.Queue(PointerAction.Press, Display.ToPixels(Vector2.Zero));
            Input.Queue(PointerAction.Release, Display.ToPixels(Vector2.Zero));
            bench.Step(framesBetween[tap % framesBetween.Length], seconds: 1.0 / frameRate);
        }

        bench.Step();
        Assert.Equal(20, owner.Heard.Count);
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void APressClicksAndVibratesUnlessVibrationIsOff(bool vibrates, int vibrations) => GameDriver.Play(game =>
    {
        var journal = Path.Combine(App.DataFolder, Brontal.Host.Journal.FileName);
        // Emptied after the launch, so that only vibrations from here on are counted.
        File.WriteAllText(journal, "");
        GameEntry.Setting.SetBool(EGameConfig.Vibra, vibrates);
        game.Wait(seconds: 1);

        game.Tap("GrowLevelBtn");

        // The click sounds in both cases; only the vibration depends on the setting.
        Assert.Single(GameEntry.Sound.Sounds, sound => sound.AssetPath.Contains(nameof(SoundDefine.ButtonClick)));
        Assert.Equal(vibrations, File.ReadLines(journal).Count(line => line.Contains("\"milliseconds\":100,\"amplitude\":255")));
    });

    [Fact]
    public void AGroupReportsOnlyItsNewChoiceAndALoneToggleBothWays() => WindowBench.Run(bench =>
    {
        var group = new ToggleGroup();
        var (a, b, lone) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group }, new Toggle());
        var mark = Kit.Group("Mark");
        var owner = Owner.Of(bench, Kit.Columns(
            "Tabs",
            Kit.Group("A").Carrying(a, new ToggleExtend()),
            Kit.Group("B", mark).Carrying(b, new ToggleExtend { m_SelectedObj = mark }),
            Kit.Group("Lone").Carrying(lone, new ToggleExtend())).Carrying(group));
        // B starts unchosen, so its mark must be hidden as soon as the window is shown, before any
        // tap.
        Assert.False(mark.Active);

        bench.Tap("B", times: 2);
        bench.Tap("Lone", times: 2);
        // A's switching off goes unreported, and the second tap on B does nothing because a chosen
        // member of a group cannot be pressed. The lone toggle reports both of its changes.
        Assert.Equal(["B True", "Lone True", "Lone False"], owner.Heard);
        Assert.Equal((true, false, true), (a.Interactable, b.Interactable, mark.Active));
    });

    [Fact]
    public void ALabelFollowsTheLanguageUntilItIsDestroyed() => WindowBench.Run(bench =>
    {
        // Each row holds a key, then the Chinese and the English text among its tabs. A bar parts
        // the lines of a text, so the first row has three: a fixed one and two placeholders.
        GameEntry.Table.Language.LoadText(
            "\t1\t\t甲|{0}|{1}\tA|{0}|{1}\t\t\t\t\t\t\t\t\t\t\n\t2\t\t名\tName\t\t\t\t\t\t\t\t\t\t", (_, fault) => throw fault);
        GameEntry.Localization.Language = LanguageType.English;
        var label = bench.Show(Kit.Text("Label", 36).Carrying(new TextExtend { EnglishSize = 30 })).Get<Label>()!;
        SetLanguageLine(label, 1, lineIdx: 5, "x", "y");
        Assert.Equal("", label.Text);
        SetLanguageLine(label, 1, lineIdx: 1, "x", "y");
        Assert.Equal("x", label.Text);
        // The rich form joins all three lines. Key 2 is looked up for the first placeholder and 50
        // fills the second.
        SetRichLanguage(label, 1, nameKey: 2, 50);
        Assert.Equal(("A\nName\n50", 30), (label.Text, label.FontSize));

        GameEntry.Localization.Language = LanguageType.ChineseSimplified;
        // The event makes the label build its text anew, including the name behind key 2, and
        // return from the English size 30 to its own 36.
        GameEntry.Event.FireNow(this, BaseEvent.Language);
        Assert.Equal(("甲\n名\n50", 36), (label.Text, label.FontSize));
        label.Object.Destroy();
        // A destroyed label must leave no subscription, or later language changes would still
        // reach it.
        Assert.Equal(0, GameEntry.Event.Count(BaseEvent.Language));
    });

    private sealed class Owner : Component, IPointClick, IPointSelect
    {
        public List<string> Heard { get; } = [];

        public static Owner Of(WindowBench bench, SceneObject controls)
        {
            var owner = controls.Add<Owner>();
            // Targets are set before the window is shown, and only on controls already in the
            // tree; one added later would not be heard.
            foreach (var control in controls.GetAllInChildren<ControlExtend>())
                control.Target = owner;

            bench.Show(controls);
            return owner;
        }

        public void OnClick(SceneObject gameObject) => Heard.Add(gameObject.Name);

        public void OnSelect(SceneObject gameObject, bool value) => Heard.Add($"{gameObject.Name} {value}");
    }
}
