namespace Korvani.Common.Configs.Episodes;

/// <summary>A figure of the figurine series, to which one or more episodes belong.</summary>
public sealed class Explorer : NestedAsset;

public sealed class ExplorerContainer : AssetContainer<Explorer>;
