using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Common.ParentsArea.Progress;

/// <summary>Rates a child's progress in a skill: most of it for having won each of its games, the rest for practising them.</summary>
public sealed class ParentalGateLearningCategoryProgressModel : IInjectable
{
    public const float FreePlayTotalGamesPlayedCount = 15;
    public const float AreaCompletedAmountForSliderMilestone = 0.63f;

    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;

    /// <param name="wins">How often each game of the skill was won.</param>
    public static float Rate(IReadOnlyList<int> wins)
    {
        var won = wins.Count(count => count > 0);
        var breadth = (float)won / Math.Max(1, wins.Count);
        var practice = Maths.Clamp01((wins.Sum() - won) / FreePlayTotalGamesPlayedCount);
        return AreaCompletedAmountForSliderMilestone * breadth + (1 - AreaCompletedAmountForSliderMilestone) * practice;
    }

    public float GetProgress(EpisodeConfig episodeConfig, MiniGameLearningCategory learningCategory)
    {
        var child = _userDataModel.CurrentPlayerId.Value;
        if (string.IsNullOrEmpty(child) || _savegameDataModel.GetUserData(child) is null)
        {
            KorLogger.LogWarning("No user selected. Skipping. ");
            return 0;
        }

        // The games that the map shows: a puzzle of the crystal machine, in an area of its own, is no game of the skill to be won.
        var games = episodeConfig.GetMiniGamesInOrderOnMap().Where(game => game.LearningCategory?.Title == learningCategory.Title);
        return Rate([.. games.Select(game => _miniGameDataModel.TryGetCompletedCount(game, child, out var wins) ? wins : 0)]);
    }
}
