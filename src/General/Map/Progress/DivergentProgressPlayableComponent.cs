/*
 * Picks, for a node in the matching state, the first director in list order whose save key is not
 * yet marked as viewed, and plays it in the turn-by-turn pass. Progress through the list is kept
 * in the savegame, not in the component.
 */
using Korvani.Common.Map;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Progress;

/// <summary>Plays the next of its timelines that the child has not seen, whichever node reaches the state.</summary>
public sealed class DivergentProgressPlayableComponent : InTurnProgressComponent
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public List<TimelineDirector> TimelineDirectors { get; set; } = [];

    protected override async Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        if (!Matches(data))
            return;

        if (TimelineDirectors.Count == 0)
            Log.Error($"MapProgressPlayableComponent {Name} was found with no timelineDirectors...", this);

        if (TimelineDirectors.Find(director => !_cutsceneDataModel.GetCutsceneViewed(director.SaveKey())) is not { } next)
            return;

        await next.PlayDirectorSafely(token);
        // Marked before the end is awaited, so a wait that is cut short still leaves it seen, and
        // the next call moves on.
        _cutsceneDataModel.SetCutsceneViewed(next.SaveKey());
        await next.WaitForEnd(token);
    }
}
