namespace Brontal.Engine;

/// <summary>A piece of content that is loaded once and shared by all that refer to it.</summary>
public abstract class Asset
{
    [Baked]
    public string Name { get; set; } = "";

    public bool IsUnloaded { get; private set; }

    /// <summary>Raised when the asset is unloaded, so that whoever holds native memory for it can let go.</summary>
    public event Action<Asset>? Unloaded;

    public void Unload()
    {
        if (IsUnloaded)
            return;

        IsUnloaded = true;
        Unloaded?.Invoke(this);
    }

    public override string ToString() => Name;
}
