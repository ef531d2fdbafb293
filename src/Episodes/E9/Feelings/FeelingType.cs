using Korvani.Common.Configs;

namespace Korvani.Episodes.E9;

/// <summary>
/// One feeling of the garden. Games tell feelings apart by reference only. Its <see cref="NestedAsset.Title"/> is the label of its
/// sprite variants, the animator bool that shows it and the text looked for in the names of slot variations; its asset name is the
/// animator trigger that shows it. No feeling's name lies inside another's, so that a search for one never finds the other.
/// </summary>
public sealed class FeelingType : NestedAsset
{
    /// <summary>The face a puppet makes for it.</summary>
    public Feeling Face { get; init; }

    /// <summary>Its word, as the child hears it: "happy", "fröhlich".</summary>
    public required Line Word { get; init; }

    /// <summary>The colour it is shown in.</summary>
    public Color Color { get; init; } = Palette.White;
}

/// <summary>Where the feelings are made: the episode's one container holds them all.</summary>
public sealed class FeelingsTypeContainer : AssetContainer<FeelingType>;
