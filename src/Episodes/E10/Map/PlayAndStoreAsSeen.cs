using Korvani.Common.SharedData;

namespace Korvani.Episodes.E10.Map;

/// <summary>Plays a timeline of the map and records it as watched by the child, so that the map can leave it out next time.</summary>
public sealed class PlayAndStoreAsSeen : BaseBehaviour
{
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;

    public required TimelineDirector TimelineDirector { get; set; }

    public bool WasSeen => _cutsceneDataModel.GetCutsceneViewed(TimelineName);

    private string TimelineName => TimelineDirector.Timeline?.Name ?? TimelineDirector.Name;

    public void PlayAndStore()
    {
        TimelineDirector.Play();
        _cutsceneDataModel.SetCutsceneViewed(TimelineName);
    }
}
