using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>What the flow calls round by round: lay out the round's puzzle, and let the walker set off when the child
/// presses the button.</summary>
public sealed class DominoShapesRounds : Behaviour
{
    public required DominoShapesLevelController Board { get; set; }
    public required DominoShapesLevelCharacter Walker { get; set; }

    public required Common.Difficulty.DifficultyComponent Difficulty { get; set; }

    /// <summary>For each difficulty, from easy to hard, its puzzles, one a round.</summary>
    public required IReadOnlyList<DominoShapesLevels.Level>[] Levels { get; set; }

    public DominoShapesLevels.Level? Current { get; private set; }

    /// <summary>The child may move dominoes and send the walker off.</summary>
    public bool IsPlaying { get; private set; }

    public KorEvent OnRoundOpened { get; } = new();

    public void Open(int round)
    {
        var levels = Difficulty.Difficulty.Pick(Levels);
        Current = levels[round % levels.Count];
        Board.LoadLevel(Current.Data());
        IsPlaying = true;
        OnRoundOpened.Invoke();
    }

    public void Close() => IsPlaying = false;

    /// <summary>The walker sets off along the dominoes, unless it is on its way already.</summary>
    public void Walk()
    {
        if (IsPlaying && !Walker.IsWalking)
            Board.StartCharacterWalkingToFinish();
    }
}
