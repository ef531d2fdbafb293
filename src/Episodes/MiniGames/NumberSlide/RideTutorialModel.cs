/*
 * Runs the guided round of a ride's tutorial, while subclasses supply the steps, the help and the
 * demonstration. Reaching roundStep starts a round in the game, and the chosen lane comes back to
 * JudgeGuidedRound, which either raises an event or returns to roundStep. A skip can fall into any
 * of its waits, so _wasSkipped is read again after each.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>What the tutorials of the counting rides share: a guided round that is repeated until it goes right, and the skip.</summary>
public abstract class RideTutorialModel(NumberSlideModel game, int roundStep, CancellationToken lifetime) : IInitializable
{
    public const string FirstInputReceived = "First_Input_Received";
    public const string LaneChosen = "Lane_Chosen";

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private TutorialModel _tutorial = null!;

    private CancellationTokenSource? _timer;
    private bool _wasSkipped;

    protected NumberSlideModel Game => game;

    protected HelpModel Help => _help;

    protected TutorialModel Tutorial => _tutorial;

    protected ActiveConfigsHolder Configs => _activeConfigsHolder;

    protected CancellationToken Lifetime => lifetime;

    /// <summary>Ends with the next <see cref="RenewTimer"/>.</summary>
    protected CancellationToken Timer { get; private set; }

    private NumberSlideConfig Config => _activeConfigsHolder.GetExtraMinigameConfig<NumberSlideConfig>();

    public virtual void Initialize()
    {
        // Comes first, so that Timer holds a live token before a step can start a wait on it.
        RenewTimer();
        _help.OnHelpRequested.SubscribeBlind(GiveHelp, lifetime);
        _tutorial.TutorialStep.Subscribe(OnStep, lifetime);
        _tutorial.TutorialStep.Where(step => step == roundStep).SubscribeBlind(game.StartNewRound, lifetime);
        _tutorial.TutorialSkippedEvent.Subscribe(Skip, lifetime);
        _tutorial.TutorialCompleted.IfTrue().Subscribe(_ => game.TutorialCompleted = true, lifetime);
        game.OnTutorialLaneChosen.Subscribe(isCorrect => JudgeGuidedRound(isCorrect).Forget(), lifetime);
    }

    protected abstract void OnStep(int step);

    protected abstract void GiveHelp();

    protected abstract void EndDemonstration();

    protected virtual void OnGuidedRoundWon() => Raise(LaneChosen);

    protected void RenewTimer() => Timer = AsyncTaskHelper.RefreshTokenSource(ref _timer, lifetime);

    protected void Raise(string tutorialEvent) => _tutorialEvents.OnTutorialEvent(tutorialEvent);

    /// <summary>The child has tried out steering; after a moment the event leads on to the guided round.</summary>
    protected void FinishSteeringLesson(string tutorialEvent)
    {
        EndDemonstration();
        game.SetAllowInput(false);
        // Bound to Timer, so a skip before the guided round, which renews it, drops the pending
        // event.
        Wait.Then(Config.TutorialGameStartDelay, () => Raise(tutorialEvent), Timer);
    }

    private async Task JudgeGuidedRound(bool isCorrect)
    {
        // In the same phase as the game's own wait, so that both see the same side of a skip.
        await Wait.Seconds(game.ChunkDuration, lifetime, FramePhase.PostLateUpdate);
        if (_wasSkipped)
            return;

        if (isCorrect)
        {
            OnGuidedRoundWon();
            return;
        }

        await Wait.Seconds(Config.GetNextRoundDelay(isPositive: false), lifetime);
        // After a skip in this delay the steps no longer lead to a round, so it is started
        // directly.
        if (_wasSkipped)
            game.StartNewRound();
        else
            _tutorial.GoToTutorialStep(roundStep);
    }

    private void Skip(int step)
    {
        EndDemonstration();
        _wasSkipped = game.TutorialCompleted = true;
        // With roundStep 3, a skip at step 3 leaves the running round to go on, with
        // JudgeGuidedRound seeing the flag; a skip at step 1 has no round yet, so one is started
        // below.
        if (step >= roundStep)
            return;

        RenewTimer();
        game.StartNewRound();
    }
}
