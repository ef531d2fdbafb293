/*
 * Decides after a cancelled game whether to lead the child to a completed game of a separate area,
 * and then scrolls to one picked at random. Both steps read the same list, which is worked out
 * again from the saved progress each time.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.General.Map.Guidance;

/// <summary>Suggests a game that the child has already won, when it has once more given up on a new one.</summary>
public sealed class RecommendBrainBreakGame : ChildGuidanceSystemPart
{
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;
    [Inject] private ABTestService _abTestService = null!;

    public required AreaConfig BrainBreakMinigamesArea { get; set; }

    private List<string> BrainBreakGames =>
    [
        .. BrainBreakMinigamesArea.GetMiniGamesInOrderOnMap()
            .Where(MiniGameDataModel.GetMiniGameCompleted)
            .Select(game => game.MiniGameName),
    ];

    public override bool ShouldActivate(MinigameCancelParameter? minigameCancelParameter)
    {
        // Without a cancelled game there is nothing to react to, and a game that was completed
        // before does not count as given up.
        if (minigameCancelParameter?.MinigameConfig is not { } game || MiniGameDataModel.GetMiniGameCompleted(game))
            return false;

        var settings = _serverConfigurationService.AbTestingConfig.ChildGuidanceSystemConfig;
        var group = _abTestService.GetOrAssginSkipABGroup();
        // The start count is compared inclusively: with a limit of 3, the third start qualifies
        // and the second does not.
        return settings.GetShouldRecommendBrainBreak(group)
            && MiniGameDataModel.GetStartedCount(game) >= settings.GetSkipMiniGameAfterAbortCount(group)
            && BrainBreakGames.Count > 0;
    }

    /// <summary>
    /// Expects a positive answer from ShouldActivate first, since that is what ensures there is a
    /// name to draw.
    /// </summary>
    public override void ActivatePart(DirectionlessAutomaticScreenScroller scroller) =>
        PlayVOAndFocusNextMinigame(scroller, BrainBreakGames.GetRandom(), Lifetime).Forget();

    public void LogPossibleBrainBreakGames() => KorLogger.LogMessage(string.Join('\n', BrainBreakGames));
}
