/*
 * Chooses at most one piece of guidance when the map starts, and none once the episode is
 * complete. The skipped-game reminder is asked first; only if it declines is a cancelled game
 * looked at and a break game considered. Both parts get the same scroller to move the map.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Guidance;

/// <summary>When the map opens, leads a child back to a skipped game, or from a game that is too hard to a restful one.</summary>
public sealed class ChildGuidanceSystem : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required RecommendBrainBreakGame RecommendBrainBreakGame { get; set; }
    public required HighlightSkippedGamesCGSPart HighlightSkippedGames { get; set; }
    public required DirectionlessAutomaticScreenScroller AutomaticScreenScroller { get; set; }

    public void SetABChildGuidanceGroup(int groupIndex)
    {
        // The group is replaced in the savegame data, and SavegameUpdated then has to be told of
        // the change.
        _savegameDataModel.SavegameData.Value.ABTestGroupData.ABChildGuidanceSystemGroups = new ABChildGuidanceSystem($"{groupIndex}");
        _savegameDataModel.SavegameUpdated();
    }

    public void ResetDailySkip() => _miniGameDataModel.ResetDayLastSkippedMinigame();

    protected override void OnStart()
    {
        if (_episodeDataModel.IsEpisodeComplete(_episodeDataModel.ActiveEpisodeConfig))
            return;

        var parameters = _parameterService.EpisodeParameters;
        // A skip decision belongs to the game just left and must not outlast it.
        parameters.RemoveParameter<MiniGameCanBeSkippedParameter>();
        // The reminder works from the savegame alone, so it needs no cancelled game. When it wins,
        // the cancel parameter is left in place.
        if (HighlightSkippedGames.ShouldActivate(null))
        {
            HighlightSkippedGames.ActivatePart(AutomaticScreenScroller);
        }
        else if (parameters.TryGetParameter<MinigameCancelParameter>(out var cancelled))
        {
            // Removed before the part is asked, so one cancel is considered once, even if the part
            // declines it.
            parameters.RemoveParameter<MinigameCancelParameter>();
            if (RecommendBrainBreakGame.ShouldActivate(cancelled))
                RecommendBrainBreakGame.ActivatePart(AutomaticScreenScroller);
        }
    }
}
