/*
 * Turns tutorial steps into game starts, praise and pen demonstrations, and answers calls for
 * help. Initialize subscribes to the tutorial, the help, the idle clock and the game's events.
 * BakingCakeTutorialView sets the bowl, knob and stroke positions at its start, which has to come
 * before a pen is shown. It also shows the guardian and plays the clips that this model publishes.
 * The help given depends on the game's state, whose number doubles as the place of its hint.
 */
using Korvani.Common.Enums;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>Ties the game to its tutorial, which also starts it, and helps a child that asks, idles or keeps missing.</summary>
public sealed class BakingCakeTutorialModel(
    IngredientsContainer ingredients, BakingCakeModel game, CancellationToken lifetime) : IInitializable
{
    public const string TutorialCompleted = nameof(TutorialCompleted);

    /// <summary>
    /// Places of the steps in the tutorial that BakingCakeScene lists; a step inserted there shifts
    /// these too.
    /// </summary>
    private const int GreetingStep = 0;
    private const int RecipeStep = 1;
    private const int DraggingStep = 2;
    private const int PraiseStep = 3;

    /// <summary>The hints before it have the numbers of the stages.</summary>
    private const int WrongIngredientHint = 6;

    private const int Strokes = 4;

    private readonly EventStream<AudioClip> _onPlayAudio = new();
    private readonly DistinctAsyncReactiveProperty<bool> _guardianPanelVisible = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private TutorialModel _tutorial = null!;

    private BakingCakeConfig _config = null!;

    public Vector3 BowlPosition { get; set; }

    /// <summary>The ends of the pen's stroke on the bowl and the oven.</summary>
    public (Vector3 From, Vector3 To) StirringStroke { get; set; }

    /// <summary>The ends of its stroke over the cake.</summary>
    public (Vector3 From, Vector3 To) DecoratingStroke { get; set; }

    /// <summary>The oven's knob, which the pen presses and holds as the oven bakes.</summary>
    public Vector3 OvenKnob { get; set; }

    public Observable<AudioClip> OnPlayAudio => _onPlayAudio;

    public IReadOnlyAsyncReactiveProperty<bool> GuardianPanelVisible => _guardianPanelVisible;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<BakingCakeConfig>();
        // The game learns here whether the tutorial is over, and the idle help below waits for
        // that.
        _tutorial.TutorialCompleted.Subscribe(isCompleted => game.TutorialCompleted = isCompleted, lifetime);
        _tutorial.TutorialStep.Subscribe(HandleTutorialStep, lifetime);
        // Only a skip during the greeting has to start the game; from step 1 on,
        // HandleTutorialStep has started it already.
        _tutorial.TutorialSkippedEvent.Where(step => step < RecipeStep).SubscribeBlind(() => game.StartGame(isTutorial: false), lifetime);
        _help.OnHelpRequested.SubscribeBlind(HandleHelpRequest, lifetime);
        // Idle help stays quiet during the tutorial and while help is switched off.
        _inputService.InactivityDuration.Where(idle => idle > _config.InactivityDuration && game.TutorialCompleted && _help.IsEnabled)
            .SubscribeBlind(HandleHelpRequest, lifetime);
        game.OnMissedTooManyIngredients.SubscribeBlind(PlayMissedHelp, lifetime);
        game.OnTooManyWrongIngredients.SubscribeBlind(PlayWrongIngredientHelp, lifetime);
    }

    /// <summary>
    /// At frosting the pen waits as long as the cake stands bare, since the tube comes only after
    /// the same WaitAfterCakeDuration. Mixing, fruits, sprinkles and the finished cake show no pen
    /// here.
    /// </summary>
    public void ShowPenTutorialBasedOnState()
    {
        if (game.State.Value == BakingCakeState.Stirring)
            Rub(StirringStroke);
        else if (game.State.Value == BakingCakeState.Baking)
            PressTheKnob();
        else if (game.State.Value == BakingCakeState.Frosting)
            Wait.Then(_config.WaitAfterCakeDuration, () => Rub(DecoratingStroke), lifetime);
    }

    /// <summary>
    /// Steps beyond the four named ones change nothing but the panel, which shows in step 0 only.
    /// </summary>
    private void HandleTutorialStep(int step)
    {
        _guardianPanelVisible.Value = step == GreetingStep;
        if (step == RecipeStep)
            game.StartGame(isTutorial: true);
        else if (step == DraggingStep)
            MoveStylusFromIngredientToBowl();
        else if (step == PraiseStep)
            PlayPositiveFeedbackAndCompleteTutorial().Forget();
    }

    /// <summary>
    /// The event comes last: it is what the tutorial's final Await step waits for, so the praise is
    /// over before the tutorial ends.
    /// </summary>
    private async Task PlayPositiveFeedbackAndCompleteTutorial()
    {
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, BowlPosition, Vector3.One);
        await _feedback.PlayPositiveFeedbackAsync(lifetime);
        _tutorialEvents.OnTutorialEvent(TutorialCompleted);
    }

    private void HandleHelpRequest()
    {
        // Finished has to leave early: its number 6 is also WrongIngredientHint, so PlayStep would
        // speak that line. While mixing, the hint is only spoken, with no pen.
        var state = game.State.Value;
        if (state == BakingCakeState.Finished)
            return;

        if (state == BakingCakeState.Baking)
            PressTheKnob();
        else if (state != BakingCakeState.MixingIngredients)
            Rub(state == BakingCakeState.Stirring ? StirringStroke : DecoratingStroke);

        _help.PlayStep((int)state);
    }

    private void PlayMissedHelp()
    {
        _onPlayAudio.OnNext(_config.MissedAudio);
        MoveStylusFromIngredientToBowl();
    }

    private void PlayWrongIngredientHelp()
    {
        _help.PlayStep(WrongIngredientHint);
        MoveStylusFromIngredientToBowl();
    }

    /// <summary>
    /// Asks for an active copy of the ingredient that is due now, so a wrong or missed try is
    /// answered with the right one.
    /// </summary>
    private void MoveStylusFromIngredientToBowl() =>
        _help.MoveStylus(ingredients.GetFirstActiveIngredient(game.NextIngredient), BowlPosition, _config.HelpAnimationDuration);

    /// <summary>"Press the oven's knob" is shown where it is said: the pen rubbing over the oven's window showed another thing.</summary>
    private void PressTheKnob() => _help.ClickAndHoldWithStylus(OvenKnob, _config.HelpAnimationDuration);

    private void Rub((Vector3 From, Vector3 To) stroke) =>
        _help.MoveStylusBackAndForth(stroke.From, stroke.To, _config.HelpAnimationDuration, Strokes);
}
