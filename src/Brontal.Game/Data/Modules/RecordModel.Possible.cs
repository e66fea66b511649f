namespace VodoRizi.Runtime;

public abstract partial class RecordModel<TId, T>
{
    internal override IEnumerable<string> FindImpossible()
    {
        foreach (var data in Records)
        {
            if (Judge(data) is { } fault)
                yield return fault;
        }
    }

    // Written, such a record would make the whole save damaged at the next start; unwritten, the store keeps the record's
    // last possible state. Either way it is the game's fault, and loud.
    private bool IsPossible(T data)
    {
        if (Judge(data) is not { } fault)
            return true;

        GameEntry.Logger.Error("Not saved: {0}", fault);
        return false;
    }

    /// <summary>Why the load would refuse the record; null when it would take it.</summary>
    private string? Judge(T data)
    {
        try
        {
            data.CheckPossible();
            return null;
        }
        catch (FormatException impossible)
        {
            return $"{GameEntry.Setting.GetModuleDataPath(ModuleType, data.Id)}: {impossible.Message}";
        }
    }
}
