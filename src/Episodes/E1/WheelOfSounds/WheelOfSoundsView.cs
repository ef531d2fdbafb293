/*
 * Turns the model's events into what is seen on the wheel. A selected syllable fills the hub for
 * tracing; once it is traced, ReturnToWheel shrinks the hub, asks the model to check for a match
 * and brings out the pen, and a match then runs ShowMatch. Blinking, syllable, return and match
 * share one token source, and starting one of them renews it, so that an older animation can't go
 * on changing the hub. The pen has a source of its own, because its time in sight must outlast
 * those renewals.
 */
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.WheelOfSounds;

/// <summary>Shows the wheel, and on its hub, grown large, the syllable to trace and the word that was found.</summary>
public sealed class WheelOfSoundsView : BaseBehaviour
{
    private const string IconPrefix = "Sprite_";
    /// <summary>
    /// Doubled where it is used and high enough that the blinking is meant to end through
    /// StopBlinking or another renewal of the token, not by its count.
    /// </summary>
    private const int NumberOfBlinks = 1024;
    private const int RingPulses = 3;
    private const float WaitBeforeShowingStylus = 1;
    private const float GlimpseSeconds = 1;
    private const float IconScale = 0.8f;
    private const float GrownScale = 0.95f;
    private const float GrowSeconds = 1;
    private const float PulseSeconds = 0.2f;
    private const float MatchSeconds = 3.5f;

    [Inject] private WheelOfSoundsModel _model = null!;
    [Inject] private WheelOfSoundsTutorialModel _tutorialModel = null!;
    [Inject] private MiniGameDifficultyModel _miniGameDifficultyModel = null!;
    [Inject] private TracingModel _tracingModel = null!;
    [Inject] private WordMatchingService _wordMatchingService = null!;

    private CancellationTokenSource? _tweenCts;
    private CancellationTokenSource? _stylusCts;
    private Vector3 _initialInnerCircleLocalScale;

    public required Transform InnerCircleTransform { get; set; }
    public required TextRenderer InnerText { get; set; }
    public required SceneObject InnerWheel { get; set; }
    public required SceneObject OuterWheel { get; set; }
    public required TextRenderer MatchText { get; set; }
    public required SpriteRenderer MatchSpriteRenderer { get; set; }
    public required IconView[] IconViews { get; set; }

    /// <summary>The highlight of each inner section.</summary>
    public required SceneObject[] InnerDivisionSceneObjects { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    /// <summary>A child of the outer wheel.</summary>
    public required Transform StylusTransform { get; set; }

    /// <summary>Where the pen takes hold of the wheel when it is not to give the answer away.</summary>
    public required Transform PointA { get; set; }

    /// <summary>Who is glad of a match and sorry for a miss.</summary>
    public required Animator Host { get; set; }

    private Transform FirstInnerDivisionTransform => InnerDivisionSceneObjects[0].Transform;

    public void SetNumberOfItems(int count) => _model.NumberOfItems = count;

    protected override void OnStart()
    {
        // Taken before anything grows the hub, since both ways back to the wheel shrink it to this
        // size.
        _initialInnerCircleLocalScale = InnerCircleTransform.LocalScale;
        _tracingModel.Visible.Value = false;
        SetNumberOfItems(IconViews.Length);
        _model.SetSpritePrefix(IconPrefix);

        // No sprites yet counts as an empty list, which lays out nothing.
        _model.SpritesLoaded.Subscribe(sprites => LayOutPictures(sprites ?? []), Lifetime);
        _model.OnMatch.Subscribe(word => ShowMatch(word, RenewTweens()).Forget(), Lifetime);
        _model.OnFailedMatch.Subscribe(_ => Host.SetTrigger(AnimatorHelper.NegativeReaction), Lifetime);
        _model.OnSyllableTraced.Subscribe(_ => ReturnToWheel(RenewTweens()).Forget(), Lifetime);
        _model.OnBlinkInnerPart.SubscribeBlind(StartBlinking, Lifetime);
        _model.OnStopBlinking.SubscribeBlind(StopBlinking, Lifetime);
        _model.OnHighlightSection.Subscribe(HighlightSection, Lifetime);
        _model.OnModelSelected.Subscribe(ShowSyllable, Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _tutorialModel.OnPlayHelp.Subscribe(Demonstrate, Lifetime);
    }

    /// <summary>
    /// The pen turns with its parent wheel, so its world rotation is reset after the frame's
    /// updates to keep it upright while its position still follows the wheel.
    /// </summary>
    protected override void OnLateUpdate() => StylusTransform.Rotation = Quaternion.Identity;

    private CancellationToken RenewTweens() => AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime);

    private void LayOutPictures(IReadOnlyList<Sprite> sprites)
    {
        // Sprites come in pairs, the plain one before the selected one: sprites 0 and 1 go to icon
        // 0, 2 and 3 to icon 1. The count must be even, or pair[1] throws. Zip stops at the
        // shorter side, so surplus icons or pairs are left alone.
        foreach (var (icon, pair) in IconViews.Zip(sprites.Chunk(2)))
        {
            icon.SelectedSprite = pair[1];
            icon.Init(pair[0], IconPrefix + pair[0].Name, new Vector3(IconScale), lockRotation: true);
            icon.Show(true);
        }
    }

    private void StartBlinking()
    {
        HighlightSection(0);
        FirstInnerDivisionTransform.DOPulsate(1.2f, PulseSeconds * 2, NumberOfBlinks * 2).KillWith(RenewTweens());
    }

    private void StopBlinking()
    {
        // Renewing the token ends the pulse that StartBlinking tied to it. The scale is reset
        // afterwards, because the pulse may stop at any size.
        RenewTweens();
        FirstInnerDivisionTransform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Exactly one highlight is lit for a valid index, and none for an index outside the array,
    /// such as -1.
    /// </summary>
    private void HighlightSection(int section)
    {
        foreach (var (index, highlight) in InnerDivisionSceneObjects.Index())
            highlight.SetActive(index == section);
    }

    private void ShowRings(bool areShown)
    {
        InnerWheel.SetActive(areShown);
        OuterWheel.SetActive(areShown);
    }

    private void ShowMatchPicture(bool isShown) => MatchText.Enabled = MatchSpriteRenderer.Enabled = isShown;

    /// <summary>
    /// Throws when the token is cancelled, so the steps after it in ReturnToWheel and ShowMatch are
    /// skipped instead of running over a newer animation.
    /// </summary>
    private Task ScaleHub(Vector3 scale, CancellationToken token) =>
        InnerCircleTransform.TweenScale(scale, GrowSeconds).WaitAsync(token, TweenCancel.KillAndThrow);

    private void ShowSyllable(string syllable)
    {
        // Comes first, so that a return or a match still under way can't shrink the hub or bring
        // the rings back during tracing.
        RenewTweens();
        ShowRings(false);
        ShowMatchPicture(false);
        InnerCircleTransform.LocalScale = new Vector3(GrownScale);
        InnerText.Text = syllable;
        _tracingModel.TracingShape = syllable;
        _tracingModel.Visible.Value = true;
        _tracingModel.ShouldReset(showTutorial: true);
    }

    private async Task ReturnToWheel(CancellationToken token)
    {
        _tracingModel.Visible.Value = false;
        ShowRings(true);
        await ScaleHub(_initialInnerCircleLocalScale, token);
        // Cleared once the hub is small again, so the syllable stays readable while it shrinks.
        // The match is checked after that, because ShowMatch grows the same hub.
        InnerText.Text = "";
        _model.CheckForMatch();
        _ = OuterWheel.Transform.DOPulsate(1.05f, PulseSeconds, RingPulses * 2);

        // If the check raised OnMatch, ShowMatch has renewed the token by now and this wait ends
        // the method, so the pen doesn't appear over the found word.
        await Wait.Seconds(WaitBeforeShowingStylus, token);
        // After the tutorial the pen gives a one-second glimpse at PointA; before that it points
        // at the target picture for the length of the hint.
        if (_tutorialModel.TutorialCompleted.Value)
            ShowStylus(GlimpseSeconds, PointA.Position);
        else
            Demonstrate(WheelOfSoundsState.Spinning);
    }

    /// <summary>
    /// Serves both the help button and the return to the wheel. Other states, or spinning without a
    /// target icon, show nothing.
    /// </summary>
    private void Demonstrate(WheelOfSoundsState state)
    {
        if (state == WheelOfSoundsState.Tracing)
            _tracingModel.ShouldReset(showTutorial: true);
        else if (state == WheelOfSoundsState.Spinning && _model.TargetIcon is { } picture)
            ShowStylus(_tutorialModel.LengthOfLastTutorialStep, picture.Position);
    }

    private void ShowStylus(float duration, Vector3 position)
    {
        // At difficulty 0 there is no pen, and AllowMatching isn't called from here either.
        if (_miniGameDifficultyModel.CurrentDifficulty.Value == 0)
            return;

        StylusTransform.Position = position;
        StylusTransform.SceneObject.SetActive(true);
        _model.AllowMatching(duration);
        // A second call replaces the pending timer, so the first can't hide the pen early: shown
        // for 1 s at 0 and again at 0.5, it goes at 1.5.
        Wait.Then(duration, HideStylus, AsyncTaskHelper.RefreshTokenSource(ref _stylusCts, Lifetime));
    }

    private void HideStylus() => StylusTransform.SceneObject.SetActive(false);

    private async Task ShowMatch(string word, CancellationToken token)
    {
        HideStylus();
        Host.SetTrigger(AnimatorHelper.PositiveReaction);
        MatchText.Text = word;
        ShowMatchPicture(true);
        // Both sprites must exist under this word, since the results are used without a null
        // check.
        var (picture, selected) = (_wordMatchingService.GetSprite(word)!, _wordMatchingService.GetSelectedSprite(word)!);
        AnimationHelper.ToggleBetweenTwoSprites(MatchSpriteRenderer, MatchSeconds, PulseSeconds, picture, selected, true, token).Forget();

        await ScaleHub(new Vector3(GrownScale), token);
        ShowRings(false);
        // Growing takes 1 s, this pause 1.5 s and shrinking 1 s, which together fill the 3.5 s of
        // the toggling picture. MatchSeconds must therefore stay at least twice GrowSeconds.
        await Wait.Seconds(MatchSeconds - 2 * GrowSeconds, token);
        // The rings return before the hub shrinks, so that the wheel is already there when the hub
        // uncovers it.
        ShowRings(true);
        await ScaleHub(_initialInnerCircleLocalScale, token);
        ShowMatchPicture(false);
    }
}
