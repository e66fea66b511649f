namespace VodoRizi.Runtime.UI;

/// <summary>Describes one window: its template, its layer, its group and how many copies may be open.</summary>
public sealed class UIPathData
{
    private static int UIPATHINDEX = 1;

    private UIPathData(int id, string path, string groupName, LayerType layerType, InstanceType instanceType)
    {
        Id = id;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        Path = $"Prefab/UI/{path}";
        GroupName = groupName;
        LayerType = layerType;
        InstanceType = instanceType;
    }

    public int Id { get; }

    public string Name { get; }

    /// <summary>The asset path of the window's template.</summary>
    public string Path { get; }

    /// <summary>The name of the window that heads this one's group; empty for none.</summary>
    public string GroupName { get; }

    public LayerType LayerType { get; }

    public InstanceType InstanceType { get; }

    public static UIPathData Init(string path, LayerType layerType, InstanceType instanceType = InstanceType.Single) =>
        Init(path, string.Empty, layerType, instanceType);

    public static UIPathData Init(
        string path, string groupName, LayerType layerType, InstanceType instanceType = InstanceType.Single) =>
        new(++UIPATHINDEX, path, groupName, layerType, instanceType);

    public override string ToString() => Name;
}
