namespace VodoRizi.Runtime;

/// <summary>A data module whose rules are in force for as long as it is initialised.</summary>
public abstract class ControlledModel<T> : ModelBase<T> where T : DataBase<int>, new()
{
    private ControlBase? m_Control;

    protected abstract ControlBase GetControl();

    protected override void OnInit()
    {
        base.OnInit();
        m_Control = GetControl();
        m_Control.Enter();
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        m_Control?.Exit();
        m_Control = null;
    }
}
