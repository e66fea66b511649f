/*
 * Whether code switches the tab on or the player chooses it, both ways end in AskForSkills, which
 * fires ShowSkillSystem and leaves the display to its listeners. The toggle is also the tutorial's
 * target.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A tab that asks for the skills.</summary>
public sealed class UISkillSystemBehaviour : UIBehaviour, IGuideActionFace
{
    [Widget(0)] internal Label m_SystemText = null!;
    [Widget(0)] internal Picture m_SystemImage = null!;
    [Widget(0)] internal Toggle m_SelectToggle = null!;

    public void ShowUI() => SetActive(gameObject, true);

    public void HideUI() => SetActive(gameObject, false);

    public void SetToggleGroup(ToggleGroup group) => m_SelectToggle.Group = group;

    public void SetToggle(bool isOn)
    {
        m_SelectToggle.IsOn = isOn;
        if (isOn)
            AskForSkills();
    }

    public override SceneObject GetGuideButton() => m_SelectToggle.Object;

    /// <summary>
    /// Also false when the toggle carries no ToggleExtend, so a caller can tell that the press did
    /// not happen.
    /// </summary>
    public bool GuideCallback() => m_SelectToggle.Get<ToggleExtend>()?.GuideCallback() == true;

    protected override void OnInit()
    {
        SetToggle(false);
        WhenChosen(m_SelectToggle, AskForSkills);
    }

    private void AskForSkills() => GameEntry.Event.Fire(this, UIEvent.ShowSkillSystem);
}
