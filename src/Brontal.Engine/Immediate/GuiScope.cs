namespace Brontal.Engine;

/// <summary>An open group of the immediate-mode interface; disposing it closes the group.</summary>
public readonly struct GuiScope : IDisposable
{
    public void Dispose() => Gui.Close();
}
