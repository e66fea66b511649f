/*
 * Creates one loader for each table and starts them all through one list. LoadAllTables walks
 * Loaders, and GetTableCount gives the length of the same list, so a caller can count callbacks
 * against it. A new table needs both a property and an entry in Loaders, or it is neither loaded
 * nor counted.
 */
namespace VodoRizi.Runtime;

/// <summary>Owns the game's read-only tables, one loader to each.</summary>
public sealed class TableManager : GameModule
{
    public Culture_TableLoader Culture { get; } = new();
    public CultureCost_TableLoader CultureCost { get; } = new();
    public Define_TableLoader Define { get; } = new();
    public Guide_TableLoader Guide { get; } = new();
    public Information_TableLoader Information { get; } = new();
    public Item_TableLoader Item { get; } = new();
    public Language_TableLoader Language { get; } = new();
    public MobileType_TableLoader MobileType { get; } = new();
    public Package_TableLoader Package { get; } = new();
    public Remould_TableLoader Remould { get; } = new();
    public Reward_TableLoader Reward { get; } = new();
    public Role_TableLoader Role { get; } = new();
    public Shop_TableLoader Shop { get; } = new();
    public Skill_TableLoader Skill { get; } = new();
    public SkillEffect_TableLoader SkillEffect { get; } = new();
    public Sound_TableLoader Sound { get; } = new();
    public Task_TableLoader Task { get; } = new();
    public Turntable_TableLoader Turntable { get; } = new();

    /// <summary>Every loader, in the order of loading.</summary>
    public IReadOnlyList<ITableLoader> Loaders => field ??=
    [
        Culture, CultureCost, Define, Guide, Information, Item, Language, MobileType, Package,
        Remould, Reward, Role, Shop, Skill, SkillEffect, Sound, Task, Turntable,
    ];

    public int GetTableCount() => Loaders.Count;

    /// <summary>The callback runs once for each table.</summary>
    public void LoadAllTables(Action? callback)
    {
        // A table that is already loaded calls back at once, inside this loop. One whose file
        // cannot be read ends in App.Fail and does not call back.
        foreach (var loader in Loaders)
            loader.LoadTable(callback);
    }
}
