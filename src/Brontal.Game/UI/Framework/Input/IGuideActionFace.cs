namespace VodoRizi.Runtime.UI;

/// <summary>Something that the tutorial overlay can press on the player's behalf.</summary>
public interface IGuideActionFace
{
    /// <summary>Performs the press; false when it was not accepted, so that the step must not count as done.</summary>
    bool GuideCallback();
}
