/*
 * Starts a single timeline in the turn-by-turn pass and holds the pass until it ends. With
 * PlayOnlyOnce, the director's save key in the savegame decides between playing it and raising
 * WhenPlayedOnceAlready.
 */
using Korvani.Common.Map;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Progress;

/// <summary>Plays a timeline in a state: always, or once for each child.</summary>
public sealed class MapProgressPlayableComponent : InTurnProgressComponent
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public TimelineDirector? TimelineDirector { get; set; }
    public bool PlayOnlyOnce { get; set; }
    public EngineEvent WhenPlayedOnceAlready { get; } = new();

    protected override async Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        if (!Matches(data))
            return;

        // A missing director is logged and skipped, so the pass goes on to the next component.
        if (TimelineDirector == null)
        {
            Log.Error($"MapProgressPlayableComponent {Name} was found with no timelineDirector...", this);
            return;
        }

        if (PlayOnlyOnce && _cutsceneDataModel.GetCutsceneViewed(TimelineDirector.SaveKey()))
        {
            WhenPlayedOnceAlready.Invoke();
            return;
        }

        await TimelineDirector.PlayDirectorSafely(token);
        // Written after the start but before the end is awaited, so leaving in the middle counts
        // as seen.
        if (PlayOnlyOnce)
            _cutsceneDataModel.SetCutsceneViewed(TimelineDirector.SaveKey());

        await TimelineDirector.WaitForEnd(token);
    }
}
