/*
 * Bakes one tab template for each behaviour type, with the same frame and a different icon and
 * label.
 */
namespace Brontal.Content;

/// <summary>The tabs that choose between a robot's part systems and its skills.</summary>
public sealed class SystemTabs : IRecipe
{
    /// <summary>
    /// The path follows the class name, so renaming a tab's class moves its template.
    /// </summary>
    public static string PathOf<TTab>() => $"Prefab/UI/Main/{typeof(TTab).Name}{AssetExtension.Template}";

    public void Declare(Bake bake)
    {
        Add<UISystemItemBehaviour>(bake, () => Image("SystemImage"), () => Text("SystemText", 30));
        Add<UISkillSystemBehaviour>(bake, () => Icon("Skill"), () => Caption(TextIds.SkillsTab));
    }

    /// <summary>
    /// Whatever the icon and label were called, they end up as SystemImage and SystemText.
    /// </summary>
    private static void Add<TTab>(Bake bake, Func<SceneObject> icon, Func<SceneObject> label)
        where TTab : UIBehaviour =>
        bake.Add(PathOf<TTab>(), () => new Template(Behaviour<TTab>(
            Group(typeof(TTab).Name, Tab("SelectToggle", icon().Named("SystemImage"), label().Named("SystemText")))
                .Sized(280, MainWindow.TabsHeight))));
}
