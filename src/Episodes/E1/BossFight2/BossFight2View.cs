/*
 * Carries the events of the two models over to the tracing paths, the cards and the audio player.
 * The index in a match event selects both the path and the candidate card at its end, so
 * TracingViews must be in the model's candidate order. ShowVerdict marks the path, the candidate
 * and the target; after a miss, ShowMiss takes the marks back so that the child can try again.
 */
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.BossFight2;

/// <summary>Shows the two paths, and the verdict on the one that was traced.</summary>
public sealed class BossFight2View : BaseBehaviour
{
    private const float SecondsUntilRetry = 1;

    [Inject] private BossFight2Model _model = null!;
    [Inject] private BossFight2TutorialModel _tutorialModel = null!;

    public required AudioPlayer BossFightAudioPlayer { get; set; }
    public required TransientTracingView[] TracingViews { get; set; }

    protected override void OnStart()
    {
        _model.OnCorrectMatch.Subscribe(index => ShowVerdict(index, isRight: true), Lifetime);
        _model.OnIncorrectMatch.Subscribe(index => ShowMiss(index).Forget(), Lifetime);
        _model.OnPlayAudio.Subscribe(BossFightAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => BossFightAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
        // No round follows a win, so the paths are put away here.
        _model.HasWonEvent.SubscribeBlind(() => ShowPaths(false), Lifetime);
        _tutorialModel.OnResetTracingViews.SubscribeBlind(() => Array.ForEach(TracingViews, path => path.Reset()), Lifetime);
        _tutorialModel.OnAllowTracing.Subscribe(allow => Array.ForEach(TracingViews, path => path.AllowTracing(allow)), Lifetime);
        _tutorialModel.OnToggleTracingViews.Subscribe(ShowPaths, Lifetime);
        // False keeps the path visible after the demonstration, because the child has to trace
        // that same path next.
        _tutorialModel.OnShowTracingTutorial.Subscribe(index => TracingViews[index].ShowTutorial(false), Lifetime);
    }

    private void ShowPaths(bool areShown) => Array.ForEach(TracingViews, path => path.SceneObject.SetActive(areShown));

    private void ShowVerdict(int index, bool isRight)
    {
        TracingViews[index].TracingCompleted(isRight);
        var state = isRight ? SelectionState.CorrectMatching : SelectionState.IncorrectMatching;
        _model.Candidates[index].State.Value = state;
        _model.TargetModel?.State.Value = state;
    }

    private async Task ShowMiss(int index)
    {
        ShowVerdict(index, isRight: false);
        // Leaves the wrong verdict on show for a moment before it is cleared.
        await Wait.Seconds(SecondsUntilRetry, Lifetime);
        TracingViews[index].Reset();
        _model.Candidates[index].State.Value = SelectionState.NotSelected;
        // The child can trace the right path during the wait. The target then already shows the
        // correct state, which this reset would wipe out.
        if (!_model.IsRoundSolved)
            _model.TargetModel?.State.Value = SelectionState.NotSelected;
    }
}
