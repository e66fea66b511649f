namespace VodoRizi.Runtime.UI;

/// <summary>A row whose icon comes from a robot's atlas, which it holds for as long as it is shown.</summary>
public abstract class UIIconRow<TData> : UIRow<TData>
    where TData : class
{
    private AtlasIcon? m_Icon;

    protected abstract AtlasIcon CreateIcon();

    protected void ShowIcon(int roleId, string spriteName)
    {
        if (GameEntry.Table.Role[roleId] is { } role)
            (m_Icon ??= CreateIcon()).Show(role.AtlasPath, spriteName);
    }

    protected override void OnHide() => m_Icon?.Release();
}
