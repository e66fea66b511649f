namespace VodoRizi.Runtime;

/// <summary>The notices of the main screen, whose ids run from 1 without gaps.</summary>
public sealed class Information_TableLoader : TableLoader<Tab_Information>
{
    private int CurrentId;

    /// <summary>The text id of the next notice in turn; 0 when there is none.</summary>
    public int RandomInformation()
    {
        if (GetCount() == 0)
            return 0;

        CurrentId = CurrentId % GetCount() + 1;
        return this[CurrentId]?.Name ?? 0;
    }

    protected override Tab_Information ReadTable(Columns columns) => new(columns);
}
