/*
 * Runs the colour helper from the laying out of the fruits to the last colour. OnStart hides the
 * colours, places the fruits and subscribes to them; the first request comes when
 * AnnounceFirstExpectedColor is called. A fruit released over Dovu goes to OnReleasedOverDovu,
 * which plays either the correct sequence, ending in the next request, or the wrong one, which
 * leaves the request as it is. The shared state is _colorNames, whose last entry is the colour
 * asked for, and _fruitChosenCts, which lets one choice run at a time. ColorHelperLPA counts
 * rounds and errors through the public events.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>
/// Dovu has lost its colours. One colour at a time is asked for; the child feeds Dovu the fruit of that colour, and the colour comes back.
/// </summary>
public sealed class ColorHelperGameController : BaseBehaviour
{
    /// <summary>
    /// These constants are the parameter names given to the animators: MouthOpen and Tickling are
    /// set as bools, the others as triggers. Since nameof supplies the text, renaming a constant
    /// breaks its link to the animator.
    /// </summary>
    public const string Idle = nameof(Idle);
    public const string Eating = nameof(Eating);
    public const string PositiveReaction = nameof(PositiveReaction);
    public const string PositiveReactionAllColors = nameof(PositiveReactionAllColors);
    public const string Disgusted = nameof(Disgusted);
    public const string NegativeReaction = nameof(NegativeReaction);
    public const string MouthOpen = nameof(MouthOpen);
    public const string Tickling = nameof(Tickling);

    /// <summary>
    /// The colours still to be asked for, with the current one at the end. A colour is removed when
    /// its fruit is chosen, not when it is announced.
    /// </summary>
    private List<string> _colorNames = [];
    /// <summary>
    /// Decides which wording a request uses, and keeps the idle reminder silent until the first
    /// request has been spoken.
    /// </summary>
    private bool _firstColorAnnounced;
    /// <summary>
    /// The idle time in seconds at which the next reminder is due; see OnIdle.
    /// </summary>
    private int _nextInactivityTimeout;
    /// <summary>
    /// True while Dovu plays a reaction; tickling and mouth opening are refused meanwhile, as they
    /// would disturb it.
    /// </summary>
    private bool _dovuAnimating;
    private bool _fruitSelected;
    /// <summary>
    /// Made anew for each choice and cancelled when the choice is over; IsPlayingOutChoice reads
    /// that cancellation as "finished".
    /// </summary>
    private CancellationTokenSource? _fruitChosenCts;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;

    public required Vector2[] FruitsSpawnPositions { get; set; }
    public required ColorHelperStep[] ColoringSteps { get; set; }
    public required Animator DovuAnimator { get; set; }
    public required Animator ChaosMonsterAnimator { get; set; }
    public required ColorHelperAudioController AudioController { get; set; }
    public required ColorHelperTutorialController TutorialController { get; set; }
    public required ColorHelperVisualEffects ColorHelperVisualEffects { get; set; }
    public int FruitsNumber { get; set; } = 7;
    public bool RespawnFruits { get; set; }

    /// <summary>Seconds without input before the request is repeated.</summary>
    public int InactivityTimeout { get; set; } = 10;

    public int DelayBeforeNextRoundMilliseconds { get; set; } = 200;

    public EngineEvent OnCorrectFruitChosen { get; } = new();
    public EngineEvent OnIncorrectFruitChosen { get; } = new();
    public EngineEvent OnRoundStarted { get; } = new();

    /// <summary>Dovu has every colour back.</summary>
    public EngineEvent OnAllColorsBack { get; } = new();

    /// <summary>The colour asked for, once the first request has been made.</summary>
    public ColorHelperStep? NextExpectedFruit { get; private set; }

    /// <summary>Whether a choice is being played out, during which further fruits are sent back.</summary>
    public bool IsPlayingOutChoice => _fruitChosenCts is { IsCancellationRequested: false };

    public void AnnounceFirstExpectedColor() => AnnounceFirstExpectedColorAsync(Lifetime).Forget();

    public void StylusTapOnFruit()
    {
        if (NextExpectedFruit is { } fruit)
            TutorialController.StylusTapOnFruit(fruit.FruitSceneObject.Transform);
    }

    public void PlayTutorialSentence() => PlayTutorialSentenceAsync(Lifetime).Forget();

    /// <summary>Repeats the request, for the help.</summary>
    public void RepeatRequest() => AnnounceNextExpectedColor(Lifetime).Forget();

    /// <summary>
    /// A press is refused while Dovu reacts or a fruit is held, but a release is passed on in every
    /// case, so that the tickling cannot get stuck.
    /// </summary>
    public void OnDovuClicked(bool clicked)
    {
        if (clicked && (_dovuAnimating || _fruitSelected))
            return;
        DovuAnimator.SetBool(Tickling, clicked);
    }

    /// <summary>
    /// Dovu opens its mouth for a held fruit, and not in the middle of a reaction. Closing is let
    /// through at all times.
    /// </summary>
    public void SetDovuMouthOpen(bool open)
    {
        if (open && (!_fruitSelected || _dovuAnimating))
            return;
        DovuAnimator.SetBool(MouthOpen, open);
    }

    public void OnChaosMonsterClicked() => AnimateChaosMonster(NegativeReaction);

    /// <summary>
    /// The comparison is exact, so "Red" does not find "red". An unknown name throws instead of
    /// returning null, and callers can use the result directly.
    /// </summary>
    public ColorHelperStep GetStepByColorName(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("ColorName should not be null or empty", nameof(name));
        return Array.Find(ColoringSteps, step => string.Equals(step.ColorName, name, StringComparison.Ordinal))
            ?? throw new ArgumentOutOfRangeException(nameof(name), "No ColorHelperStep found for color '" + name + "'");
    }

    protected override void OnStart()
    {
        // The fruits are laid out before the subscriptions are made, so the handlers start from a
        // finished layout. Each handler is bound to Lifetime and ends with this object.
        CheckSettings();
        LayOutFruits();
        foreach (var step in ColoringSteps)
        {
            var fruit = step.Fruit;
            fruit.OnTappedOnModel.SubscribeBlind(() => AudioController.PlayColorAudio(step.ColorAudio, Lifetime).Forget(), Lifetime);
            fruit.OnReleasedOverTarget.SubscribeBlind(() => OnReleasedOverDovu(step, Lifetime).Forget(), Lifetime);
            fruit.OnMissedRelease.SubscribeBlind(() => OnMissedRelease(step), Lifetime);
            fruit.OnSelect.SubscribeBlind(() => _fruitSelected = true, Lifetime);
        }
        _informationBox.OnClicked.SubscribeBlind(SpeakRequestedColor, Lifetime);
        // The box is moved out of sight once it reports ready, and stays there until the first
        // request brings it into view.
        _informationBox.IsReady.IfTrue()
            .SubscribeBlind(() => _informationBox.TeleportOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue), Lifetime);
        _inputService.InactivityDuration.Subscribe(OnIdle, Lifetime);
    }

    private void CheckSettings()
    {
        // Only a shortage is logged, and the start goes on afterwards; longer arrays pass this
        // check.
        if (FruitsSpawnPositions.Length < FruitsNumber)
            Log.Error($"Please set exactly {FruitsNumber} fruits spawn positions", this);
        if (ColoringSteps.Length < FruitsNumber)
            Log.Error($"Please set exactly {FruitsNumber} color helper steps", this);
    }

    private void LayOutFruits()
    {
        _nextInactivityTimeout = InactivityTimeout;
        foreach (var step in ColoringSteps)
        {
            step.FruitSceneObject.SetActive(false);
            // Dovu starts grey: each coloured part is hidden and its grey counterpart shown.
            // ColorDovu later does the reverse for a single step.
            Array.ForEach(step.ColoredSpriteRenderers, part => part.SceneObject.SetActive(false));
            Array.ForEach(step.GreySpriteRenderers, part => part.SceneObject.SetActive(true));
        }

        _colorNames = [.. ColoringSteps.Select(step => step.ColorName)];
        _colorNames.Shuffle();
        for (var i = 0; i < FruitsNumber; i++)
        {
            var fruit = GetStepByColorName(_colorNames[i]).FruitSceneObject;
            // The position is set before the fruit is activated, because ColorHelperDraggableFruit
            // stores its home position when it is enabled. In the other order it would go back to
            // its old place.
            fruit.Transform.Position = FruitsSpawnPositions[i].ToVector3();
            fruit.SetActive(true);
        }

        // A second order, so that what is asked first does not depend on where it lies.
        _colorNames.Shuffle();
    }

    /// <summary>
    /// Looks at the last name without removing it, then brings the tutorial and the information box
    /// up to date. Calling it twice without a correct choice in between asks for the same colour
    /// again. An empty list throws.
    /// </summary>
    private void SetNextExpectedColor()
    {
        if (_colorNames.Count == 0)
            throw new InvalidOperationException("Unexpected: _colorNames array is empty");
        NextExpectedFruit = GetStepByColorName(_colorNames[^1]);
        TutorialController.SetNextExpectedFruit(NextExpectedFruit.FruitSceneObject.Transform);
        _informationBox.SetText(NextExpectedFruit.ColorName);
        if (NextExpectedFruit.Swatch is { } swatch)
            _informationBox.SetImage(new ImageDto(swatch, 0));
        // Raised last, so that listeners already find the new colour in NextExpectedFruit.
        OnRoundStarted.Invoke();
    }

    private async Task AnnounceFirstExpectedColorAsync(CancellationToken token)
    {
        SetNextExpectedColor();
        _informationBox.MoveToView(0.5f);
        DovuAnimator.SetTrigger(Idle);
        await AudioController.PlayFirstAnnouncement(NextExpectedFruit!.ColorAudio, token);
        // If the object's lifetime ends during the announcement, the method stops here, and the
        // request does not count as made.
        token.ThrowIfCancellationRequested();
        _firstColorAnnounced = true;
        TutorialController.OnFirstFruitAnnounced();
    }

    /// <summary>
    /// Repeats or continues the request without changing which colour is asked for. The wording for
    /// the first request is used if that one has not yet been spoken to its end.
    /// </summary>
    private async Task AnnounceNextExpectedColor(CancellationToken token)
    {
        if (NextExpectedFruit is not { } requested)
        {
            Log.Error("_nextExpectedFruit is null", this);
            return;
        }

        _informationBox.SetText(requested.ColorName);
        if (_firstColorAnnounced)
        {
            await AudioController.PlayNextColorAnnouncement(requested.ColorAudio, token);
        }
        else
        {
            await AudioController.PlayFirstAnnouncement(requested.ColorAudio, token);
            _firstColorAnnounced = true;
        }
        // Turns idle measurement back on, which PlayCorrectSequence switches off while Dovu
        // reacts.
        _inputService.ActivityMeasurementEnabled = true;
    }

    /// <summary>
    /// With a timeout of 10, a report of 10 seconds triggers a reminder and moves the limit to 20;
    /// a following report below 20 puts it back to 10. The limit also moves before the first
    /// request, when no reminder is spoken.
    /// </summary>
    private void OnIdle(float seconds)
    {
        if (seconds >= _nextInactivityTimeout)
        {
            _nextInactivityTimeout += InactivityTimeout;
            if (_firstColorAnnounced)
                RepeatWhileIdle().Forget();
        }
        else if (_nextInactivityTimeout > InactivityTimeout)
        {
            _nextInactivityTimeout = InactivityTimeout;
        }
    }

    private async Task RepeatWhileIdle()
    {
        // Measurement pauses during the reminder, so the time spent listening does not count as
        // idleness.
        _inputService.ActivityMeasurementEnabled = false;
        await AnnounceNextExpectedColor(Lifetime);
        _inputService.ActivityMeasurementEnabled = true;
    }

    private void SpeakRequestedColor()
    {
        if (NextExpectedFruit is { } requested)
            AudioController.PlayColorAudio(requested.ColorAudio, Lifetime).Forget();
    }

    private void OnMissedRelease(ColorHelperStep step)
    {
        // The fruit is no longer held, which allows Dovu to be tickled again and keeps its mouth
        // shut.
        _fruitSelected = false;
        AudioController.PlayPoofSfx();
        ColorHelperVisualEffects.PlayCloudPuff(step.FruitSceneObject.Transform.Position.XY());
    }

    private async Task OnReleasedOverDovu(ColorHelperStep step, CancellationToken token)
    {
        _fruitSelected = false;

        // Nothing is asked for before the first request, and one choice is played out at a time: the fruit goes home. Stopping the
        // voices would also end the choice that is being played out, so they are stopped only for a choice that is judged.
        if (NextExpectedFruit is not { } requested || IsPlayingOutChoice)
        {
            step.Fruit.MissedRelease();
            return;
        }

        AudioController.StopVoiceovers();

        // The linked token ends the choice when the object's lifetime ends as well as when the
        // choice itself is cancelled.
        _fruitChosenCts = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            if (step == requested)
                await PlayCorrectSequence(step, _fruitChosenCts.Token);
            else
                await PlayWrongSequence(step, requested, _fruitChosenCts.Token);
        }
        finally
        {
            // Runs after a failure or cancellation too. Without it IsPlayingOutChoice would stay
            // true, and every later fruit would be sent home.
            _fruitChosenCts.Cancel();
        }
    }

    private async Task PlayCorrectSequence(ColorHelperStep step, CancellationToken token)
    {
        OnCorrectFruitChosen.Invoke();
        _inputService.ActivityMeasurementEnabled = false;
        // Removes the colour just answered. This must come before the test for the last colour and
        // before SetNextExpectedColor, which would otherwise ask for it again.
        _colorNames.RemoveAt(_colorNames.Count - 1);
        step.FruitSceneObject.SetActive(false);
        // The fruit goes home while hidden. If RespawnFruits shows it again later, being enabled
        // stores that home position and not the spot over Dovu.
        step.Fruit.ResetToInitialPosition();
        AudioController.PlaySuccessSfx();
        AnimateChaosMonster(NegativeReaction);

        // With seven colours, six names are left after the first correct fruit and none after the
        // seventh, which makes that one the last.
        var last = _colorNames.Count == 0;
        _dovuAnimating = true;
        DovuAnimator.SetBool(MouthOpen, false);
        DovuAnimator.SetTrigger(Eating);
        await AudioController.PlayEating(token);

        DovuAnimator.SetTrigger(last ? PositiveReactionAllColors : PositiveReaction);
        await AudioController.PlayColorBack(token);
        AudioController.PlayPlopSfx();
        ColorHelperVisualEffects.PlayColorsEffect();
        // Dovu gets the colour between the sound of its return and the praise that names it, so
        // the child sees the change before hearing the word.
        ColorDovu(step);
        await AudioController.PlayPositiveReaction(step.ColorAudio, token);

        // A respawned fruit can be fed again, but its name has left the list, so it is then judged
        // as a wrong choice.
        if (RespawnFruits)
            step.FruitSceneObject.SetActive(true);

        if (last)
        {
            OnAllColorsBack.Invoke();
            _informationBox.TeleportOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue);
            await AudioController.PlayPositiveReactionAllColors(token);
        }
        else
        {
            await Wait.Milliseconds(DelayBeforeNextRoundMilliseconds, token);
            SetNextExpectedColor();
            // Awaited as part of the choice: until the new request has been spoken, a fruit
            // released over Dovu is sent home.
            await AnnounceNextExpectedColor(token);
        }

        _dovuAnimating = false;
        // The score rises at the very end, so a sequence that is cancelled on the way adds
        // nothing.
        _scoreModel.IncreaseScore();
    }

    private async Task PlayWrongSequence(ColorHelperStep chosen, ColorHelperStep requested, CancellationToken token)
    {
        OnIncorrectFruitChosen.Invoke();
        // The fruit is sent back before Dovu reacts, and no name is removed, so the same colour
        // remains to be found.
        chosen.Fruit.MissedRelease();
        if (_dovuAnimating)
            return;

        _dovuAnimating = true;
        AudioController.PlayFailureSfx();
        ColorHelperVisualEffects.PlayChaosEffect();
        // The chaos monster's mood is opposite to the child's success: it is pleased by a mistake
        // here and cross about a correct fruit.
        AnimateChaosMonster(PositiveReaction);
        DovuAnimator.SetBool(MouthOpen, false);
        DovuAnimator.SetTrigger(Disgusted);
        await AudioController.PlayDisgusted(token);
        DovuAnimator.SetTrigger(NegativeReaction);
        // Names the requested colour, not the one that was fed, so the reply also serves as a
        // reminder.
        await AudioController.PlayNegativeReaction(requested.ColorAudio, token);
        _dovuAnimating = false;
    }

    private static void ColorDovu(ColorHelperStep? step)
    {
        ArgumentNullException.ThrowIfNull(step, "coloringStep is null");
        Array.ForEach(step.GreySpriteRenderers, part => part.SceneObject.SetActive(false));
        Array.ForEach(step.ColoredSpriteRenderers, part => part.SceneObject.SetActive(true));
    }

    private void AnimateChaosMonster(string trigger)
    {
        ChaosMonsterAnimator.SetTrigger(trigger);
        // PositiveReaction gives positive feedback, and any other trigger counts as negative.
        AudioController.PlayChaosMonsterFeedback(trigger == PositiveReaction ? FeedbackType.Positive : FeedbackType.Negative);
    }

    private async Task PlayTutorialSentenceAsync(CancellationToken token)
    {
        if (NextExpectedFruit is not { } requested)
            return;
        await AudioController.PlayTutorialSentence(requested.ColorAudio, token);
        // The tutorial is told that it is complete only if the sentence was not cut short by the
        // end of the lifetime.
        if (!token.IsCancellationRequested)
            TutorialController.OnTutorialComplete();
    }
}
