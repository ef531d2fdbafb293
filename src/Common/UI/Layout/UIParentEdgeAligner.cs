namespace Korvani.Common.UI.Layout;

/// <summary>Tags an element that sits at its parent's edge.</summary>
public class UIParentEdgeAligner : Component;

public sealed class UIParentEdgeAlignerWithTweens : UIParentEdgeAligner;
