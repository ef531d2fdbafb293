namespace Korvani.Common.Map;

/// <summary>A small stop beside a game's node for one of its static difficulties.</summary>
public interface IMapStop
{
    LockState CurrentLockState { get; }

    Vector3 Position { get; }
}

/// <summary>A game's node whose static difficulties are stops of their own, in the order of the difficulties.</summary>
public interface IMapNodeWithDifficulties : IMapNode
{
    IReadOnlyList<IMapStop> DifficultyStops { get; }

    /// <summary>How many of its difficulties are open; the last of them is the one to play next.</summary>
    int UnlockedDifficultyCount { get; }
}
