using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>What a difficulty plays with: its cards, how many situations win, and whether a round may offer two right cards.</summary>
public sealed record ProtectionHelperDifficultySetup(DifficultyLevel Difficulty, int NumMatches, ProtectionHelperDraggable[] Draggables,
    bool CanHaveTwoSolutions);
