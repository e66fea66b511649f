namespace VodoRizi.Runtime;

/// <summary>On request, stops the production and deletes every record of the game.</summary>
public sealed class ClearGameDataControl : EventControl
{
    protected override void OnInit() => Events.On(EventID.ClearGameData, OnClearGameData);

    // A request without its payload is malformed: a wiped game cannot be taken back.
    private static void OnClearGameData(object? sender, GameEventArgs e)
    {
        if (!e.HasPayload())
            return;

        GameEntry.Control.GetControl<CoinProduceControl>().Exit();
        GameEntry.Model.Clear();
    }
}
