namespace VodoRizi.Runtime;

/// <summary>On request, stops the production and deletes every record of the game.</summary>
public sealed class ClearGameDataControl : EventControl
{
    protected override void OnInit() => Events.On(EventID.ClearGameData, OnClearGameData);

    private static void OnClearGameData()
    {
        GameEntry.Control.GetControl<CoinProduceControl>().Exit();
        GameEntry.Model.Clear();
    }
}
