namespace Brontal.Engine;

/// <summary>
/// Marks a part of a control that says that something waits there, such as a red dot or a count: it comes and goes without
/// changing what a click on the control does, so a press is not held when it appears under the pointer.
/// </summary>
public sealed class WaitingMark : Component;
