/*
 * Drives the tutorial of the boat ride and the help during play. OnStep reacts to the step
 * reached: it shows the guardian, lets the pen tap both sides, or points at the answer. The first
 * input in the game ends the steering lesson. The view sets CenterPosition, from which Tap works
 * out where the pen goes, and it listens to the panel state and the praise.
 */
using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Episodes.E2.BoatRide;

/// <summary>The pen taps both sides until the child has tapped one; a guided round follows. Repeated help shows the right side.</summary>
public sealed class BoatRideTutorialModel(NumberSlideModel game, CancellationToken lifetime) : RideTutorialModel(game, RoundStep, lifetime)
{
    /// <summary>
    /// Positions in the Steps.Tutorial list of BoatRideScene; a step added or moved there shifts
    /// these.
    /// </summary>
    private const int GreetingStep = 0;
    private const int SteeringStep = 1;
    private const int RoundStep = 2;
    private const int AnswerStep = 3;
    /// <summary>
    /// Positions in the Steps.Help list of BoatRideScene.
    /// </summary>
    private const int ChoosingHint = 0;
    private const int SteeringHint = 1;

    private readonly EventStream<AudioClip> _onPlayAudio = new();
    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();

    /// <summary>
    /// Counts only the requests made while choosing, and runs on from round to round.
    /// </summary>
    private int _helpRequests;

    /// <summary>Where the middle of the river at the boat is seen.</summary>
    public Vector3 CenterPosition { get; set; }

    public Observable<AudioClip> OnPlayAudio => _onPlayAudio;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    private BoatRideTutorialConfig Config => Configs.GetExtraMinigameConfig<BoatRideTutorialConfig>();

    public override void Initialize()
    {
        base.Initialize();
        Game.FirstInputReceived.IfTrue().SubscribeBlind(() => FinishSteeringLesson(FirstInputReceived), Lifetime);
    }

    protected override void OnStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        if (step == SteeringStep)
            ShowSteering();
        else if (step == RoundStep)
            RenewTimer();
        else if (step == AnswerStep && Game.State == NumberSlideState.Choosing)
            Tap(Game.CorrectAnswerIsLeft, Config.ClickDuration);
    }

    protected override void EndDemonstration()
    {
        Help.HideStylus();
        RenewTimer();
    }

    protected override void OnGuidedRoundWon()
    {
        // The base class carries on only after the praise has lasted its full length, so the two
        // don't overlap.
        var praise = Config.GetRandomTutorialCorrectAudio();
        _onPlayAudio.OnNext(praise);
        Wait.Then(praise.Length, base.OnGuidedRoundWon, Timer);
    }

    protected override void GiveHelp()
    {
        if (Game.State == NumberSlideState.Choosing)
        {
            Help.PlayStep(ChoosingHint);
            // With ClicksUntilStylusHelp at 2, requests 2, 4 and 6 bring the pen, and 1, 3 and 5
            // only the spoken hint.
            if (++_helpRequests % Config.ClicksUntilStylusHelp == 0)
                Tap(Game.CorrectAnswerIsLeft, Config.ClickDuration);

            return;
        }

        // The pen spends half of the spoken hint on each side, so both taps together last as long
        // as the audio.
        var half = Help.GetLengthOfHelpStepAudio(SteeringHint) / 2;
        Help.PlayStep(SteeringHint);
        Tap(left: true, half);
        Wait.Then(half, () => Tap(left: false, half), Timer);
    }

    private void ShowSteering()
    {
        // Flipped before each tap, so the first one goes left, the second right, and so on.
        var left = false;
        Game.SetAllowInput(true);
        AsyncTaskHelper.DoActionInInterval(Config.ClickDuration, () => Tap(left = !left, Config.ClickDuration), Timer).Forget();
    }

    private void Tap(bool left, float duration) =>
        Help.ClickAndHoldWithStylus(CenterPosition + (left ? Config.LeftPenPosition : Config.RightPenPosition), duration);
}
