/*
 * Shows how many scenes are open and the name, state and root count of the current one. The count
 * leaves out the root that is not a scene, so three roots mean two scenes.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the open scenes.</summary>
    internal sealed class SceneInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Scene Information</b>");

            // The first root holds the objects that outlast the scenes.
            DrawItem("Scene Count:", Stage.Roots.Count - 1);
            DrawUnreported("Scene Count In Build Settings:");
            DrawItem("Active Scene Name:", Stage.Current.Name);
            DrawUnreported("Active Scene Path:", "Active Scene Build Index:", "Active Scene Is Dirty:");
            DrawItem("Active Scene Is Loaded:", Stage.Current.ActiveInScene);
            // The current scene is itself a root of the stage, so its children are what this page
            // calls root objects.
            DrawItem("Active Scene Root Count:", Stage.Current.Children.Count);
        }
    }
}
