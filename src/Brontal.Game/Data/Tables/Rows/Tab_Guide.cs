namespace VodoRizi.Runtime;

/// <summary>One step of the tutorial.</summary>
public sealed class Tab_Guide(Columns columns) : TableData(columns)
{
    public int GuideType { get; } = columns.Int();
    public int GuideGroup { get; } = columns.Int();

    /// <summary>Whether the following step starts as soon as this one is done.</summary>
    public bool NextStep { get; } = columns.Bool();

    public int Sort { get; } = columns.Int();
    public int UINormal { get; } = columns.Int();

    /// <summary>The class of the owning window and the name of the object, joined by "_".</summary>
    public string Target { get; } = columns.Text();

    public int HandPosition { get; } = columns.Int();
    public int ShowStyle { get; } = columns.Int();

    /// <summary>The conditions, any one of which opens the step; "0" for none.</summary>
    public string UnlockItem { get; } = columns.Text();

    public bool Open { get; } = columns.Bool();
    public int Offset { get; } = columns.Int();

    /// <summary>1 ends the tutorial; 2 shows the step without a pause.</summary>
    public int FinishEvent { get; } = columns.Int();

    public bool SingleTrigger { get; } = columns.Bool();
    public int TextGuide { get; } = columns.Int();
}
