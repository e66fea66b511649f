namespace Brontal.Harness;

// The tutorial as a stranger plays it: by what shows on the screen.
public sealed partial class GameDriver
{
    private const string GuideButton = "UIGuideWindow/GuideBtn";
    private const double StrangerTapSeconds = 0.2;

    /// <summary>Whether a forced step shows, or is about to; only once it shows does it keep the pointer from the game.</summary>
    public bool IsHeldByTutorial => this.IsShown("UIGuideWindow/Bg");

    /// <summary>Whether a hand points at something, for a forced step or for a hint.</summary>
    public bool IsHandShown => this.IsShown(GuideButton);

    /// <summary>Taps where the finger points, if it does or is about to; false when the tutorial asks for nothing.</summary>
    public bool FollowHand()
    {
        WaitUntil(() => IsHandShown || !IsHeldByTutorial);
        if (!IsHandShown)
            return false;

        Settle();
        this.TapAt(this.Find("UIGuideWindow/Hand").Transform.Position.AsVector2());
        return true;
    }

    /// <summary>Follows the hand until the tutorial ends or the goal is met, and between steps produces and upgrades.</summary>
    public void PlayTutorial(Func<bool>? until = null, double seconds = 180)
    {
        for (var due = Clock.RealTime + seconds; !Model<GuideModel>().IsFinish() && until?.Invoke() != true;)
        {
            if (Clock.RealTime > due)
                throw new TimeoutException($"The tutorial is not over after {seconds} s.");

            if (!FollowHand())
                PlayBetweenSteps();
        }
    }

    private void PlayBetweenSteps()
    {
        string[] wishes = GameEntry.UI.IsShowPop() ? ["CloseBtn", "OkBtn"]
            : this.IsShown(nameof(UIPartListBehaviour)) ? ["UpgradeBtn", "ProduceBtn"]
            : ["MainToggle"];

        // A blind tap, as a player's is: a step that already holds the game swallows it.
        var places = wishes.SelectMany(wish => this.FindAll(wish).Reverse()).Where(IsUncovered);
        if (places.FirstOrDefault() is { } button)
            this.TapAt(button.Rect.WorldBounds.Centre);
        Wait(StrangerTapSeconds);
    }

    private static bool IsUncovered(SceneObject button) => HitTest.At(button.Rect.WorldBounds.Centre)?.IsWithin(button) == true;
}
