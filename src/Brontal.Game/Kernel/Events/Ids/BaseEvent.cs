namespace VodoRizi.Runtime;

/// <summary>Events of the framework itself: the language and the loading of data modules.</summary>
public enum BaseEvent
{
    None = 0,
    Language = 1,
    ModuleLoadData = 2,
    ModuleLoadFinish = 3,
}
