namespace Korvani.Engine.Drawing;

/// <summary>Sorts the renderers at and below its object as one, so that the parts of two figures never interleave.</summary>
public sealed class SortingGroup : Behaviour, IDrawGroup, IDrawModifier
{
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    public bool SortsAtRoot { get; set; }

    /// <summary>Fades the group as one picture: its parts do not shine through each other.</summary>
    public float Alpha { get; set; } = 1;

    DrawGroupMode IDrawGroup.GroupMode => DrawGroupMode.Sorted;
    float IDrawModifier.GroupAlpha => Alpha;
}
