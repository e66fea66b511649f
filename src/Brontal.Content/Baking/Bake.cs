using System.Collections.Concurrent;

namespace Brontal.Content;

/// <summary>The assets of one run of the bake. Recipes declare them first; then they are made, on many threads.</summary>
public sealed class Bake(string sourceFolder)
{
    [ThreadStatic] private static Bake? s_Current;

    private readonly SortedDictionary<string, BakeEntry> m_Entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The bake for which this thread is making an asset, so that the kit can find its sprites.</summary>
    public static Bake Current => s_Current ?? throw new InvalidOperationException("No asset is being made on this thread.");

    public IReadOnlyCollection<BakeEntry> Entries => m_Entries.Values;

    public static Bake FromRecipes(string sourceFolder)
    {
        var bake = new Bake(sourceFolder);
        foreach (var recipe in Instances<IRecipe>())
            recipe.Declare(bake);
        return bake;
    }

    /// <summary>One instance of every class of this project that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Instances<T>() => typeof(Bake).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The full path of a hand-edited file, such as "tables/Define.txt".</summary>
    public string Source(string relativePath) => Path.Combine(sourceFolder, relativePath);

    /// <summary>Declares an asset in a package of its own, named after its path, or in the given shared one.</summary>
    public void Add(string path, Func<Asset> make, string? package = null)
    {
        var name = (package ?? Path.ChangeExtension(path, null)).ToLowerInvariant() + AssetExtension.Package;
        Add(path, new AssetAddress(name, Path.GetFileNameWithoutExtension(path).ToLowerInvariant()), make);
    }

    /// <summary>Declares a built-in resource. Any asset may refer to one; they refer only to each other.</summary>
    public void AddBuiltIn(string key, Func<Asset> make) =>
        Add(key, new AssetAddress(BuiltIn.PackageName, key.ToLowerInvariant()), make);

    public bool Has(string path) => m_Entries.ContainsKey(path);

    /// <summary>The asset of another declaration. What refers to it is stored with a link to it, not with a copy.</summary>
    public T Get<T>(string path)
        where T : Asset =>
        m_Entries.GetValueOrDefault(path)?.Asset as T
        ?? throw new ContentException(path, $"no recipe makes this {typeof(T).Name}");

    /// <exception cref="AggregateException">Holds the fault of each asset that could not be made.</exception>
    public void MakeAll()
    {
        var faults = new ConcurrentQueue<Exception>();
        Parallel.ForEach(Partitioner.Create(Entries, EnumerablePartitionerOptions.NoBuffering), entry =>
        {
            try
            {
                _ = entry.Asset;
            }
            catch (Exception fault)
            {
                faults.Enqueue(fault);
            }
        });
        if (!faults.IsEmpty)
            throw new AggregateException(faults);
    }

    private void Add(string path, AssetAddress address, Func<Asset> make)
    {
        var entry = new BakeEntry(path, address, () =>
        {
            s_Current = this;
            return make();
        });
        if (!m_Entries.TryAdd(path, entry))
            throw new ContentException(path, "two recipes make this asset");
    }
}
