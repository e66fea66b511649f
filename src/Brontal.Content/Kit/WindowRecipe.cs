namespace Brontal.Content;

/// <summary>The template of one window, stored at the path that the window table gives it.</summary>
public abstract class WindowRecipe<TLogic> : IRecipe
    where TLogic : UIWindow
{
    /// <summary>The templates, atlases and fonts that the logic binds, each kind in the order of its indexes.</summary>
    protected virtual Asset[] Assets => [];

    public void Declare(Bake bake) => bake.Add(
        UIInfo.All.Single(window => window.Name == typeof(TLogic).Name).Path,
        () => new Template(Window<TLogic>(Build(), Assets)));

    /// <summary>The window's objects. The logic's field m_TitleText takes the one named "TitleText".</summary>
    protected abstract SceneObject Build();
}
