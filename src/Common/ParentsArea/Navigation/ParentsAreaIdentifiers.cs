using Korvani.Common.Configs;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>Names a tab of the parents' area. Identifiers are compared as objects.</summary>
public sealed class ParentsAreaSectionIdentifier : NestedAsset;

/// <summary>Names a page within a tab.</summary>
public sealed class ParentsAreaViewIdentifier : NestedAsset;

public sealed class ParentsAreaSectionContainer : AssetContainer<ParentsAreaSectionIdentifier>;

public sealed class ParentsAreaViewContainer : AssetContainer<ParentsAreaViewIdentifier>;
