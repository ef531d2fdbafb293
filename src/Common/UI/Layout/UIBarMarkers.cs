namespace Korvani.Common.UI.Layout;

/// <summary>Tags an option of a bar.</summary>
public class UIBarItem : Component;

public sealed class UIBarItemDragAndDrop : UIBarItem;

public sealed class UIBarItemPickup : UIBarItem;

public sealed class UIBarItemSelection : UIBarItem;

/// <summary>Tags the visible part of a bar.</summary>
public sealed class UIBarVisualController : Component;
