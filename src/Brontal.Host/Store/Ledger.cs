using System.Text;
using System.Text.Json;

namespace Brontal.Host;

/// <summary>The store's purchases, kept apart from the save. Lines are only added; the last one about a purchase holds.</summary>
internal sealed class Ledger
{
    public const string FileName = "purchases.jsonl";

    private static readonly JsonSerializerOptions s_Format =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private readonly SortedDictionary<long, Purchase> m_Purchases = [];
    private readonly string m_Path;

    public Ledger(string path)
    {
        m_Path = path;
        try
        {
            foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
                Read(line);
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            Log.Warning($"The store's ledger cannot be read, so earlier purchases cannot be restored: {fault.Message}");
        }
    }

    /// <summary>The purchases, oldest first.</summary>
    public IEnumerable<Purchase> Purchases => m_Purchases.Values;

    /// <summary>Records a new payment; false when it could not be put on the disk, and so has not happened.</summary>
    public bool Add(string orderId, string productId)
    {
        var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        return Write(new Purchase(Math.Max(now, m_Purchases.Keys.LastOrDefault() + 1), orderId, productId, IsConsumed: false));
    }

    /// <summary>Records a purchase as it now stands; false when that could not be put on the disk.</summary>
    public bool Write(Purchase purchase)
    {
        try
        {
            using var file = new FileStream(m_Path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            if (EndsInsideLine(file))
                file.WriteByte((byte)'\n');
            file.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(purchase, s_Format) + '\n'));
            file.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            App.Notify($"The store cannot write its ledger: {fault.Message}");
            return false;
        }

        m_Purchases[purchase.Time] = purchase;
        return true;
    }

    /// <summary>Moves to the end of the file, and tells whether a power cut has left half a line there.</summary>
    private static bool EndsInsideLine(FileStream file)
    {
        file.Position = Math.Max(file.Length - 1, 0);
        return file.ReadByte() is not (-1 or '\n');
    }

    private void Read(string line)
    {
        try
        {
            if (JsonSerializer.Deserialize<Purchase>(line, s_Format) is { } purchase)
                m_Purchases[purchase.Time] = purchase;
        }
        catch (JsonException)
        {
            Log.Warning($"A damaged line of {m_Path} is skipped.");
        }
    }
}
