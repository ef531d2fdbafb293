/*
 * Shows the skip button only for a tutorial that may be skipped and was completed before, and
 * passes its press on to TutorialModel. The model's completion, by a skip or otherwise, comes back
 * through TutorialCompleted and hides the button.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Senders;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>Decides whether the older tutorial's skip button is shown, and skips.</summary>
public sealed class TutorialSkipModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _isActive = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameDataModel _dataModel = null!;
    [Inject] private TutorialModel _tutorialModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    public IReadOnlyAsyncReactiveProperty<bool> IsActive => _isActive;

    /// <summary>For how many seconds the button is being explained.</summary>
    public Observable<float> OnPulsate => _tutorialModel.OnPlayTutorialSkipAudio.Where(_ => _isActive.Value);

    public void Initialize()
    {
        // Decided once, at the start: the completion record is also written when the current run
        // ends, so a later reading would no longer tell whether the child had seen the tutorial
        // before.
        _isActive.Value = _activeConfigsHolder.TryGetExtraEpisodeConfig<TutorialConfig>(out var config) && config.IsSkippable
                          && _dataModel.GetTutorialCompleted(_activeConfigsHolder.RequireGame());
        _tutorialModel.TutorialCompleted.IfTrue().Subscribe(_ => _isActive.Value = false, lifetime);
    }

    public void OnSkipButtonPressed()
    {
        // Completes the tutorial, which also turns _isActive off through the subscription made in
        // Initialize.
        _tutorialModel.SkipTutorial();
        _analyticsService.SendEvent(new ButtonPressedEvent { ButtonName = "Skip Tutorial Button" });
    }
}
