namespace VodoRizi.Runtime;

/// <summary>What subscriptions and deliveries an <see cref="EventPool{T}"/> allows.</summary>
[Flags]
public enum EventPoolMode
{
    Default = 0,
    AllowNoHandler = 1,
    AllowMultiHandler = 2,
    AllowDuplicateHandler = 4,
}
