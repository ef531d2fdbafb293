using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>
/// One friend gives stickers to the other: the child drags them, always the last one, into the empty places, then counts the ones
/// that are left by tapping them, and hears the whole take-away. The first five rounds give at most five stickers.
/// </summary>
public sealed class StickerGiveawayGamecontrollerEasy : StickerGiveawayGamecontroller
{
    public const int MaxAmount = 9;
    public const int ReducedAmountGameIndex = 4;
    public const int ReducedAmount = 5;
    private const float TransitionDelay = 0.5f;

    public enum GameState
    {
        Dragging = 0,
        Counting = 1,
        Transition = 2,
        End = 3,
    }

    public GameState CurrentGameState { get; private set; } = GameState.Dragging;

    public required NotebookLeftController NotebookLeftController { get; set; }

    public required NotebookRightController NotebookRightController { get; set; }

    public required StickerGiveawayVoicelines StickerGiveawayVoicelines { get; set; }

    public required IReadOnlyList<BasketItem> BasketItems { get; set; }

    /// <summary>Pictures of the round's thing beside the two numbers.</summary>
    public required IReadOnlyList<SpriteRenderer> BasketItemDisplays { get; set; }

    public required SpriteRenderer NumberDisplayLeft { get; set; }

    public required Tappable TappableDisplayLeft { get; set; }

    public required SpriteRenderer NumberDisplayRight { get; set; }

    public required Tappable TappableDisplayRight { get; set; }

    public required TimelineDirector NextRoundTransition { get; set; }

    /// <summary>The giver and the receiver, who cheer at a gift and comfort after a miss.</summary>
    public required IReadOnlyList<Animator> Characters { get; set; }

    public BasketItem? CurrentBasketItem { get; private set; }

    /// <summary>How many stickers the round starts with, and how many are to be given.</summary>
    public (int Total, int Given) CurrentValueTuple { get; private set; }

    /// <summary>The stickers the round starts with and gives: totals from 2 to 5 in the first five rounds and to 9
    /// later, at least one kept.</summary>
    public static (int Total, int Given) DrawRound(int gameRound)
    {
        var total = Rng.Range(2, (gameRound <= ReducedAmountGameIndex ? ReducedAmount : MaxAmount) + 1);
        return (total, Rng.Range(1, total));
    }

    /// <summary>How many stickers have been given so far this round.</summary>
    public int CalculateCurrentDiff() =>
        NotebookLeftController.CurrentStickers.Count(sticker => sticker.IsSlotted) + CurrentValueTuple.Total
            - NotebookLeftController.CurrentStickers.Count;

    /// <summary>How many of the stickers that were kept have been counted.</summary>
    public int CountedSoFar => NotebookLeftController.CountableStickers.Count(sticker => sticker.WasCounted);

    public void SetupNewRound()
    {
        Input.UpdateLastActivity();
        CurrentGameState = GameState.Dragging;
        NotebookSetups();
        UpdateDisplays();
        OnRoundSetup.Invoke();
    }

    public void PlayLeftValue() => StickerGiveawayVoicelines.PlayValue(CurrentValueTuple.Total - CalculateCurrentDiff());

    public void PlayRightValue() => StickerGiveawayVoicelines.PlayValue(CalculateCurrentDiff());

    public void HandleSuccess()
    {
        OnActivity.Invoke();
        PlayPositiveFeedbackAnimations();
        StickerGiveawayVoicelines.PlayValue(CalculateCurrentDiff());
        UpdateDisplays();
    }

    public void HandleFailure()
    {
        OnActivity.Invoke();
        foreach (var character in Characters)
            character.SetTrigger(PuppetMoves.NegativeReaction);
        StickerGiveawayVoicelines.PlayNegativeFeedback();
    }

    public void PlayCountFeedback()
    {
        OnActivity.Invoke();
        StickerGiveawayVoicelines.PlayValue(CountedSoFar);
    }

    public void PlayPositiveFeedbackAnimations()
    {
        foreach (var character in Characters)
            character.SetTrigger(PuppetMoves.PositiveReaction);
    }

    public void UpdateDisplays()
    {
        var item = CurrentBasketItem?.Sprite.WithWidth(StickerGiveawayArt.DisplayPictureWidth);
        foreach (var display in BasketItemDisplays)
            display.Sprite = item;
        var given = CalculateCurrentDiff();
        NumberDisplayLeft.Sprite = StickerGiveawayArt.Numeral(CurrentValueTuple.Total - given);
        NumberDisplayRight.Sprite = StickerGiveawayArt.Numeral(given);
    }

    public void NotebookSetups()
    {
        CurrentBasketItem = BasketItems.GetRandom();
        CurrentValueTuple = DrawRound(GameRound);
        NotebookLeftController.SetupDragging(CurrentBasketItem, CurrentValueTuple.Total);
        NotebookRightController.Setup(CurrentValueTuple.Given);
    }

    public void ClearNotebooks()
    {
        NotebookLeftController.ClearCurrentSticker();
        NotebookRightController.ClearGhostBoxes();
    }

    /// <summary>The stickers left are counted once the child has been asked to: the tutorial, ending with the first gift, gave
    /// them back meanwhile.</summary>
    public async Task SetupCounting(CancellationToken token)
    {
        using var _ = HoldInput();
        OnActivity.Invoke();
        CurrentGameState = GameState.Counting;
        await Wait.Seconds(TransitionDelay, token);
        NotebookLeftController.SetupCounting();
        // Asked once the number of the last sticker given has been said, which the request cut off ("zwei" at 0.5 of 0.6 s).
        await VoiceTurns.Quiet(token);
        await StickerGiveawayVoicelines.PlayEasyCountingTransition(token);
    }

    public async Task StartNewRoundAsync(CancellationToken token)
    {
        OnActivity.Invoke();
        OnRoundFinished.Invoke();
        if (GameEnded || await CheckForGameEnd(token))
            return;
        CurrentGameState = GameState.Transition;
        InputOff();
        await Wait.Seconds(TransitionDelay, token);
        await VoiceTurns.Quiet(token);
        var (total, given) = CurrentValueTuple;
        await StickerGiveawayVoicelines.PlayEquationSentence(total, given, total - given, token);
        PlayPositiveFeedbackAnimations();
        GameRound++;
        NextRoundTransition.Play();
        var announced = StickerGiveawayVoicelines.PlayTransitionFeedbackAsync(token);
        await Wait.Seconds(NextRoundTransition.Duration / 2, token);
        ClearNotebooks();
        SetupNewRound();

        // The new stickers are the child's once they have been announced: one stuck at once was counted over "Here come some new stickers."
        await announced;
        InputOn();
    }

    protected override void OnEnding() => CurrentGameState = GameState.End;

    protected override void OnStart()
    {
        NotebookRightController.OnAllBoxesSlotted.AddListener(() => SetupCounting(Lifetime).Forget(), Lifetime);
        NotebookLeftController.OnAllBoxesCounted.AddListener(() => StartNewRoundAsync(Lifetime).Forget(), Lifetime);
        NotebookLeftController.OnStickerSlotted.AddListener(HandleSuccess, Lifetime);
        NotebookLeftController.OnStickerCounted.AddListener(PlayCountFeedback, Lifetime);
        NotebookLeftController.OnStickerReset.AddListener(HandleFailure, Lifetime);
        TappableDisplayLeft.OnTapped.AddListener(PlayLeftValue, Lifetime);
        TappableDisplayRight.OnTapped.AddListener(PlayRightValue, Lifetime);
        SetupNewRound();
    }
}
