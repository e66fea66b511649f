namespace VodoRizi.Runtime.UI;

/// <summary>One of the pages in the lower half of the main screen.</summary>
public abstract class UIMainPartBase : UIBehaviour
{
    public virtual void ShowUI() => SetActive(gameObject, true);

    public virtual void HideUI() => SetActive(gameObject, false);

    public virtual void ResetPosition()
    {
    }
}
