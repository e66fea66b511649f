/*
 * Takes a census of the loaded objects of type T on request and shows it as a table until the next
 * request. TakeSample fills the list, sorts it, marks equal neighbours and stores the totals.
 * Drawing reads these fields without a new census, so the figures are as old as the last press of
 * the button.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>The page that lists the loaded objects of a type by their size, and marks likely duplicates.</summary>
public sealed class RuntimeMemoryInformationWindow<T> : ScrollableDebuggerWindowBase
{
    private const int ShowSampleCount = 300;
    private const float TypeWidth = 240;
    private const float SizeWidth = 80;
    private const float Kilo = 1024;

    private readonly List<Sample> m_Samples = [];
    private DateTime m_SampleTime = DateTime.MinValue;
    private long m_SampleSize;
    private long m_DuplicateSampleSize;
    private int m_DuplicateSimpleCount;

    /// <summary>
    /// Picks the largest unit of which the size holds at least one: 1023 stays in bytes, and 1536
    /// becomes 1.50 KB. There is no unit above TB, so larger sizes stay in it.
    /// </summary>
    public static string GetSizeString(long size) => size switch
    {
        < 1L << 10 => Format("{0} Bytes", size),
        < 1L << 20 => Format("{0} KB", InUnits(size, power: 1)),
        < 1L << 30 => Format("{0} MB", InUnits(size, power: 2)),
        < 1L << 40 => Format("{0} GB", InUnits(size, power: 3)),
        _ => Format("{0} TB", InUnits(size, power: 4)),
    };

    public void TakeSample()
    {
        m_SampleTime = Clock.Now;
        m_Samples.Clear();
        m_Samples.AddRange(MemoryCensus.Take<T>().Select(found => new Sample(found.Name, found.Type.Name, found.Bytes)));
        m_Samples.Sort(SampleComparer);
        // Works on the sorted list, where equal entries are neighbours. The first of a run stays
        // unmarked: three equal objects of 10 bytes give two marks and 20 duplicate bytes. A list
        // of one or none has no pairs.
        foreach (var (previous, sample) in m_Samples.Zip(m_Samples.Skip(1)))
            sample.Highlight = (sample.Name, sample.Type, sample.Size) == (previous.Name, previous.Type, previous.Size);

        m_SampleSize = m_Samples.Sum(sample => sample.Size);
        m_DuplicateSampleSize = m_Samples.Sum(sample => sample.Highlight ? sample.Size : 0);
        m_DuplicateSimpleCount = m_Samples.Count(sample => sample.Highlight);
    }

    protected override void OnDrawScrollableWindow()
    {
        var typeName = typeof(T).Name;
        using var section = Section(Format("<b>{0} Runtime Memory Information</b>", typeName));
        if (Gui.Button(Format("Take Sample for {0}", typeName), height: ButtonHeight))
            TakeSample();

        // The minimum date stands for no sample yet; a sample that found nothing has a real time
        // and gets its summary.
        if (m_SampleTime <= DateTime.MinValue)
        {
            Gui.Label(Format("<b>Please take sample for {0} first.</b>", typeName));
            return;
        }

        var summary = m_DuplicateSimpleCount == 0
            ? "<b>{0} {1}s ({2}) obtained at {3}.</b>"
            : "<b>{0} {1}s ({2}) obtained at {3}, while {4} {1}s ({5}) might be duplicated.</b>";
        var time = m_SampleTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Gui.Label(Format(
            summary, m_Samples.Count, typeName, GetSizeString(m_SampleSize), time,
            m_DuplicateSimpleCount, GetSizeString(m_DuplicateSampleSize)));

        if (m_Samples.Count > 0)
            DrawRow("{0}", Format("<b>{0} Name</b>", typeName), "<b>Type</b>", "<b>Size</b>");
        // The sort makes these the largest objects; the totals above cover the whole sample.
        foreach (var sample in m_Samples.Take(ShowSampleCount))
            DrawRow(sample.Highlight ? "<color=yellow>{0}</color>" : "{0}", sample.Name, sample.Type, GetSizeString(sample.Size));
    }

    private static void DrawRow(string style, string name, string type, string size)
    {
        using var row = Gui.Row();
        Gui.Label(Format(style, name));
        Gui.Label(Format(style, type), TypeWidth);
        Gui.Label(Format(style, size), SizeWidth);
    }

    private static string InUnits(long size, int power) => Format("{0:F2}", size / MathF.Pow(Kilo, power));

    /// <summary>
    /// Swaps a and b in the size alone, so larger sizes come first, while type and then name ascend
    /// among equal sizes.
    /// </summary>
    private static int SampleComparer(Sample a, Sample b) => (b.Size, a.Type, a.Name).CompareTo((a.Size, b.Type, b.Name));

    private sealed record Sample(string Name, string Type, long Size)
    {
        /// <summary>
        /// Takes part in the record's generated equality, so TakeSample compares the other three
        /// values instead: the third of a run would differ from the second, which is already
        /// marked.
        /// </summary>
        public bool Highlight { get; set; }
    }
}
