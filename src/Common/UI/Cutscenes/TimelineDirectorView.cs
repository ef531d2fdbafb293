using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Engine.Timelines;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Announces its director's stop to the whole app, and plays it once for each child, or muted.</summary>
public sealed class TimelineDirectorView : BaseBehaviour
{
    [Inject(Optional = true)] private TimelineDirectorStoppedService? _timelineDirectorStoppedService = null;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    private bool _isApplicationQuitting;

    /// <summary>The director on the same object unless set.</summary>
    public TimelineDirector? TimelineDirector { get; set; }

    private TimelineDirector Director => TimelineDirector ??= Require<TimelineDirector>();

    public void StopDirectorAndTriggerSignals() => Director.StopDirectorAndTriggerSignals();

    /// <summary>The child's list of viewed cutscenes remembers the timeline by its name.</summary>
    public void PlayDirectorOnce()
    {
        if (Director.Timeline is not { } timeline || _cutsceneDataModel.GetCutsceneViewed(timeline.Name))
            return;

        _cutsceneDataModel.SetCutsceneViewed(timeline.Name);
        Director.Play();
    }

    public void PlayWithoutAudio() => Director.PlayWithoutAudio(Lifetime).Forget();

    protected override void OnEnable()
    {
        base.OnEnable();
        Director.Stopped += Publish;
    }

    protected override void OnDisable() => Director.Stopped -= Publish;

    protected override void OnAppQuit() => _isApplicationQuitting = true;

    private void Publish(TimelineDirector director)
    {
        // A director that stops because a step hides its object has not reached its end, and must not end that step too.
        if (SceneObject.ActiveInHierarchy && !_isApplicationQuitting && !_sceneLoader.IsLoading.Value)
            _timelineDirectorStoppedService?.OnTimelineDirectorStopped(director);
    }
}
