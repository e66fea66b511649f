namespace VodoRizi.Runtime;

/// <summary>Writes the tutorial's steps of a new game.</summary>
public sealed class GuideCreateControl : ControlBase
{
    public void Create()
    {
        foreach (var row in GameEntry.Table.Guide.Rows)
        {
            var step = ReferencePool.Acquire<GuideData>();
            step.InitTable(row);
            GameEntry.Model.Get<GuideModel>().Store(step);
        }
    }
}
