namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>Where a round is played for a level with so many ropes: its part of the scene, view, anchors and target areas.</summary>
public sealed class PullTheRopeRoundData
{
    /// <summary>0 for the tutorial.</summary>
    public int RoundNumber { get; init; }

    public int NumberOfPlatforms { get; init; }

    public required SceneObject Subview { get; init; }

    public required TimelineDirector RoundTransition { get; init; }

    public required Transform[] PossibleRopePositions { get; init; }

    public required VirtualCamera VirtualCamera { get; init; }

    /// <summary>One for each platform, in rope order.</summary>
    public required BoxCollider[] TargetAreas { get; init; }

    /// <summary>Where the thinkers stand in this round.</summary>
    public float ThinkersOffsetX { get; init; }

    public string DisplayName => (RoundNumber, NumberOfPlatforms) switch
    {
        (0, 1) => "Tutorial, 1 Platform",
        (0, var platforms) => $"Intro, {platforms} Platforms",
        (var round, 1) => $"Round {round}, 1 Platform",
        var (round, platforms) => $"Round {round}, {platforms} Platforms",
    };

    public override string ToString() => DisplayName;
}
