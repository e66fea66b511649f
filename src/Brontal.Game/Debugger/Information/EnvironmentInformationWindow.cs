/*
 * Lists facts about the application, its build and its surroundings, read anew at each draw from
 * App, Device and the .NET runtime. Labels without a source here go to DrawUnreported, and the
 * mobile, console and editor lines are fixed at false.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the application.</summary>
    internal sealed class EnvironmentInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Environment Information</b>");
            DrawItem("Product Name:", App.Name);
            DrawUnreported("Company Name:");
            DrawItem("Game Identifier:", App.Identifier);
            DrawItem("Application Version:", App.Version);
            // The engine line repeats the application's version, because both lines read
            // App.Version.
            DrawItem(App.Name + " Engine Version:", App.Version);
            DrawItem("Platform:", RuntimeInformation.RuntimeIdentifier);
            DrawItem("System Language:", Device.Culture.EnglishName);
            DrawUnreported("Cloud Project Id:");
            // The module version id is stamped into the assembly when it is compiled, so it tells
            // one build from another.
            DrawItem("Build Guid:", typeof(DebuggerManager).Module.ModuleVersionId);
            DrawItem("Target Frame Rate:", App.TargetFrameRate);
            // This asks only whether a network interface is up, so "Reachable" does not prove that
            // the internet answers.
            DrawItem("Internet Reachability:", NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable");
            DrawUnreported("Background Loading Priority:");
            DrawItem("Is Playing:", App.IsRunning);
            DrawItem("Run In Background:", App.RunInBackground);
            DrawUnreported("Install Name:", "Install Mode:", "Sandbox Type:");
            DrawItem("Is Mobile Platform:", false);
            DrawItem("Is Console Platform:", false);
            DrawItem("Is Editor:", false);
            // Without a machine the value is null, not false.
            DrawItem("Is Focused:", Device.Machine?.IsFocused);
        }
    }
}
