/*
 * Adds one to the shared help count, if the scene has one, and reports the same interaction to
 * analytics.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Help;

/// <summary>Counts and reports each time that the child gets help.</summary>
public sealed class HelpStatistics(HelpInteractionsModel? interactions)
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public void UpdateStatistics()
    {
        interactions?.IncrementHelpInteractions();
        // The event needs a game's name, so without a current game only the count above goes up.
        if (_activeConfigsHolder.CurrentGameConfig is { } game)
            _analyticsService.SendEvent(new HelpInteractedEvent { MiniGameName = game.MiniGameName });
    }
}
