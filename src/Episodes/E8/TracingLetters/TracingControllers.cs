using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>What every form of tracing shares: the letters of the area, one after another, praise, the helper, and the win.</summary>
public abstract class TracingLettersController : BaseBehaviour
{
    [Inject] protected InputService InputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private int _positiveReactionCounter;
    private bool _outroInProgress;
    private Task _praise = Task.CompletedTask;

    public required LetterIterator LetterIterator { get; set; }

    public required StylusDrawOnSplineHelp Stylus { get; set; }

    public required AudioPlayer PositiveReactionAudio { get; set; }

    public required AudioPlayer SoundEffects { get; set; }

    public required AudioPlayer OutroAudio { get; set; }

    public bool Started { get; private set; }

    /// <summary>Whether this form is the one being played; the other form's controller stays still.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Raised each time a letter is finished: one round of learning.</summary>
    public EngineEvent OnLetterFinished { get; } = new();

    /// <summary>Raised at the first stroke finished, so that the tutorial can end its step.</summary>
    public EngineEvent OnStrokeFinished { get; } = new();

    /// <summary>Raised with each mistake.</summary>
    public EngineEvent OnMistake { get; } = new();

    public Letter? CurrentLetter => LetterIterator.CurrentLetter;

    /// <summary>Whether the praise follows the strokes taken, rather than the letters finished.</summary>
    protected virtual bool PraisesEachStroke => false;

    /// <summary>The letter says what it says as it comes: its case and its sound.</summary>
    protected virtual bool IsSayingTheLetter => LetterIterator.IsAnnouncing;

    /// <summary>The current stroke is shown and can be traced: no letter is coming in.</summary>
    public bool IsReady => IsPlaying && Started && CurrentLetter is not null && !LetterIterator.IsInTransition
        && !LetterIterator.AllLettersCompleted;

    public void ActivateFirstLetter()
    {
        if (Started)
            return;
        Started = true;
        LetterIterator.GoToNextLetter();
    }

    /// <summary>The pen traces the current stroke once.</summary>
    public void ShowStylusAnimationOnCurrentLetter()
    {
        if (CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount)
            return;
        Stylus.PerformCustomMoveAnimationOnSpline(letter.Strokes.Transform, letter.Strokes.Splines[letter.CurrentSplineIndex], 1.8f);
    }

    /// <summary>A stroke is done: the next one, or the next letter, or the end.</summary>
    protected void FinishStroke()
    {
        if (CurrentLetter is not { } letter)
            return;
        OnStrokeFinished.Invoke();
        if (PraisesEachStroke && IsPraised())
            Praise();
        letter.WolverineHelper?.ResetActivatedLightsList();
        if (letter.CurrentSplineIndex < letter.StrokeCount - 1)
        {
            SoundEffects.PlayAudioClip(Sounds.Pop);
            letter.IncreaseSplineIndex();
            return;
        }

        letter.IncreaseSplineIndex();
        FinishLetter().Forget();
    }

    protected async Task FinishLetter()
    {
        SoundEffects.PlayAudioClip(Sounds.Positive);
        LetterIterator.WolverineHelper.PositiveReaction();
        // A letter traced quickly is done while it still says its case and its sound: the praise, and after the last letter the end,
        // wait for them. Said at once, the praise cut off the case, and the sound that follows the case cut off the praise.
        await Wait.Until(() => !IsSayingTheLetter, Lifetime);
        await VoiceTurns.Quiet(Lifetime);
        if (!PraisesEachStroke && IsPraised())
            Praise();
        await _praise;
        LetterIterator.SetCurrentLetterToCompleted();
        OnLetterFinished.Invoke();
        LetterIterator.GoToNextLetter();
        if (LetterIterator.AllLettersCompleted)
            await GoToOutro();
    }

    /// <summary>
    /// Whether the stroke or the letter just finished is praised aloud, beside the sounds and the helper's cheer that each has: the
    /// first, the third, the fifth…
    /// </summary>
    protected virtual bool IsPraised() => _positiveReactionCounter++ % 2 == 0;

    /// <summary>
    /// Praises once the letter has said what it says and the lines before have been said; the next letter comes after the praise.
    /// </summary>
    private void Praise()
    {
        _praise = After(_praise);

        async Task After(Task before)
        {
            await before;
            await Wait.Until(() => !IsSayingTheLetter, Lifetime);
            await VoiceTurns.Quiet(Lifetime);
            await PositiveReactionAudio.PlayRandomAudioAsync(Lifetime);
        }
    }

    protected virtual async Task GoToOutro()
    {
        if (_outroInProgress)
            return;
        _outroInProgress = true;
        try
        {
            InputService.InputEnabled = false;
            LetterIterator.WolverineHelper.HelperTappable = false;
            SoundEffects.PlayAudioClip(Sounds.Fanfare);
            LetterIterator.WolverineHelper.PositiveReaction();
            await OutroAudio.PlayRandomAudioAsync(Lifetime);
            await LetterIterator.FinalHouseTransition(Lifetime);
        }
        finally
        {
            _scoreModel.IncreaseScore(1);
        }
    }
}

/// <summary>
/// Easy: the child drags the green knob along each stroke; it only goes forward, and only when the finger is near it, so the letter is
/// traced in its own order and direction. A dot is touched. A stroke is done once the knob is within a fingertip of its end as the
/// finger lifts, or once the finger goes on along the next stroke that begins there: left short, it looked done, the knob sat where
/// the next stroke begins, and no try at the next one was taken.
/// </summary>
public sealed class TracingLettersSimpleController : TracingLettersController
{
    private float _value;

    /// <summary>Praised once both cases of a letter are written, as its small letter follows its capital.</summary>
    protected override bool IsPraised() => LetterIterator.FinishesAPair;

    /// <summary>How far from the knob a finger still takes it along.</summary>
    public float MaxDistanceFromKnob { get; set; } = 1.6f;

    public float SliderCompletionThreshold { get; set; } = 0.95f;

    /// <summary>How close to a stroke's end the knob may be left when the finger lifts, for the stroke to be done.</summary>
    public float FingertipReach { get; set; } = 0.6f;

    public float Value => _value;

    protected override void OnInstatiationComplete()
    {
        InputService.Path.ObserveAdd().Subscribe(added => Follow(added.Value), Lifetime);
        InputService.OnMouseDownEvent.Subscribe(Follow, Lifetime);
        InputService.OnMouseUpEvent.Subscribe(Lift, Lifetime);
        InputService.MouseWorldPosition.Subscribe(finger =>
        {
            if (InputService.IsMouseDown.Value)
                Follow(finger);
        }, Lifetime);
        LetterIterator.OnLetterTransitionCompleted.AddListener(() => _value = 0, Lifetime);
    }

    private void Follow(Vector3 finger)
    {
        if (!IsReady || CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount)
            return;
        var stroke = letter.CurrentSplineIndex;
        if (letter.IsDot(stroke))
        {
            if (Vector3.Distance(finger.WithZ(0), letter.StartOf(stroke).WithZ(0)) < MaxDistanceFromKnob)
                Complete(letter, stroke);
            return;
        }

        var knob = letter.Strokes.PointAt(_value, stroke);
        if (Vector3.Distance(finger.WithZ(0), knob.WithZ(0)) > MaxDistanceFromKnob)
            return;
        var nearest = NearestAhead(letter, stroke, finger.WithZ(0));
        if (GoesOnAlongTheNext(letter, stroke, finger.WithZ(0), nearest))
        {
            Complete(letter, stroke);
            Follow(finger);
            return;
        }

        if (nearest <= _value)
            return;
        _value = nearest;
        letter.ShowProgress(_value);
        letter.StartMark.Transform.Position = letter.Strokes.PointAt(_value, stroke);
        letter.WolverineHelper?.FlyTo(letter.StartMark.Transform.Position, Lifetime).Forget();
        if (_value >= SliderCompletionThreshold)
            Complete(letter, stroke);
    }

    private void Lift(Vector3 finger)
    {
        Follow(finger);
        if (!IsReady || CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount)
            return;
        var stroke = letter.CurrentSplineIndex;
        if (!letter.IsDot(stroke) && _value > 0 && (1 - _value) * letter.Strokes.Length(stroke) <= FingertipReach)
            Complete(letter, stroke);
    }

    /// <summary>
    /// Whether the finger, with the knob left within its reach of the stroke's end, has gone on a fingertip along the next stroke that
    /// begins there and is nearer to it than to what is left of this one: the child has begun the next stroke, which takes the finger.
    /// Left farther short than a fingertip, the knob sits where the next stroke seems to begin, and the next stroke was refused.
    /// </summary>
    private bool GoesOnAlongTheNext(Letter letter, int stroke, Vector3 finger, float nearest)
    {
        var next = stroke + 1;
        if (next >= letter.StrokeCount || letter.IsDot(next)
            || (1 - _value) * letter.Strokes.Length(stroke) > MaxDistanceFromKnob
            || Vector3.Distance(letter.Strokes.PointAt(1, stroke).WithZ(0), letter.StartOf(next).WithZ(0)) > FingertipReach)
            return false;
        var length = MathF.Max(letter.Strokes.Length(next), 0.01f);
        var (along, least) = (0f, float.MaxValue);
        for (var fraction = 0f; fraction <= MathF.Min(1, MaxDistanceFromKnob / length) + 0.0001f; fraction += 0.005f)
        {
            var distance = Vector3.Distance(letter.Strokes.PointAt(MathF.Min(fraction, 1), next).WithZ(0), finger);
            if (distance < least)
                (along, least) = (MathF.Min(fraction, 1), distance);
        }

        return along * length >= FingertipReach
            && least < Vector3.Distance(letter.Strokes.PointAt(nearest, stroke).WithZ(0), finger);
    }

    /// <summary>
    /// The place on the stroke nearest the finger, looked for only a little way ahead of the knob: so a round that ends where it
    /// began, as o does, is followed to its end and not taken back to its start.
    /// </summary>
    private float NearestAhead(Letter letter, int stroke, Vector3 finger)
    {
        var reach = MaxDistanceFromKnob / MathF.Max(letter.Strokes.Length(stroke), 0.01f);
        var (best, least) = (_value, float.MaxValue);
        for (var fraction = _value; fraction <= MathF.Min(1, _value + reach) + 0.0001f; fraction += 0.005f)
        {
            var distance = Vector3.DistanceSquared(letter.Strokes.PointAt(MathF.Min(fraction, 1), stroke).WithZ(0), finger);
            if (distance < least)
                (best, least) = (MathF.Min(fraction, 1), distance);
        }

        return best;
    }

    private void Complete(Letter letter, int stroke)
    {
        letter.ShowTraced(stroke, true);
        letter.WolverineHelper?.FlyTo(letter.Strokes.PointAt(1, stroke), Lifetime).Forget();
        _value = 0;
        FinishStroke();
    }
}

/// <summary>
/// Medium and Hard: the child draws each stroke with the finger. A line that starts where the stroke starts, runs its way and is about
/// its length is taken and laid onto the stroke; any other is wiped away, and after a few the pen shows the stroke again.
/// </summary>
public class TracingLettersDrawingController : TracingLettersController
{
    private int _positionErrorCounter;
    private int _directionErrorCounter;

    /// <summary>A stroke drawn is judged on its own, and each one taken has its turn of praise.</summary>
    protected override bool PraisesEachStroke => true;

    public required DrawEventProvider DrawEventProvider { get; set; }

    public required DrawLineRendererChain DrawLineRendererChain { get; set; }

    public required AudioPlayer NegativeReactionAudio { get; set; }

    public required AudioPlayer WrongStartingPointAudio { get; set; }

    public required AudioPlayer WrongDirectionAudio { get; set; }

    /// <summary>A line begun this far or farther from the stroke's start is a wrong start.</summary>
    public float WrongStartingPointDistance { get; set; } = 1.5f;

    /// <summary>The least and the most the drawn line may be long, against the stroke, at the pen's spacing.</summary>
    public Vector2 LengthComparisonBounds { get; set; } = new(1.2f, 3.2f);

    public float MorphDurationInSeconds { get; set; } = 0.35f;

    /// <summary>Mutes the voice of a mistake while the tutorial shows the first stroke.</summary>
    public bool TutorialMode { get; set; }

    /// <summary>The accepted strokes of each letter and how closely each followed, in the order they were drawn.</summary>
    public List<DrawnLetter> DrawnLetters { get; } = [];

    /// <summary>Raised at the first refused stroke of a play, unless <see cref="FirstMistakeActionTriggered"/> was set before it.</summary>
    public EngineEvent OnFirstMistake { get; } = new();

    /// <summary>Whether the first mistake has been answered, or needs no answer.</summary>
    public bool FirstMistakeActionTriggered { get; set; }

    protected override void OnInstatiationComplete()
    {
        DrawEventProvider.OnDrawingStarted.AddListener(CheckCorrectStartingPoint, Lifetime);
        DrawEventProvider.OnDrawing.AddListener(point =>
        {
            if (IsReady)
                CurrentLetter?.WolverineHelper?.FlyTo(point, Lifetime).Forget();
        }, Lifetime);
        DrawLineRendererChain.OnLineDrawn.AddListener(_ => CompareDrawnLineToSplineAndProceed(), Lifetime);
        LetterIterator.OnLetterTransitionCompleted.AddListener(() =>
        {
            if (IsPlaying)
                ClearLines();
        }, Lifetime);
    }

    /// <summary>A touch that was meant for something else, as the flying friend or a paint pot, draws nothing.</summary>
    protected virtual bool IsNoStroke(LineRendererChain line) =>
        line.Count > 0 && CurrentLetter?.WolverineHelper?.IsUnder(line.Positions[0]) == true;

    /// <summary>The lines of the letter before go when the next letter comes.</summary>
    protected virtual void ClearLines() => DrawLineRendererChain.Reset();

    public void CheckCorrectStartingPoint(Vector3 pen)
    {
        if (!IsPlaying || CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount
            || letter.WolverineHelper?.IsUnder(pen) == true)
            return;
        if (Vector3.DistanceSquared(letter.StartOf(letter.CurrentSplineIndex).WithZ(0),
            pen.WithZ(0)) >= WrongStartingPointDistance * WrongStartingPointDistance)
            _positionErrorCounter++;
    }

    /// <summary>Judges the line just drawn against the current stroke.</summary>
    public void CompareDrawnLineToSplineAndProceed()
    {
        if (!IsPlaying || DrawLineRendererChain.GetLastChain() is not { } line)
            return;
        if (!IsReady || CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount || IsNoStroke(line))
        {
            DrawLineRendererChain.DeleteChain(line);
            return;
        }

        var stroke = letter.CurrentSplineIndex;
        if (MultipleLineComparer.Match(letter.Strokes, stroke, line, LengthComparisonBounds,
            letter.LetterTracingLetterConfiguration.MinSimilarity, out var similarity))
            Accept(letter, stroke, line, similarity).Forget();
        else
            Reject();
    }

    /// <summary>
    /// The stroke is taken as the finger lifts, and the next one may begin at once while the line is laid onto the stroke it meant:
    /// with drawing held off while it was laid, a stroke begun within that time lost its start, and the rest of it was refused.
    /// </summary>
    private async Task Accept(Letter letter, int stroke, LineRendererChain line, float similarity)
    {
        if (stroke == 0)
            DrawnLetters.Add(new DrawnLetter(letter));
        DrawnLetters[^1].DrawnLines.Add((line, similarity));
        var laying = LineMorpher.MorphLineRendererChainAtResolution(line, letter.Strokes, stroke, 40, MorphDurationInSeconds, Lifetime);
        FinishStroke();
        await laying;
        letter.ShowTraced(stroke, true);
    }

    private void Reject()
    {
        OnMistake.Invoke();
        if (!FirstMistakeActionTriggered)
        {
            FirstMistakeActionTriggered = true;
            OnFirstMistake.Invoke();
        }

        var (voice, reset) = _positionErrorCounter > 2 ? (WrongStartingPointAudio, true)
            : _directionErrorCounter > 2 ? (WrongDirectionAudio, true)
            : (NegativeReactionAudio, false);

        // A line drawn while the game speaks, the letter's sound or its sentence above all, is answered by the sound and the friend,
        // not said over what the child is being told.
        if (!TutorialMode && !AudioSource.IsAnyPlaying(static clip => clip is Line))
            voice.PlayRandomAudio();
        SoundEffects.PlayAudioClip(Sounds.Negative);
        if (reset)
        {
            ShowStylusAnimationOnCurrentLetter();
            (_positionErrorCounter, _directionErrorCounter) = (0, 0);
        }

        CurrentLetter?.WolverineHelper?.NegativeReaction();
        _directionErrorCounter++;
        DrawLineRendererChain.DeleteLastLineRendererAnimated();
    }
}

/// <summary>The lines of one traced letter, each with how closely it followed its stroke (lower is closer).</summary>
public sealed class DrawnLetter(Letter letter)
{
    public Letter Letter { get; } = letter;

    public List<(LineRendererChain Line, float Similarity)> DrawnLines { get; } = [];

    public float AverageSimilarity => DrawnLines.Count == 0 ? float.MaxValue : DrawnLines.Average(drawn => drawn.Similarity);
}

/// <summary>
/// Chooses the form of tracing from the difficulty chosen on the map, and the letters from its area: Easy slides a knob, Medium draws,
/// Pro draws and is judged more closely. It is what the tutorial and the help speak to.
/// </summary>
public sealed class LetterTracingGame : BaseBehaviour
{
    public required DifficultyComponent Difficulty { get; set; }

    public required Korvani.Common.Area.AreaIndexComponent Area { get; set; }

    /// <summary>An area that a test gives, over the map's.</summary>
    public int? FixedArea { get; set; }

    public required TracingLettersSimpleController Knob { get; set; }

    public required TracingLettersMediumController Drawing { get; set; }

    public required TracingLettersHardController Hard { get; set; }

    public required LetterIterator LetterIterator { get; set; }

    /// <summary>How closely a drawn stroke must follow on Pro.</summary>
    public float ProSimilarity { get; set; } = 0.7f;

    public DifficultyLevel Form { get; private set; }

    public TracingLettersController Playing => Form switch
    {
        DifficultyLevel.Easy => Knob,
        DifficultyLevel.Medium => Drawing,
        _ => Hard,
    };

    public EngineEvent OnStrokeFinished { get; } = new();

    /// <summary>The tutorial's step that ends once the first letter has been heard.</summary>
    public TutorialStepData? FirstLetterStep { get; set; }

    /// <summary>The tutorial's step that asks for a colour on Medium, and passes at once on the other difficulties.</summary>
    public TutorialStepData? ColourStep { get; set; }

    public void ActivateFirstLetter() => Playing.ActivateFirstLetter();

    public void AskForAColour() => AskForAColourAsync(Lifetime).Forget();

    private async Task AskForAColourAsync(CancellationToken token)
    {
        if (Form == DifficultyLevel.Medium)
            await Drawing.AskForAColour(token);
        ColourStep?.CompleteStepInParentTutorial();
    }

    /// <summary>
    /// Completes <see cref="FirstLetterStep"/> once the first letter is there and has said its sound, or on Pro its sentence: the task
    /// that the tutorial says next would cut it off.
    /// </summary>
    public void HearTheFirstLetter() => HearTheFirstLetterAsync(Lifetime).Forget();

    public void ShowStylusAnimationOnCurrentLetter() => Playing.ShowStylusAnimationOnCurrentLetter();

    private async Task HearTheFirstLetterAsync(CancellationToken token)
    {
        await Wait.Until(() => LetterIterator.CurrentLetter is { SceneObject.ActiveSelf: true } && !LetterIterator.IsAnnouncing, token);
        await VoiceTurns.Quiet(token);
        FirstLetterStep?.CompleteStepInParentTutorial();
    }

    protected override void OnInstatiationComplete()
    {
        Form = Difficulty.Difficulty;
        var drawn = Form != DifficultyLevel.Easy;
        var alphabet = LetterLand.Current;
        var area = Math.Clamp(FixedArea ?? Area.AreaIndex, 0, alphabet.Areas.E8LetterCollection.Count - 1);
        var configurations = TracingConfigurations.For(alphabet, drawn, Form == DifficultyLevel.Pro ? ProSimilarity : null)
            .LetterConfigurationCollections[area];
        (Knob.IsPlaying, Drawing.IsPlaying, Hard.IsPlaying) =
            (Form == DifficultyLevel.Easy, Form == DifficultyLevel.Medium, Form == DifficultyLevel.Pro);
        // Pro says the sound and the case inside its letter sentence.
        LetterIterator.PlayLetterAudio = LetterIterator.PlayCasedLetterAudio = Form != DifficultyLevel.Pro;
        Drawing.DrawEventProvider.DrawingEnabled = drawn;
        foreach (var controller in new TracingLettersController[] { Knob, Drawing, Hard })
            controller.OnStrokeFinished.AddListener(OnStrokeFinished.Invoke, Lifetime);
        LetterIterator.Setup(configurations);
    }
}
