namespace Korvani.Common.Configs.Crystals;

/// <summary>A kind of place in the explorer room, and how things of this kind may be put among others.</summary>
public sealed class Placement : NestedAsset
{
    public Placement[] CanBePlacedOn { get; set; } = [];
    public Placement[] CanBeStackedOn { get; set; } = [];
    public Placement[] CanNotOverlap { get; set; } = [];
}

public sealed class PlacementContainer : AssetContainer<Placement>;
