namespace VodoRizi.Runtime;

/// <summary>The texture made from a cached file, and the number of loads that still use it.</summary>
public sealed class FileReference : IReference
{
    public string LocalPath { get; private set; } = "";

    public Texture? Texture { get; private set; }

    public int RefCount { get; private set; }

    public FileReference Init(string localPath, Texture texture)
    {
        (LocalPath, Texture) = (localPath, texture);
        return this;
    }

    public void AddRef() => RefCount++;

    public void SubRef() => RefCount--;

    public void Clear()
    {
        Texture?.Unload();
        (LocalPath, Texture, RefCount) = ("", null, 0);
    }
}
