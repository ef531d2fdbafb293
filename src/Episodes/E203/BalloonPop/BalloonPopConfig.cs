namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>The pace of one adaptivity level: how often balloons come, how long they fly and how many carry the round's letter.</summary>
public sealed record BalloonPopConfig
{
    /// <summary>The chance that a balloon drawn freely carries the round's letter.</summary>
    public float CorrectBalloonSpawnChances { get; init; } = 0.4f;

    public float MinSpawnIntervall { get; init; } = 1;

    public float MaxSpawnIntervall { get; init; } = 2.5f;

    /// <summary>Whether no balloon is added while <see cref="BalloonOfSameTypeTreshold"/> or more are in the air.</summary>
    public bool LimitSpawnedBalloons { get; init; }

    /// <summary>Seconds of flight on the shortest path.</summary>
    public float MinFlyTime { get; init; } = 5;

    public float MaxFlyTime { get; init; } = 15;

    /// <summary>The longest run of one kind, before the other kind must follow; with the limit, also the most
    /// balloons in the air.</summary>
    public int BalloonOfSameTypeTreshold { get; init; } = 3;
}

public enum BalloonType
{
    Correct = 0,
    Wrong = 1,
}
