using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>What one round spreads over the room: its items, the free places they may take, its bar and the topic in the bubble.</summary>
public sealed record CopingZoneRoundConfiguration
{
    public required SceneObject ObjectPoolRoot { get; init; }

    public required SceneObject UIBar { get; init; }

    /// <summary>Items that go to their own fixed place.</summary>
    public IReadOnlyList<CopingZoneSpawnableObject> FixedSpawnableObjects { get; init; } = [];

    /// <summary>Items that take a free place at random.</summary>
    public IReadOnlyList<CopingZoneSpawnableObject> RandomSpawnableObjects { get; init; } = [];

    /// <summary>The free places. A place taken by a spawn stays taken for the rest of the scene.</summary>
    public List<SceneObject> AvailableSpawnPoints { get; init; } = [];

    public required SceneObject ThoughtBubbleItem { get; init; }
}

/// <summary>The correct items of one round.</summary>
public sealed record CorrectTappablePerRound(IReadOnlyList<Tappable> CorrectTappables);
