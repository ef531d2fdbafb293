/*
 * Waits until the game is ready, then listens to the tutorial, the help button and the game. A
 * help request becomes the hint for the current state, and OnPlayHelp passes that state to
 * WheelOfSoundsView, which adds its own demonstration. The tutorial's completion is copied into
 * the game, where it decides whether a traced syllable disables the help button.
 */
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WheelOfSounds;

/// <summary>Ties the phases of a round to the tutorial and the help button. Each phase has the hint of its number.</summary>
public sealed class WheelOfSoundsTutorialModel(WheelOfSoundsModel game, CancellationToken lifetime) : IInitializable
{
    private const int HelpDelayFrames = 4;
    private const int SelectionStep = 1;
    private const float TapSeconds = 2;
    private const float ReturnToWheelSeconds = 2;

    [Inject] private TutorialModel _tutorialModel = null!;
    [Inject] private HelpModel _helpModel = null!;

    public EventStream<WheelOfSoundsState> OnPlayHelp { get; } = new EventStream<WheelOfSoundsState>().AddTo(lifetime);
    /// <summary>
    /// The view keeps the pen in sight for this long, so that it lasts as long as the hint's audio.
    /// </summary>
    public float LengthOfLastTutorialStep => _helpModel.GetLengthOfHelpStepAudio((int)WheelOfSoundsState.Spinning);
    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorialModel.TutorialCompleted;

    public void Initialize() => game.IsReady.IfTrue().SubscribeBlind(Subscribe, lifetime);

    private void Subscribe()
    {
        TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        _tutorialModel.TutorialStep.Where(step => step == SelectionStep).SubscribeBlind(TapOnSyllable, lifetime);
        _helpModel.OnHelpRequested.Subscribe(_ => AsyncTaskHelper.WaitTicksAndDoAction(HelpDelayFrames, Help, lifetime).Forget(), lifetime);
        game.OnStateChanged.SubscribeBlind(_helpModel.Stop, lifetime);
        // The two seconds match the view's way back after a trace: one to shrink the hub and one
        // before the pen appears.
        game.OnSyllableTraced.Where(_ => game.TutorialCompleted)
            .Subscribe(_ => _helpModel.SetButtonEnable(false, ReturnToWheelSeconds), lifetime);
    }

    private void Help()
    {
        // Checked after the delay of four ticks, so a request made just before a change of state
        // is judged by what holds now.
        if (!_helpModel.IsEnabled || game.IsBetweenStates)
            return;

        _helpModel.PlayStep((int)game.State);
        OnPlayHelp.OnNext(game.State);
        if (game.SelectedModel is null)
            TapOnSyllable();
    }

    private void TapOnSyllable() => _helpModel.ClickWithStylus(game.GetPositionOfFirstModel(), TapSeconds);
}
