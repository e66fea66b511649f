namespace VodoRizi.Runtime;

/// <summary>Reads, unscrambles and opens one package file, off the main thread.</summary>
internal sealed class BundleLoadTask : IReference
{
    private Operation<Package>? m_Load;

    public string BundlePath { get; private set; } = "";

    public string LoadPath { get; private set; } = "";

    public int Priority { get; private set; }

    public bool IsWorking => m_Load is not null;

    public bool IsFinish => m_Load is { IsDone: true };

    /// <summary>Null when the file is missing or damaged.</summary>
    public Package? BundleData => m_Load?.Result;

    public BundleLoadTask Init(string bundlePath, string loadPath, int priority)
    {
        (BundlePath, LoadPath, Priority) = (bundlePath, loadPath, priority);
        return this;
    }

    public void Start()
    {
        var file = LoadPath;
        if (!IsWorking)
            m_Load = Operation.InBackground(() => Open(file));
    }

    public void Clear() => (BundlePath, LoadPath, Priority, m_Load) = ("", "", 0, null);

    private static Package? Open(string file)
    {
        try
        {
            // The scramble is its own inverse, and this form needs no second copy of the file.
            return Package.Open(Utility.FileAPI.QuickEncrypt(File.ReadAllBytes(file)));
        }
        catch (Exception fault) when (Utility.FileAPI.IsFileFailure(fault))
        {
            return null;
        }
    }
}
