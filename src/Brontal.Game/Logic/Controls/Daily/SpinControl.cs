/*
 * Takes requests to spin, draws a turntable row and pays its prize in a later step. The row id
 * kept in SpinModel links the two: above zero means that a prize is owed. OnSpin settles the
 * payment and calls Draw, which stores the id and fires PlaySpin; GetSpinReward then pays through
 * PayPrize. For an advert, Draw runs instead from the callback given to PayForAdverts. OnEnter
 * pays what an earlier run left, without announcing it.
 */
namespace VodoRizi.Runtime;

/// <summary>Runs the prize wheel, and refills its free spins on each new day of the calendar.</summary>
/// <remarks>A prize is saved before the wheel turns and paid when it stops, or else at the next start.</remarks>
public sealed class SpinControl : EventControl
{
    private const int AdvertDataId = -2;

    private SpinModel spinModel = null!;
    private AccountModel accountModel = null!;
    /// <summary>
    /// Set when the StarID prize is paid with at least StarCount spins made and the rating not yet
    /// asked for; AskForRating uses it once the get-item window closes.
    /// </summary>
    private bool bShouldStar;

    protected override void OnInit()
    {
        spinModel = GameEntry.Model.Get<SpinModel>();
        accountModel = GameEntry.Model.Get<AccountModel>();
        Events
            .On(EventID.Spin, OnSpin)
            .On(EventID.GetSpinReward, () => PayPrize(announce: true))
            .On(UIEvent.CloseUIGetItemWindow, AskForRating)
            .On(EventID.RefreshOnZero, OnRefreshOnZero);
        PayForAdverts(_ => Draw());
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        GameEntry.Logger.Info("XXX===> Refresh in {0} ms", spinModel.GetRefreshDelay());
        PayPrize(announce: false);
    }

    private void OnSpin(object? sender, GameEventArgs e)
    {
        if (e is not EventData<int> { Data: var way })
            return;

        // The last prize is still owed: turn to that one, and charge nothing.
        if (spinModel.GetRewardId() is > 0 and var owed)
        {
            GameEntry.Event.Fire(this, UIEvent.PlaySpin, owed);
            return;
        }

        switch ((SpinPayment)way)
        {
            // The guard itself spends the diamonds. When it gives false, the switch goes on to the
            // next Diamond case, which only warns.
            case SpinPayment.Diamond when accountModel.TrySpendDiamond(GameEntry.Table.Define.GetUInt64(DefineRow.SpinPrice)):
                Draw();
                break;
            case SpinPayment.Diamond:
                GameEntry.UI.WarnDiamondNotEnough();
                break;
            case SpinPayment.Advert:
                GameEntry.Event.Fire(this, EventID.PlayAdvertStart, AdvertDataId);
                break;
            // With no free spins left no case matches, and the request ends without a draw.
            case SpinPayment.Free when spinModel.GetSpinCount() > 0:
                spinModel.SpendCount();
                Draw();
                break;
        }
    }

    private void Draw()
    {
        // Another spin may have come between an advert's request and its answer.
        PayPrize(announce: false);
        if (GameEntry.Table.Turntable.Random() is not { } row)
            return;

        spinModel.SetReward(row.Id);
        GameEntry.Logger.Info(row.Id);
        GameEntry.Event.Fire(this, UIEvent.PlaySpin, row.Id);
    }

    private void PayPrize(bool announce)
    {
        var rowId = spinModel.GetRewardId();
        if (rowId <= 0)
            return;

        // Cleared before the payment, so a repeated GetSpinReward finds 0 and pays nothing.
        spinModel.SetReward(0);
        if (rowId == DefaultConfig.StarID && spinModel.GetTotalSpinCount() >= DefaultConfig.StarCount)
            bShouldStar = !GameEntry.Setting.GetBool(EGameConfig.HasShowedStar, false);
        if (GameEntry.Table.Turntable.GetReward(rowId) is not { } prize)
            return;

        GameEntry.Event.Fire(this, EventID.AddItem, prize, EItemSource.Spin);
        if (announce)
            ItemControl.Announce(prize);
    }

    private void AskForRating()
    {
        if (!bShouldStar)
            return;

        // Flag and setting are both written before the SDK call, so the question counts as asked
        // even when GetSDK gives null.
        bShouldStar = false;
        GameEntry.Setting.SetBool(EGameConfig.HasShowedStar, true);
        PlatformManager.GetInstance().GetSDK()?.SDKComment();
    }

    private void OnRefreshOnZero()
    {
        GameEntry.Logger.Info("XXX===> Refresh");
        spinModel.RefreshOnNewDay();
    }
}
