/*
 * Carries out a round on the stage in answer to the model's events. Choosing a fish sends the
 * others away, its burp brings out the puzzle, and the solved pieces are replaced by bubbles that
 * the fish eats one by one. Eating is a loop across classes: EatOnOrLeave sends the fish to a
 * bubble, FishView calls EatBubble on the model, and its event returns to PopBubble, which calls
 * EatOnOrLeave after a pause. The loop ends by raising the score, which opens the next choice.
 */
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>Runs a round on the scene: the other fish leave, the puzzle comes out of the chosen one, and its syllables are eaten.</summary>
public sealed class BurpingFishView : BaseBehaviour
{
    /// <summary>
    /// Shorter than the model's 2 seconds before it picks a word, so the puzzle starts to appear
    /// 1.5 seconds before the word is set.
    /// </summary>
    private const float SecondsUntilPuzzle = 0.5f;
    private const float SecondsUntilFirstBite = 3.5f;
    private const float SecondsBetweenBites = 1;

    /// <summary>
    /// Holds the fish not chosen so far. They leave and return together, and the first one is the
    /// fish that the stylus points at.
    /// </summary>
    private readonly List<FishView> _remainingFishList = [];

    [Inject] private BurpingFishModel _model = null!;
    [Inject] private BurpingFishTutorialModel _tutorialModel = null!;

    private FishView _activeFish = null!;
    /// <summary>
    /// Index of the next bubble to eat; once it equals the length of the puzzle, the meal is over.
    /// </summary>
    private int _bubbleToEat;

    public required FishView[] FishViews { get; set; }

    public required WordPuzzleView PuzzleView { get; set; }

    public required Transform PuzzleWordTo { get; set; }

    public required PuzzlePieceView[] Bubbles { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _remainingFishList.AddRange(FishViews);
        _model.OnFishSelectedObservable.Subscribe(BeginRound, Lifetime);
        _model.OnShowPuzzle.SubscribeBlind(() => Wait.Then(SecondsUntilPuzzle, ShowPuzzle, Lifetime), Lifetime);
        _model.OnPuzzleSolved.SubscribeBlind(OnBubblesAppear, Lifetime);
        _model.OnEatBubble.SubscribeBlind(PopBubble, Lifetime);
        _model.OnShowPuzzleTutorial.SubscribeBlind(PuzzleView.PlayTutorialAnimation, Lifetime);
        _model.OnHighlightFish.SubscribeBlind(() => Demonstrate(BurpingFishState.Selection), Lifetime);
        _tutorialModel.OnPlayHelp.Subscribe(Demonstrate, Lifetime);
        _model.OnPlayWordAudio.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayVoiceline.Subscribe(VoicelineAudioPlayer.PlayAudioClip, Lifetime);
    }

    private void BeginRound(int index)
    {
        _bubbleToEat = 0;
        _activeFish = FishViews[index];
        // The chosen fish must be off the list before the rest are sent away, or it would leave
        // with them.
        _remainingFishList.Remove(_activeFish);
        _remainingFishList.ForEach(fish => fish.SwimAway());
    }

    private void ShowPuzzle() => PuzzleView.Appear(_activeFish.MouthTransform, PuzzleWordTo.Position);

    /// <summary>
    /// Shows nothing if no fish is left to point at, or if the tracing view is inactive, as it is
    /// once the line has been traced.
    /// </summary>
    private void Demonstrate(BurpingFishState state)
    {
        if (state == BurpingFishState.Selection && _remainingFishList is [var first, ..])
            _tutorialModel.ClickOnFish(first.Transform.Position);
        else if (state == BurpingFishState.Tracing && _activeFish.TracingView.IsActiveAndEnabled)
            _activeFish.TracingView.ShowTutorial(hideTracingAfterTutorial: false);
        else if (state == BurpingFishState.Puzzle)
            PuzzleView.PlayTutorialAnimation();
    }

    private void OnBubblesAppear()
    {
        _activeFish.TriggerHappyEnd();

        // Two pieces with the same syllable may have swapped their slots.
        var pieces = PuzzleView.PuzzlePieces.Take(PuzzleView.LengthOfPuzzle).OrderBy(piece => piece.FinalPosition.X);
        // Bubbles are filled from left to right, so they are eaten in the order of the word. Zip
        // stops at the shorter side: a word of two syllables leaves the third bubble hidden.
        foreach (var (bubble, piece) in Bubbles.Zip(pieces))
        {
            bubble.SceneObject.SetActive(true);
            bubble.SetText(piece.Syllable, piece.SyllableAudio);
            bubble.FinalPosition = piece.FinalPosition;
            bubble.PlacePieceInFinalPosition();
        }

        PuzzleView.Disappear();
        EatAfterThePraise().Forget();
    }

    /// <summary>The syllables are heard after the praise, which may wait for the last words of the task or of a hint.</summary>
    private async Task EatAfterThePraise()
    {
        // The later of the two counts: if the praise ends after 5 seconds, the first bite waits 5
        // and not 3.5. Said is read at this moment, so a line queued afterwards is not waited for.
        await Task.WhenAll(Wait.Seconds(SecondsUntilFirstBite, Lifetime), _model.Said);
        EatOnOrLeave();
    }

    private void PopBubble()
    {
        var bubble = Bubbles[_bubbleToEat++];
        bubble.PlaySyllableAudio();
        bubble.SceneObject.SetActive(false);
        Wait.Then(SecondsBetweenBites, EatOnOrLeave, Lifetime);
    }

    /// <summary>
    /// For a word of two syllables this runs three times: at 0 and 1 the fish swims to a bubble, at
    /// 2 it leaves. IncreaseScore also sets the state back to Selection, so it belongs at the end,
    /// when the bubbles are gone.
    /// </summary>
    private void EatOnOrLeave()
    {
        if (_bubbleToEat < PuzzleView.LengthOfPuzzle)
        {
            _activeFish.SwimToBubble(Bubbles[_bubbleToEat].Transform.Position);
            return;
        }

        _activeFish.SwimAway();
        _remainingFishList.ForEach(fish => fish.SwimBack());
        _model.IncreaseScore();
    }
}
