using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>How the forest plays at one difficulty.</summary>
public sealed record ForestFriendsData
{
    public DifficultyLevel DifficultyLevel { get; init; }

    public required ForestFriendsNight NightTweenAnimation { get; init; }

    public string NightTweenAnimationId { get; init; } = ForestFriendsNight.NightId;

    public string DayTweenAnimationId { get; init; } = ForestFriendsNight.DayId;

    /// <summary>Seconds a friend peeks out before it hides again.</summary>
    public float InhabitantHalfHiddenDuration { get; init; } = 6;

    /// <summary>Seconds of light in a row that bring a friend out.</summary>
    public float InhabitantRevealDuration { get; init; } = 0.8f;

    /// <summary>How many friends peek out at once.</summary>
    public int ConcurrentInhabitantCount { get; init; } = 3;

    public override string ToString() => DifficultyLevel.ToString();
}
