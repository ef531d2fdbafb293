/*
 * Initialize subscribes in both directions: tutorial steps and skips drive the game and the
 * wheel's marks, while finished tracing and matching go back to the tutorial as named events. Help
 * requests, whether from the help service or the game itself, are answered by the state the game
 * is in. The guardian panel's flag and the wish to demonstrate tracing leave as observables, so
 * this model needs no reference to a view.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Wheel.WheelEffects;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.WheelOfGame;

/// <summary>Ties the game to its tutorial, and gives the help that fits the phase of the round.</summary>
public sealed class WheelOfGameTutorialModel(WheelOfGameModel game, CancellationToken lifetime) : IInitializable
{
    public const string TracingCompleted = "TracingCompleted";
    public const string MatchCompleted = "MatchCompleted";

    /// <summary>
    /// The steps are compared with the number that TutorialStep emits, while the hints number the
    /// help steps, a separate sequence: choosing is step 1 of the tutorial but hint 0.
    /// </summary>
    private const int GreetingStep = 0;
    private const int ChoosingStep = 1;
    private const int TurningStep = 2;
    private const int LastStep = 3;
    private const int ChoosingHint = 0;
    private const int TracingHint = 1;
    private const int TurningHint = 2;

    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();
    private readonly EventStream _onPlayTracingTutorial = new();

    [Inject] private WheelEffectsModel _marks = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private HelpModel _help = null!;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public Observable<Unit> OnPlayTracingTutorial => _onPlayTracingTutorial;

    public void Initialize()
    {
        _help.OnHelpRequested.Merge(game.OnHelpTriggered).SubscribeBlind(HandleHelpRequest, lifetime);
        _tutorial.TutorialStep.Subscribe(PlayTutorialStep, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(SkipTutorial, lifetime);
        game.OnTracingCompleted.SubscribeBlind(() => _tutorialEvents.OnTutorialEvent(TracingCompleted), lifetime);
        game.OnMatchingCompleted.SubscribeBlind(() => _tutorialEvents.OnTutorialEvent(MatchCompleted), lifetime);
    }

    private void PlayTutorialStep(int step)
    {
        // Set on each step, so that every step other than 0 hides the panel again.
        _guardianPanelVisible.Value = step == GreetingStep;
        if (step == ChoosingStep)
            PointAtChamber(_tutorial.GetLengthOfTutorial(step));
        else if (step == TurningStep)
            _marks.SetInnerPulsingEvent(false);
        else if (step == LastStep)
            game.TutorialCompleted.Value = true;
    }

    private void SkipTutorial(int step)
    {
        _help.HideStylus();
        game.TutorialCompleted.Value = true;
        // Within the tutorial, the pulse starts at step 1 and is stopped at step 2; a skip at step
        // 1 would leave it running without this.
        if (step == ChoosingStep)
            _marks.SetInnerPulsingEvent(false);
    }

    private void HandleHelpRequest()
    {
        // A request in a state without a case gets no help.
        switch (game.State)
        {
            case WheelGameState.Selection:
                _help.PlayStep(ChoosingHint);
                // The angle goes out before PointAtChamber starts the pulse and reads
                // InnerHighlightPosition for the stylus.
                _marks.SetInnerAngleEvent(game.NextAvailableInnerAngle);
                PointAtChamber(_help.GetLengthOfHelpStepAudio(ChoosingHint));
                break;
            case WheelGameState.Tracing:
                _help.PlayStep(TracingHint);
                _onPlayTracingTutorial.OnNext();
                break;
            case WheelGameState.Spinning:
                _help.PlayStep(TurningHint);
                game.ShowWheelTutorial(canBeInterrupted: false);
                break;
        }
    }

    /// <summary>
    /// Both callers pass the length of the tutorial or help step that is playing.
    /// </summary>
    private void PointAtChamber(float seconds)
    {
        _marks.SetInnerPulsingEvent(true);
        _help.ClickWithStylus(_marks.InnerHighlightPosition, seconds);
    }
}
