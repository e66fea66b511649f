namespace VodoRizi.Runtime;

/// <summary>The sounds, by <see cref="SoundDefine"/>.</summary>
public sealed class Sound_TableLoader : TableLoader<Tab_Sound>
{
    protected override Tab_Sound ReadTable(Columns columns) => new(columns);
}
