/*
 * Deals the first round bit by bit as the tutorial advances, and points at the target, the
 * solution or the path for both tutorial and help. Nothing is subscribed until the tutorial is
 * initialized. RevealFirstRound creates whatever a step needs, and Point then draws attention to
 * it. The view learns through the streams when to show, reset, open or demonstrate the paths. In
 * every round, new candidates open the paths and a right match closes them.
 */
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.BossFight2;

/// <summary>Tutorial and help take the same three steps: the target, its match, and the path between them.</summary>
public sealed class BossFight2TutorialModel(BossFight2Model game, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The numbers follow the order in which the scene lists its tutorial and help lines;
    /// reordering either side alone would make the pointing disagree with the speech.
    /// </summary>
    private const int TargetStep = 0;
    private const int SolutionStep = 1;
    private const int PathStep = 2;

    /// <summary>
    /// Also serves as state: Point reads it to learn whether the paths are on show.
    /// </summary>
    private readonly DistinctAsyncReactiveProperty<bool> _onToggleTracingViews = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly EventStream _onResetTracingViews = new EventStream().AddTo(lifetime);
    private readonly EventStream<bool> _onAllowTracing = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream<int> _onShowTracingTutorial = new EventStream<int>().AddTo(lifetime);

    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private InputService _input = null!;

    public IReadOnlyAsyncReactiveProperty<bool> OnToggleTracingViews => _onToggleTracingViews;
    public Observable<Unit> OnResetTracingViews => _onResetTracingViews;
    public Observable<bool> OnAllowTracing => _onAllowTracing;
    public Observable<int> OnShowTracingTutorial => _onShowTracingTutorial;

    public void Initialize()
    {
        // Activity is not measured during the tutorial; BeginPlay turns the measurement on.
        _input.ActivityMeasurementEnabled = false;
        _tutorial.IsInitialized.IfTrue().SubscribeBlind(SetupTutorialSubscriptions, lifetime);
    }

    private void SetupTutorialSubscriptions()
    {
        // Subscribed before the tutorial steps, which can deal the first candidates, so that
        // AllowTracing hears of that first round too.
        game.WordsUpdated.SubscribeBlind(AllowTracing, lifetime);
        game.OnCorrectMatch.SubscribeBlind(EndRound, lifetime);
        // Help asked for while a solved round is still playing its feedback is ignored.
        _help.OnHelpRequested.Where(_ => !game.IsRoundSolved).SubscribeBlind(_help.PlayAllSteps, lifetime);
        // The pulse is built from the length of the step's help audio, whereas the tutorial uses a
        // generic one.
        _help.OnPlayStep.Subscribe(step => Point(step, PulsateDto.SmallPulsateDto(_help.GetLengthOfHelpStepAudio(step))), lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, lifetime);
        _tutorial.TutorialCompleted.IfTrue().SubscribeBlind(BeginPlay, lifetime);
    }

    private void HandleTutorialStep(int step)
    {
        // Must come before Point, which has nothing to point at until the items exist.
        RevealFirstRound(step);
        Point(step, PulsateDto.SmallGenericPulsateDto);
    }

    private void BeginPlay()
    {
        _input.ActivityMeasurementEnabled = true;
        // Passing the last step fills in whatever the tutorial did not reach. If it completes at
        // step 0, the target is kept, and the candidates and paths are added.
        RevealFirstRound(PathStep);
    }

    private void RevealFirstRound(int step)
    {
        // The checks build on one another: step 0 gives the target only, while step 2 on an empty
        // board gives target, candidates and paths. The null checks keep a repeated step from
        // dealing new words.
        if (step >= TargetStep && game.TargetModel is null)
            game.CreateTarget();
        if (step >= SolutionStep && game.SolutionModel is null)
            game.CreateMatches();
        if (step >= PathStep)
            _onToggleTracingViews.Value = true;
    }

    private void Point(int step, PulsateDto pulse)
    {
        switch (step)
        {
            case TargetStep:
                game.TargetModel?.Pulsate(pulse);
                break;
            case SolutionStep:
                game.SolutionModel?.Pulsate(pulse);
                break;
            // While the paths are hidden this step does nothing.
            case PathStep when _onToggleTracingViews.Value:
                _onResetTracingViews.OnNext();
                _onShowTracingTutorial.OnNext(game.CorrectTracingIndex);
                break;
        }
    }

    private void AllowTracing()
    {
        // Clears the traces of the previous round before the paths accept new ones.
        _onResetTracingViews.OnNext();
        _onAllowTracing.OnNext(true);
    }

    private void EndRound()
    {
        // Stops help that is still running, so that it does not go on explaining a round already
        // solved.
        _help.Stop();
        _onAllowTracing.OnNext(false);
    }
}
