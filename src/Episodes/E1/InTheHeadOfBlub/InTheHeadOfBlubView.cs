/*
 * Connects the game model with the tracing and draws what both report. A new word sets the text,
 * and the arcs are built from the measured letters; each traced arc goes back to the model. When
 * the round ends, AnimateWords swaps the text for separate syllables, lets them fly off and then
 * asks the model for the next word, which closes the circle.
 */
using Korvani.Common.Gameplay.Syllables;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.E1.InTheHeadOfBlub;

/// <summary>Shows the word with an arc under each syllable, and lets the syllables float away when all are traced.</summary>
public sealed class InTheHeadOfBlubView : BaseBehaviour
{
    private const string Hyphen = " - ";
    private const float ArcDepth = 1.15f;
    private const float ArcOverhang = 0.25f;
    private const float FlickerSeconds = 3.5f;
    private const float FlickerInterval = 0.2f;
    private const float FlightDelay = 1;
    private const float FlightSeconds = 3;
    private const float FlightHeight = 25;
    private const float Rest = 0.5f;

    [Inject] private InTheHeadOfBlubModel _model = null!;
    [Inject] private InTheHeadOfBlubTutorialModel _tutorialModel = null!;
    [Inject] private TracingModel _tracing = null!;

    private CancellationTokenSource? _wordAnimationCts;

    public required SpriteRenderer WordImage { get; set; }

    /// <summary>Like the syllable views, it lies below <see cref="SyllableTextViewsParentTransform"/>.</summary>
    public required TextRenderer WordText { get; set; }

    public required Transform SyllableTextViewsParentTransform { get; set; }
    public required SyllableTextView[] SyllableTextViews { get; set; }

    /// <summary>The arcs hang from its position.</summary>
    public required TracingView Arcs { get; set; }

    public required Button WordButton { get; set; }
    public required AudioPlayer WordAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.UpdateWordEvent.Subscribe(UpdateWord, Lifetime);
        _model.WordSprite.Subscribe(ShowPicture, Lifetime);
        _model.Visible.Subscribe(isVisible => _tracing.Visible.Value = isVisible, Lifetime);
        _model.OnAnimateWords.SubscribeBlind(AnimateWords, Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _tracing.OnSplineIndexIncremented.Subscribe(_model.OnSplineIndexIncremented, Lifetime);
        _tutorialModel.OnPlayHelp.SubscribeBlind(() => _tracing.ShouldReset(true), Lifetime);
        WordButton.OnClick.AddListener(_model.PlayAudioForWord);
    }

    /// <summary>
    /// Half an ellipse through seven points, at angles from 0 to 180 degrees in steps of 30. From 0
    /// to 2 it starts at (0, 0), is deepest at (1, -1.15) and ends at (2, 0).
    /// </summary>
    private static Spline Arc(float left, float right) => Spline.Through(Enumerable.Range(0, 7)
        .Select(step => MathF.PI * step / 6)
        .Select(angle => new Vector2(float.Lerp(left, right, (1 - MathF.Cos(angle)) / 2), -ArcDepth * MathF.Sin(angle)))
        .ToArray());

    private void ShowPicture(Sprite? sprite)
    {
        // A new picture ends the flicker, which would otherwise go on swapping in the sprites of
        // the last word.
        _wordAnimationCts?.Cancel();
        WordImage.Sprite = sprite;
    }

    private void UpdateWord(bool showTutorial)
    {
        // Longer words are drawn smaller to fit the row. The name only tells the shapes apart, as
        // the arcs themselves are made anew below.
        var (shape, scale) = _model.NumberOfSyllables switch
        {
            4 => ("FourSyllables", 0.6f),
            3 => ("ThreeSyllables", 0.8f),
            _ => ("TwoSyllables", 1),
        };
        SyllableTextViewsParentTransform.LocalScale = new Vector3(scale);
        Array.ForEach(SyllableTextViews, view => view.SceneObject.SetActive(false));
        // "Ba-na-ne" becomes "Ba - na - ne". Syllables splits at the same constant, so the two
        // have to stay in step.
        WordText.Text = _model.WordWithHyphen.Replace("-", Hyphen);

        // Each word has its own arcs, as wide as its syllables.
        Arcs.Shapes[shape] = [.. Syllables().Select(part => Arc(part.Left * scale - ArcOverhang, part.Right * scale + ArcOverhang))];
        // Two words in a row may have the same number of syllables and so the same shape name.
        // Going through null makes the second one a change too, so that its arcs are taken up.
        _tracing.TracingShape = null;
        _tracing.TracingShape = shape;
        _tracing.ShouldReset(showTutorial);
    }

    /// <summary>
    /// Finds the outer edges of each syllable in the laid-out text, in the row's own unscaled
    /// units. In "Ba - na - ne" the syllables start at characters 0, 5 and 10, as each step skips
    /// the three characters of the separator. Every part needs at least one letter, and there must
    /// be as many parts as the model has syllable audios, because that count decides which arc is
    /// the last.
    /// </summary>
    private IEnumerable<(string Text, float Left, float Right)> Syllables()
    {
        var (characters, first) = (WordText.Layout.Characters, 0);
        foreach (var text in WordText.Text.Split(Hyphen))
        {
            yield return (text, characters[first].Bounds.XMin, characters[first + text.Length - 1].Bounds.XMax);
            first += text.Length + Hyphen.Length;
        }
    }

    private async Task AnimateWords()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _wordAnimationCts, Lifetime);
        if (WordImage.Sprite is { } shown && _model.WordSpriteAlternative is { } other)
            AnimationHelper.ToggleBetweenTwoSprites(WordImage, FlickerSeconds, FlickerInterval, shown, other, true, token).Forget();

        // The edges come from WordText, so the text may be emptied only after this loop.
        foreach (var (view, (text, left, right)) in SyllableTextViews.Zip(Syllables()))
        {
            view.Text = text;
            // Not scaled, unlike the arcs, because the syllable views lie below the scaled parent.
            view.Transform.LocalPosition = new Vector3((left + right) / 2, 0, 0);
            view.SceneObject.SetActive(true);
            _ = view.Transform.DORelativeMoveY(FlightHeight, FlightSeconds).WithEase(Easing.InQuad).WithDelay(FlightDelay).KillWith(token);
            // Two loops of one second take the syllable sideways and back again while it rises.
            _ = view.Transform.DORelativeMoveX(Rng.Range(-3, 3), 1).WithDelay(FlightDelay).WithLoops(2, LoopMode.Yoyo).KillWith(token);
        }

        WordText.Text = "";
        // 1 + 3 + 0.5 = 4.5 seconds, so both the flight and the 3.5 seconds of flicker are over
        // before the next word replaces them.
        await Wait.Seconds(FlightDelay + FlightSeconds + Rest, token);
        _model.UpdateWord(false);
    }
}
