namespace VodoRizi.Runtime.UI;

/// <summary>A row that is built once and shows one record at a time. It lets go of the record when the game is reset.</summary>
public abstract class UIRow<TData> : UIBehaviour
    where TData : class
{
    // How often a row that waits to leave looks whether the pointer has left its list.
    private const uint DepartureCheckMilliseconds = 100;

    private int m_DepartureTimer = TimerManager.NoTimer;

    // The record shown last, which a hidden row remembers: rows are reused, and one that shows another record in the same
    // place must not take a press meant for the one before.
    private TData? m_LastShown;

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
        if (!ReferenceEquals(data, m_LastShown))
        {
            m_LastShown = data;
            foreach (var control in gameObject.GetAllInChildren<Selectable>())
                control.Renew();
        }

        SetActive(gameObject, true);
        Watched.Subscribe();
        OnShow(data);
    }

    public void HideUI()
    {
        StopTimer(ref m_DepartureTimer);
        SetActive(gameObject, false);
        Watched.Unsubscribe();
        Data = null;
        OnHide();
    }

    protected abstract void OnShow(TData data);

    /// <summary>
    /// Hides the row, or, while the pointer is over its list, keeps it in place until the pointer leaves: the rows below
    /// must not slide up under a click that was meant for this one.
    /// </summary>
    protected void Depart()
    {
        if (gameObject.GetInParents<ScrollView>()?.Object is not { } list || !PointerOver.Covers(list))
        {
            HideUI();
            return;
        }

        if (m_DepartureTimer == TimerManager.NoTimer)
        {
            m_DepartureTimer = Every(DepartureCheckMilliseconds, () =>
            {
                if (!PointerOver.Covers(list))
                    HideUI();
            });
        }
    }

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
