/*
 * Links the tutorial and the help button to the phases of the fish game. A request for help plays
 * the step numbered by the current state and tells the view, through OnPlayHelp, to demonstrate
 * it. FishModel reports a chosen fish here and not to the game model directly, so that the stylus
 * and the help button are dealt with as well.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>Points at a fish in the tutorial, and gives the help of the current phase.</summary>
public sealed class BurpingFishTutorialModel(BurpingFishModel game, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// Counted from zero, this is the step that asks the child to tap a fish.
    /// </summary>
    private const int PointingStep = 1;
    private const float TapSeconds = 2;
    private const float SwimInSeconds = 2;
    private const float BurpSeconds = 5;

    private readonly EventStream<BurpingFishState> _onPlayHelp = new();

    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TransientTracingUpdater _tracing = null!;

    public Observable<BurpingFishState> OnPlayHelp => _onPlayHelp;

    public void Initialize()
    {
        _help.OnHelpRequested.Where(_ => game.State != BurpingFishState.EverythingSolved)
            .SubscribeBlind(() => PlayHelp(game.State), lifetime);
        _tutorial.HasTutorialAlreadyBeenDone.IfTrue().SubscribeBlind(BeginWithoutTutorial, lifetime);
        _tracing.OnTracingDone.SubscribeBlind(() => PauseHelp(BurpingFishState.Puzzle, BurpSeconds), lifetime);
        _tutorial.TutorialStepStateRx.Where(state => state == TutorialStepState.During && _tutorial.TutorialStep.Value == PointingStep)
            .SubscribeBlind(game.HighlightFish, lifetime);
    }

    public void HandleSelectedFish(int index)
    {
        game.OnFishSelected(index);
        _help.HideStylus();
        PauseHelp(BurpingFishState.Selection, SwimInSeconds);
    }

    public void PlayHelp(BurpingFishState state)
    {
        _help.PlayStep((int)state);
        _onPlayHelp.OnNext(state);
    }

    public void ClickOnFish(Vector3 position) => _help.ClickWithStylus(position, TapSeconds);

    /// <summary>
    /// The child may choose a fish during the greeting, so the state is checked again afterwards;
    /// otherwise a late hint would interrupt the round.
    /// </summary>
    private async Task BeginWithoutTutorial()
    {
        await game.Greet();
        if (game.MayChooseFish)
            PlayHelp(game.State);
    }

    /// <summary>
    /// A help line of 3 seconds with 2 extra seconds gives a pause of 5.
    /// </summary>
    private void PauseHelp(BurpingFishState step, float extraSeconds) =>
        _help.SetButtonEnable(false, _help.GetLengthOfHelpStepAudio((int)step) + extraSeconds);
}
