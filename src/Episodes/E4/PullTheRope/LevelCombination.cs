namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>The root of a level: its ropes, for one difficulty. Rope i belongs to the round's target area i.</summary>
public sealed class LevelCombination : Behaviour
{
    public const int MaxDifficulty = 4;

    /// <summary>-1 for the tutorial.</summary>
    public int DifficultyIndex { get; set; }

    /// <summary>Only names the level.</summary>
    public int VariantNumber { get; set; }

    public Rope[] Ropes { get; set; } = [];

    public static string NameOf(int difficulty, int variant) => difficulty < 0
        ? "E4_pullTheRope_tutorial_combination"
        : variant != 0
            ? $"E4_pullTheRope_difficulty{difficulty}_variant{variant}_combination"
            : $"E4_pullTheRope_difficulty{difficulty}_base_combination";
}
