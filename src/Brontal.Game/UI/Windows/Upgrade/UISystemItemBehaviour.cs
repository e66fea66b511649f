/*
 * Shows one system's name and icon on a tab, and fires ShowSystemParts with the system's id when
 * the tab is switched on by code or chosen by the player.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A tab that asks for the parts of one system of a robot.</summary>
public sealed class UISystemItemBehaviour : UIIconRow<SystemData>
{
    [Widget(0)] internal Label m_SystemText = null!;
    [Widget(0)] internal Picture m_SystemImage = null!;
    [Widget(0)] internal Toggle m_SelectToggle = null!;

    protected override string NoDataLine => "A system tab was given no system.";

    /// <summary>
    /// The tab that is on cannot be pressed, so a second tap neither turns it off nor asks again.
    /// Code may ask for a certain part; a player's tap asks for index 0.
    /// </summary>
    public void SetToggle(bool isOn, int partIndex = 0)
    {
        (m_SelectToggle.IsOn, m_SelectToggle.Interactable) = (isOn, !isOn);
        if (isOn)
            AskForParts(partIndex);
    }

    protected override AtlasIcon CreateIcon() => new(m_SystemImage);

    protected override void OnInit()
    {
        SetToggle(false);
        WhenChosen(m_SelectToggle, () => AskForParts(0));
    }

    protected override void OnShow(SystemData system)
    {
        SetLanguage(m_SystemText, system.GetSystemName());
        ShowIcon(system.RoleId, system.GetSystemIcon());
    }

    private void AskForParts(int partIndex)
    {
        // The request needs a system's id, so an empty tab stays silent.
        if (Data is not null)
            GameEntry.Event.Fire(this, UIEvent.ShowSystemParts, Data.Id, partIndex);
    }
}
