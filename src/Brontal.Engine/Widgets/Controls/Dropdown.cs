namespace Brontal.Engine;

/// <summary>A control that unfolds a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Selectable
{
    [Baked] private int m_Value;

    /// <summary>Raised for every change, whether by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    [Baked] public Label? Caption { get; set; }

    /// <summary>The hidden child that unfolds; a canvas with a sorting order lifts it above its neighbours.</summary>
    [Baked] public SceneObject List { get; set; } = null!;

    /// <summary>One button for each option, with the option's text on a label inside it.</summary>
    [Baked] public Button[] Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => m_Value;
        set
        {
            var previous = m_Value;
            m_Value = Math.Max(Math.Min(value, Options.Length - 1), 0);
            Show();
            if (m_Value != previous)
                ValueChanged?.Invoke(m_Value);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, option) in Options.Index())
        {
            option.Clicked += () =>
            {
                List.Active = false;
                Value = index;
            };
        }
    }

    protected override void OnEnable()
    {
        List.Active = false;
        Show();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && EventSystem.HandlerOf<Dropdown>(EventSystem.Hovered?.Object) != this)
            List.Active = false;
    }

    private protected override void OnClick() => List.Active = !List.Active;

    private void Show() => Caption?.Text = Options.ElementAtOrDefault(Value)?.Object.GetInChildren<Label>()?.Text ?? "";
}
