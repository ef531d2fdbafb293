namespace Korvani.Common.ParentsArea;

/// <summary>A pop-up of the parents' screens.</summary>
public class BasePopup : ShownWithActions;
