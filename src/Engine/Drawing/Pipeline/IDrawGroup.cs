namespace Korvani.Engine.Drawing;

public enum DrawGroupMode
{
    /// <summary>Not a group for now: the members belong to whatever lies around it.</summary>
    None,

    /// <summary>Members are sorted among themselves by layer, order and depth.</summary>
    Sorted,

    /// <summary>Members are drawn in hierarchy order.</summary>
    Hierarchy,

    /// <summary>Members are drawn in hierarchy order after all cameras, with world units as screen pixels from the bottom left.</summary>
    Overlay,
}

/// <summary>For a component that makes the renderers at and below its object sort as one: a sorting group, a UI canvas.</summary>
public interface IDrawGroup
{
    DrawGroupMode GroupMode { get; }
    string SortingLayer { get; }
    int SortingOrder { get; }

    /// <summary>Whether it is sorted by itself although it lies inside another group. Inside an overlay it stays an overlay.</summary>
    bool SortsAtRoot => false;
}
