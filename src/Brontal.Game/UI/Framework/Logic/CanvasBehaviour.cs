namespace VodoRizi.Runtime.UI;

/// <summary>The component on the root of a page, a row or a cell; its logic is made when it is first needed.</summary>
public sealed class CanvasBehaviour : CanvasHost
{
    private UIBehaviour? m_ModuleInstance;

    public UIBehaviour? UIModuleInstance
    {
        get
        {
            CreateMoudleInstane();
            return m_ModuleInstance;
        }
    }

    private protected override UILogic? Logic => m_ModuleInstance;

    protected override void OnCreate() => CreateMoudleInstane();

    protected override void OnEnable() => UIModuleInstance?.Enable();

    private void CreateMoudleInstane()
    {
        if (m_ModuleInstance is not null)
            return;

        m_ModuleInstance = CreateLogic<UIBehaviour>();
        m_ModuleInstance?.Init(this);
    }
}
