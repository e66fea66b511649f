namespace Brontal.Content;

/// <summary>The spark of a skill upgrade: that of a part, in other colours and run by the same logic.</summary>
public sealed class ClickSkillWindow : IRecipe
{
    public void Declare(Bake bake) => bake.Add(
        UIInfo.UIClickSkillWindow.Path,
        () => new Template(Window<UIClickFXWindow>(Group("Click", ClickEffectWindow.Burst(Palette.Amber, Palette.Good)))
            .Named(nameof(UIInfo.UIClickSkillWindow))));
}
