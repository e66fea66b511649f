namespace VodoRizi.Runtime.UI;

/// <summary>A row that is built once and shows one record at a time. It lets go of the record when the game is reset.</summary>
public abstract class UIRow<TData> : UIBehaviour
    where TData : class
{
    protected UIRow() => Watched.On(UIEvent.ResetGame, HideUI);

    /// <summary>The record shown; none while the row is hidden.</summary>
    protected TData? Data { get; private set; }

    /// <summary>Handlers added here are subscribed while the row holds a record, even under a hidden page.</summary>
    protected EventSubscriptions Watched { get; } = new();

    /// <summary>What is logged when the row is given no record.</summary>
    protected abstract string NoDataLine { get; }

    public void ShowUI(TData? data)
    {
        HideUI();
        if (data is null)
        {
            GameEntry.Logger.Error(NoDataLine);
            return;
        }

        Data = data;
        SetActive(gameObject, true);
        Watched.Subscribe();
        OnShow(data);
    }

    public void HideUI()
    {
        SetActive(gameObject, false);
        Watched.Unsubscribe();
        Data = null;
        OnHide();
    }

    protected abstract void OnShow(TData data);

    protected virtual void OnHide()
    {
    }

    protected override void OnDestroy() => Watched.Unsubscribe();

    /// <summary>For a button that acts on the row's record.</summary>
    protected void WhenClicked(Button button, Action<TData> handler) => WhenClicked(button, () =>
    {
        if (Data is not null)
            handler(Data);
    });
}
