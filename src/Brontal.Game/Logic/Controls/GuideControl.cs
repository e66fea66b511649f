namespace VodoRizi.Runtime;

/// <summary>Entered for as long as the tutorial's module lives; the steps themselves need no rule.</summary>
public sealed class GuideControl : ControlBase;
