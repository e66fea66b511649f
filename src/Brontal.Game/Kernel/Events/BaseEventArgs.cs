namespace VodoRizi.Runtime;

/// <summary>A pooled record that an <see cref="EventPool{T}"/> can deliver.</summary>
public abstract class BaseEventArgs : EventArgs, IReference
{
    public abstract int Id { get; }

    public abstract void Clear();
}
