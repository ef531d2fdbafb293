using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>The boat ride's hints: a figurine set down on the left half and then on the right, and the pen tapping the box.</summary>
public sealed class BoatRideReduxTutorialHelp : BaseBehaviour
{
    private CancellationTokenSource? _tutorialInactivityCts;
    private CancellationTokenSource? _hintCts;
    private bool _playedTutorialInactivityAudio;

    public float TutorialInactivityDuration { get; set; } = 10;

    /// <summary>Seconds that each side's figurine hint plays.</summary>
    public float FigurineAnimDuration { get; set; } = 1.6f;

    public required BoatRideReduxRobin Robin { get; set; }

    public required MinigameTutorial MgTutorial { get; set; }

    public required BoatRideReduxGameController GameController { get; set; }

    public required BoatRideReduxAudio AudioManager { get; set; }

    public required SceneObject LeftFigurineAnim { get; set; }

    public required SceneObject RightFigurineAnim { get; set; }

    /// <summary>Light the half of the screen that the figurine hint stands on.</summary>
    public required SceneObject LeftSpot { get; set; }

    public required SceneObject RightSpot { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    /// <summary>Raised by the child's first steering, which ends the tutorial's task.</summary>
    public EngineEvent OnInteractiveStepDone { get; } = new();

    public void OnTutorialSkipped()
    {
        _tutorialInactivityCts?.Cancel();
        AudioManager.PlayInactivity();
        GameController.InitFirstRound(tutorialSkipped: true);
        Robin.TutorialIntroCompleted = true;
        PlayFigurineAnimations();
    }

    public void IntroCompleted() => Robin.TutorialIntroCompleted = true;

    public void PlayFigurineAnimations() => PlayFigurineAnimationsAsync(AsyncTaskHelper.RefreshTokenSource(ref _hintCts, Lifetime))
        .Forget();

    /// <summary>The child has steered: the hint of where the figurine goes is not needed any more.</summary>
    public void StopFigurineAnimations() => _hintCts?.Cancel();

    public void PlayClickOnBox() => ClickHelp.PerformClickAnimation();

    public void StartInactivityTracker() =>
        TrackInactivity(AsyncTaskHelper.RefreshTokenSource(ref _tutorialInactivityCts, Lifetime)).Forget();

    public bool IsTutorialActive() => MgTutorial.IsTutorialActive;

    public void CompleteTutorial()
    {
        OnInteractiveStepDone.Invoke();
        _tutorialInactivityCts?.Cancel();
    }

    private async Task PlayFigurineAnimationsAsync(CancellationToken token)
    {
        LeftSpot.SetActive(true);
        RightSpot.SetActive(true);
        try
        {
            foreach (var hint in (SceneObject[])[LeftFigurineAnim, RightFigurineAnim])
            {
                hint.SetActive(true);
                await Wait.Seconds(FigurineAnimDuration, token);
                hint.SetActive(false);
            }
        }
        finally
        {
            LeftFigurineAnim.SetActive(false);
            RightFigurineAnim.SetActive(false);
            LeftSpot.SetActive(false);
            RightSpot.SetActive(false);
        }
    }

    private async Task TrackInactivity(CancellationToken token)
    {
        while (MgTutorial.IsTutorialActive)
        {
            await Wait.Seconds(TutorialInactivityDuration, token);
            PlayFigurineAnimations();
            if (_playedTutorialInactivityAudio)
                continue;

            _playedTutorialInactivityAudio = true;
            AudioManager.PlayTutorialInactivity();
        }
    }
}
