namespace Keldane.Interface;

/// <summary>
/// Marks the close button of a window that opens inside a view without being a view of its own, such as a level's board. The
/// view knows nothing of such windows, so Escape looks for this mark to close the window before the view that it lies in.
/// </summary>
public sealed class ClosesAPanel : Component;
