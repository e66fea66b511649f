namespace Brontal.Engine;

/// <summary>A control: its whole rectangle takes the pointer, and it brightens and sinks with its children.</summary>
public abstract class Selectable : Component, IPressHandler
{
    private Fader m_Hover;
    private Fader m_Press;

    [Baked] public bool Interactable { get; set; } = true;

    [Baked] public ColorSet Colors { get; set; } = ColorSet.Default;

    /// <summary>False for a control that shows nothing of hover and press, such as the backdrop of a pop-up.</summary>
    [Baked] public bool Answers { get; set; } = true;

    /// <summary>How far a press pushes the control down, in canvas units.</summary>
    [Baked] public float SinkDepth { get; set; } = 5;

    public bool IsPressed { get; private set; }

    /// <summary>How often the control has been given another deed in the same place: part of the face the player sees.</summary>
    internal int Renewals { get; private set; }

    /// <summary>False where not being interactable means something other than unavailable.</summary>
    private protected virtual bool ShowsDisabled => true;

    public virtual void OnPointerDown(PointerData pointer)
    {
        IsPressed = true;

        // Fully down at once, so that even a click within one frame shows.
        m_Press.Jump(Interactable ? 1 : 0);
    }

    public virtual void OnPointerUp(PointerData pointer)
    {
        IsPressed = false;
        m_Press.Aim(0, Colors.FadeDuration);
    }

    /// <summary>
    /// Says that the control now acts on something else, as a row's button does when the row shows another record. Under a
    /// resting pointer it is then a control that has just come, and takes no press for a moment.
    /// </summary>
    public void Renew() => Renewals++;

    internal void SetHovered(bool hovered)
    {
        m_Hover.Aim(hovered ? 1 : 0, Colors.FadeDuration);
        m_Press.Aim(hovered && IsPressed && Interactable ? 1 : 0, Colors.FadeDuration);
    }

    internal void Click()
    {
        if (Interactable && IsRunning)
            OnClick();
    }

    /// <summary>A whole click at one point: the control sinks and rises, as under the pointer.</summary>
    internal void ClickAt(PointerData pointer)
    {
        OnPointerDown(pointer);
        OnPointerUp(pointer);
        Click();
    }

    /// <summary>Adds the control's state to the shade and the depth in pixels with which it and its children are drawn.</summary>
    internal void Style(ref Shade shade, ref float sunk)
    {
        if (!Answers)
            return;

        if ((!Interactable && ShowsDisabled) || Colors.Normal == Colors.Disabled)
        {
            shade = shade with { Tint = Colors.Disabled, Muted = true };
            return;
        }

        var press = m_Press.Value(Colors.FadeDuration);
        var hover = Interactable ? m_Hover.Value(Colors.FadeDuration) : 0;
        var tint = Color.Lerp(Colors.Normal, Colors.Highlighted, hover);
        shade = shade.Tinted(Color.Lerp(tint, Colors.Pressed, press), Colors.Multiplier);
        sunk += MathF.Round(SinkDepth * press * Display.Scale);
    }

    private protected virtual void OnClick()
    {
    }

    /// <summary>A value that moves between 0 and 1 with the clock, and so needs no work in any frame.</summary>
    private struct Fader
    {
        private float m_From;
        private float m_To;
        private double m_Since;

        public readonly float Value(float duration) =>
            Clock.RealTime - m_Since >= duration ? m_To : float.Lerp(m_From, m_To, (float)(Clock.RealTime - m_Since) / duration);

        public void Jump(float value) => (m_From, m_To) = (value, value);

        public void Aim(float target, float duration) => (m_From, m_To, m_Since) = (Value(duration), target, Clock.RealTime);
    }
}
