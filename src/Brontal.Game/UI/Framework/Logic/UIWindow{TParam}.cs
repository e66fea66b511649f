namespace VodoRizi.Runtime.UI;

/// <summary>A window that is opened with a pooled record, which goes back to the pool once it has been read.</summary>
public abstract class UIWindow<TParam> : UIWindow where TParam : class, IReference, new()
{
    public static TParam GetParam() => ReferencePool.Acquire<TParam>();

    protected sealed override void OnOpen(object? context)
    {
        if (context is not TParam param)
        {
            OnOpenWithoutParam();
            return;
        }

        try
        {
            OnOpen(param);
        }
        finally
        {
            ReferencePool.Release(param);
        }
    }

    /// <summary>Copy what is needed from the record: it is cleared when this returns.</summary>
    protected abstract void OnOpen(TParam param);

    protected virtual void OnOpenWithoutParam() => CloseSelf();
}
