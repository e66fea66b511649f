namespace VodoRizi.Runtime;

/// <summary>The registry of the data modules, which loads them at login and carries their backups across a prestige.</summary>
public sealed partial class ModelManager : GameModule
{
    private readonly OrderedDictionary<Type, ModelBase> modelMap = [];

    /// <summary>Registers the modules with these full class names, skipping any name that is not a module's.</summary>
    public void Initialize(IEnumerable<string>? modelNames)
    {
        foreach (var name in modelNames ?? [])
        {
            var type = string.IsNullOrEmpty(name) ? null : typeof(ModelManager).Assembly.GetType(name);
            if (type is { IsAbstract: false } && type.IsSubclassOf(typeof(ModelBase)) && !modelMap.ContainsKey(type)
                && Activator.CreateInstance(type) is ModelBase model)
            {
                modelMap.Add(type, model);
            }
        }
    }

    public T? GetModel<T>() where T : ModelBase
    {
        modelMap.TryGetValue(typeof(T), out var model);
        model?.Init();
        return (T?)model;
    }

    /// <summary>A module that the caller cannot do without.</summary>
    public T Get<T>() where T : ModelBase => GetModel<T>() ?? throw new GameException($"{typeof(T).Name} module no exist!");

    /// <summary>What the loaded modules hold that the load would refuse, by key and reason; empty when the save is sound.</summary>
    public List<string> FindImpossible() => [.. modelMap.Values.Where(model => model.IsLoadData).SelectMany(model => model.FindImpossible())];

    public void InitModelData(EModuleType moduleType, string? jsonStr) => GetOrReport(moduleType)?.InitData(jsonStr);

    /// <summary>Creates or replaces the record that the text describes, once its module has loaded.</summary>
    public void UpdateModelData(EModuleType moduleType, string? jsonStr) => GetOrReport(moduleType)?.UpdateData(jsonStr);

    public void LoadModelData(EModuleType moduleType, bool showLoading) => GetOrReport(moduleType)?.LoadData(showLoading);

    public void ReloadModelData(EModuleType moduleType, bool showLoading) => GetOrReport(moduleType)?.ReloadData(showLoading);

    /// <summary>Deletes the saved game. The modules stay registered and start afresh on their next lookup.</summary>
    public void Clear()
    {
        m_IsLoadedAhead = false;
        foreach (var model in modelMap.Values)
            model.DeInit();
    }

    public override void Shutdown()
    {
        Clear();
        modelMap.Clear();
    }

    private ModelBase? GetModel(EModuleType moduleType)
    {
        var model = modelMap.Values.FirstOrDefault(candidate => candidate.ModuleType == moduleType);
        model?.Init();
        return model;
    }

    private ModelBase? GetOrReport(EModuleType moduleType)
    {
        var model = GetModel(moduleType);
        if (model is null)
            GameEntry.Logger.Error("{0} module no exist!", moduleType);
        return model;
    }
}
