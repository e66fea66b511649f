namespace Brontal.Engine;

/// <summary>Lines its children up from left to right, in the middle unless told otherwise.</summary>
public sealed class HorizontalLayout() : LinearLayout(axis: 0);
