/*
 * Sets up linear matching as a duel: the word set decides the title, and the duel supplies the
 * thumbnail and the stage on which the board is placed.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Words;
using Korvani.Episodes.E1.BossFight;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>Linear matching against a chaos monster. After a few misses it offers two candidates in place of three.</summary>
public sealed class LinearBossFightScene(string words, Duel duel) : LinearMatchingScene(words)
{
    /// <summary>
    /// LinearMatchingModel looks for this name to tell a boss fight, and then spreads two
    /// candidates over the outer slots and aligns the highlights to the sides.
    /// </summary>
    private static readonly MiniGameGroup Group = new() { Name = LinearMatchingModel.GroupLinearBossFight };

    public override Line Title => Words switch
    {
        WordMatchingConfig.BossfightRhymes => LinearMatchingLines.RhymeBossTitle,
        WordMatchingConfig.BossFight4String => LinearMatchingLines.VowelBossTitle,
        WordMatchingConfig.BossFight5String => LinearMatchingLines.StartBossTitle,
        _ => LinearMatchingLines.LastBossTitle,
    };

    public override Sprite Thumbnail => duel.Thumbnail;

    protected override void Configure(MiniGameConfig game)
    {
        game.Groups = [Group];
        game.MaxScores = [Duel.Points, Duel.Points];
        // The model counts difficulty 0 as easy, so starting at 1 offers the full number of
        // candidates.
        game.StartingDynamicDifficulty = 1;
        game.WrongActionsThreshold = 3;
    }

    protected override void Build(GameStage stage)
    {
        duel.Stage(stage);
        AddBoard(stage, new Vector2(-0.4f, 1.6f));
    }
}
