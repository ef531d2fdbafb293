namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>Where a piece of the landscape belongs, and what a snapping point takes: water, land, or either.</summary>
public enum EcosystemSnappableType
{
    ALL = 0,
    WATER = 1,
    LAND = 2,
}

public enum EcosystemItemType
{
    ITEM = 0,
    ANIMAL = 1,
}

/// <summary>Which animal opens a hidden place.</summary>
public enum EcosystemKeyCategory
{
    NONE = 0,
    DUCK = 1,
    GOOSE = 2,
    DRAGONFLY = 3,
    BEAVER = 4,
}

/// <summary>What a hidden place is.</summary>
public enum EcosystemLockCategory
{
    NONE = 0,
    STONE = 1,
    LOG = 2,
    REED = 3,
}

/// <summary>The pieces of one filling of the box.</summary>
public sealed record GroupedIcons(List<CreateAnEcosystemSnappable> Snappables);
