namespace Brontal.Host;

/// <summary>A panel of the host that covers the game until it closes with a yes or a no.</summary>
internal abstract class Sheet : Component
{
    [Baked]
    public Button[] DeclineButtons { get; init; } = [];

    public Action<bool>? Closed { get; set; }

    protected override void OnCreate()
    {
        foreach (var button in DeclineButtons)
            button.Clicked += () => Choose(accepted: false);
    }

    /// <summary>Closes on a press of the player's.</summary>
    protected void Choose(bool accepted)
    {
        HostBridge.ReportButtonPress();
        Close(accepted);
    }

    protected void Close(bool accepted)
    {
        if (IsDestroyed)
            return;

        Object.Destroy();
        Closed?.Invoke(accepted);
    }
}
