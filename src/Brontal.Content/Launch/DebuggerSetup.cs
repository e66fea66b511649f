namespace Brontal.Content;

/// <summary>The debugger of the first scene, with colours that can be read on its dark panels.</summary>
internal static class DebuggerSetup
{
    public static DebuggerManager Create() => new()
    {
        m_Skin = new GuiSkin
        {
            Label = new GuiStyle { FontSize = 18, TextColor = Palette.Text },
            Button = new GuiStyle { FontSize = 18, TextColor = Palette.Text, Bold = true },
        },
        m_ConsoleWindow = new() { InfoColor = Palette.Text, ErrorColor = Palette.Alert, FatalColor = Color.Hex(0xFF7AD9) },
    };
}
