/*
 * Ends the onboarding once no download is running: it plays three timelines in turn, has a new
 * child saved and sent to the avatar screen, and then raises the event that completes the step.
 * What happens at each stage is wired from outside through the three events.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding.Views;

/// <summary>The last step: a little film, and then the avatar screen for a new child.</summary>
public sealed class CompletionView : FTUEView
{
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;
    [Inject] private UserDataModel _userDataModel = null!;

    public required BoolVariable IsDownloadRunning { get; set; }

    public required TimelineDirector TakeOffPlayable { get; set; }

    public required TimelineDirector RotationPlayable { get; set; }

    public required TimelineDirector CompletionPlayable { get; set; }

    public EngineEvent OnTransitionStartActions { get; } = new();

    public EngineEvent OnAvatarActions { get; } = new();

    public EngineEvent OnTransitionCompleteActions { get; } = new();

    public void SetOnboardingAsCompleted() => _parentalGateDataModel.SetTutorialCompleted(true);

    public void LoadEpisodeUnlockerScene() => _sceneLoader.LoadAndForget(CommonScenes.KV_episodeUnlocker);

    public void TransitionAfterNoDownloadRunning() => WaitForDownloadCompletionThenTransition(Lifetime).Forget();

    private async Task WaitForDownloadCompletionThenTransition(CancellationToken token)
    {
        // Polls the holder shared with the download panel, so the film starts only after that
        // panel's download has ended.
        await Wait.While(() => IsDownloadRunning.RuntimeValue, token);
        // Read before any event is raised, because the handler of OnAvatarActions saves the record
        // and the answer is needed to choose the way.
        var isNewChild = _userDataModel.UserData.Value.IsPendingCreation;
        OnTransitionStartActions.Invoke();
        await TakeOffPlayable.PlayAsync(token);
        await RotationPlayable.PlayAsync(token);
        await CompletionPlayable.PlayAsync(token);
        if (isNewChild)
        {
            OnAvatarActions.Invoke();
            // Awaited, so completion is announced only after the visit to the avatar screen is
            // over.
            await _sceneLoader.Visit(CommonScenes.Avatar, token);
        }

        OnTransitionCompleteActions.Invoke();
    }
}
