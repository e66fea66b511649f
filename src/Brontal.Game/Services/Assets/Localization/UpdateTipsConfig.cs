namespace VodoRizi.Runtime;

/// <summary>The texts of an update, which are needed before any table has loaded.</summary>
internal sealed class UpdateTipsConfig
{
    private readonly Dictionary<TextId, string> m_data = [];

    /// <summary>Line n holds a label, a tab and the text of id n.</summary>
    public void ParseTable(TextAsset table)
    {
        foreach (var (index, line) in table.Text.Split('\n').Index())
        {
            if (line.Split('\t') is [_, var text])
                m_data[(TextId)index] = text;
            else
                GameEntry.Logger.Error("update tip error: row data format error");
        }
    }

    public string GetTipById(TextId id)
    {
        if (m_data.TryGetValue(id, out var text))
            return text;

        GameEntry.Logger.Warning("Text for id '{0}' not found in UpdateTips.", id);
        return "";
    }
}
