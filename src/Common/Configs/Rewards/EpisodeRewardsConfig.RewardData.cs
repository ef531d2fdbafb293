/*
 * Pairs a list of reward items with the conditions that earn them. The flags and references are
 * independent of each other: nothing here checks that they fit together, so whoever fills in an
 * entry decides which lookups can find it. The outer class runs the internal predicates over its
 * entries, and ToString gives a short label.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Difficulty;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Configs.Rewards;

public sealed partial class EpisodeRewardsConfig
{
    /// <summary>Some items, and what earns them.</summary>
    public sealed class RewardData
    {
        public bool IsAreaCompleteReward { get; set; }

        /// <summary>Winning <see cref="MiniGameConfig"/> gives the area's reward even while other games of the area are open.</summary>
        public bool CanReceiveAreaRewardsWithoutAreaCompletion { get; set; }

        public bool IsMiniGameCompleteReward { get; set; }
        public AreaConfig? AreaConfig { get; set; }
        public MiniGameConfig? MiniGameConfig { get; set; }
        public CutsceneConfig? CutsceneConfig { get; set; }

        /// <summary>The number of replays in a complete area, or of games won on <see cref="DifficultyLevel"/>.</summary>
        public int MiniGamesToUnlock { get; set; }

        public bool IsMiniGamesOnDifficultyCompletedReward { get; set; }
        public DifficultyLevel DifficultyLevel { get; set; }
        public bool CanBeUnlockedDuringMinigame { get; set; }
        public CustomRewardArea? CustomRewardArea { get; set; }
        public IReadOnlyList<RewardItemData> RewardItems { get; set; } = [];

        /// <summary>
        /// The attribute lets callers use CustomRewardArea without a null check once this is true.
        /// </summary>
        [MemberNotNullWhen(true, nameof(CustomRewardArea))]
        public bool IsCustomRewardCollection => CustomRewardArea is not null;

        /// <summary>
        /// The name comes from the custom reward area first, then from the map area; without either
        /// the label is empty. A map area with full id a1 and MiniGamesToUnlock 3 gives "a1 (3)".
        /// </summary>
        public override string ToString()
        {
            if ((CustomRewardArea?.SelfId ?? AreaConfig?.FullId) is not { } area)
                return "";
            if (IsAreaCompleteReward)
                return $"{area} (IsAreaCompleteReward)";

            return IsMiniGamesOnDifficultyCompletedReward && !IsCustomRewardCollection
                ? $"{AreaConfig?.ParentEpisodeConfig?.FullId ?? "!Episode not set!"} ({DifficultyLevel}, {MiniGamesToUnlock})"
                : $"{area} ({MiniGamesToUnlock})";
        }

        /// <summary>
        /// Configs compare by full id, so another instance of the same game matches too.
        /// </summary>
        internal bool IsForCompleting(MiniGameConfig miniGame) => IsMiniGameCompleteReward && MiniGameConfig == miniGame;

        internal bool IsForWinsOn(DifficultyLevel difficulty) => IsMiniGamesOnDifficultyCompletedReward && DifficultyLevel == difficulty;

        internal bool IsInCustomAreaOf(MiniGameConfig miniGame, DifficultyLevel difficulty) =>
            IsCustomRewardCollection && CustomRewardArea.HasMiniGameDifficulty(miniGame, difficulty);
    }
}
