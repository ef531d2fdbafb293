/*
 * Leads the child through the steering lesson and the guided round by linking the game's events to
 * tutorial steps. Entering the first tap step starts the demonstration and lets the child steer;
 * the first and second inputs then come back from the game and are passed on to the base class, as
 * is the end of counting. Help is chosen by the game's State at that moment. What should be seen
 * is only published here, as properties and a stream that the view listens to.
 */
namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>The child taps each side once and plays a guided round. Help lights up the cards.</summary>
public sealed class NumberSlideTutorialModel(NumberSlideModel game, CancellationToken lifetime) : RideTutorialModel(
    game, RoundStep, lifetime)
{
    public const string SecondInputReceived = "Second_Input_Received";
    /// <summary>
    /// Not raised when the card stays beside the numbers, so no step may depend on it at difficulty
    /// 0.
    /// </summary>
    public const string CountCompleted = "Count_Completed";

    private const int FirstTapStep = 2;
    private const int SecondTapStep = 3;
    private const int RoundStep = 4;
    /// <summary>
    /// Positions in the list of help steps, used both to play a hint and to ask for its length;
    /// they have to change along with that list.
    /// </summary>
    private const int ChoosingHint = 0;
    private const int RidingHint = 1;
    private const int CountingHint = 2;

    private readonly EventStream<bool> _hideCircle = new();
    private readonly DistinctAsyncReactiveProperty<bool> _showNumberHighlight = new();
    private readonly DistinctAsyncReactiveProperty<bool> _showCountHighlight = new();
    private readonly DistinctAsyncReactiveProperty<bool> _playInputAnimation = new();

    /// <summary>True for the left one.</summary>
    public Observable<bool> HideCircle => _hideCircle;

    public IReadOnlyAsyncReactiveProperty<bool> ShowNumberHighlight => _showNumberHighlight;

    public IReadOnlyAsyncReactiveProperty<bool> ShowCountHighlight => _showCountHighlight;

    public IReadOnlyAsyncReactiveProperty<bool> PlayInputAnimation => _playInputAnimation;

    public override void Initialize()
    {
        base.Initialize();
        Game.FirstInputReceived.IfTrue().SubscribeBlind(() => Raise(FirstInputReceived), Lifetime);
        // The game sets this flag once and does not take it back, so the lesson ends a single
        // time.
        Game.SecondInputReceived.IfTrue().SubscribeBlind(() => FinishSteeringLesson(SecondInputReceived), Lifetime);
        Game.OnTutorialCountCompleted.SubscribeBlind(() => Raise(CountCompleted), Lifetime);
    }

    protected override void OnStep(int step)
    {
        if (step == FirstTapStep)
        {
            _playInputAnimation.Value = true;
            // Steering is off at first, and without this no tap would move the rider. No choice is
            // locked yet, so a tap only changes the lane.
            Game.SetAllowInput(true);
        }
        else if (step == SecondTapStep)
        {
            // The game stores the lane before it reports the first input, so this hides the circle
            // on the rider's side and leaves the other to be tapped.
            _hideCircle.OnNext(Game.CurrentLane.Value.IsLeftLane());
        }
    }

    protected override void EndDemonstration() => _playInputAnimation.Value = false;

    /// <summary>
    /// In the state Nothing no hint is given, as there is nothing to count or choose. The riding
    /// hint has no highlight.
    /// </summary>
    protected override void GiveHelp()
    {
        if (Game.State == NumberSlideState.Counting)
            Hint(CountingHint, _showCountHighlight);
        else if (Game.State == NumberSlideState.Choosing)
            Hint(ChoosingHint, _showNumberHighlight);
        else if (Game.State == NumberSlideState.PositiveFeedback)
            Help.PlayStep(RidingHint);
    }

    private void Hint(int hint, DistinctAsyncReactiveProperty<bool> highlight)
    {
        Help.PlayStep(hint);
        highlight.Value = true;
        // The highlight lasts as long as the hint is spoken.
        Wait.Then(Help.GetLengthOfHelpStepAudio(hint), () => highlight.Value = false, Lifetime);
    }
}
