/*
 * Reads a sound's path, group, priority, loop flag and volume from its row, in the order of the
 * declarations.
 */
namespace VodoRizi.Runtime;

/// <summary>One sound and how it is played.</summary>
public sealed class Tab_Sound(Columns columns) : TableData(columns)
{
    public string AssetPath { get; } = columns.Text();
    public string GroupName { get; } = columns.Text();
    public int Priority { get; } = columns.Int();
    public bool Loop { get; } = columns.Bool();
    public float Volume { get; } = columns.Float();
}
