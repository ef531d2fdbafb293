using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>
/// The chaos monster has ripped stickers off a sheet. The child drags the card with all the stickers there were into the first box
/// and the card with the ripped ones into the second, and hears the take-away: "seven minus three equals four".
/// </summary>
public sealed class StickerGiveawayGamecontrollerMedium : StickerGiveawayGamecontroller
{
    public const float EquationVoDelay = 1;
    public const int MaxAmount = 10;

    /// <summary>Not yet advanced, its second step started, or skipped.</summary>
    private int _tutorialProgressIndex;

    public required StickerGiveawayMediumDisplay StickerGiveawayMediumDisplay { get; set; }

    public required StickerGiveawayMediumNumberContainerDisplay NumberContainerDisplay { get; set; }

    public required StickerGiveawayStickerGhostBoxMedium StickerGhostBoxLeft { get; set; }

    public required StickerGiveawayStickerGhostBoxMedium StickerGhostBoxRight { get; set; }

    public required TimelineDirector IntroTutorialStep2 { get; set; }

    public required TimelineDirector Transition { get; set; }

    public required StickerGiveawayVoicelines StickerGiveawayVoicelines { get; set; }

    public required VoiceoverEquation VoiceoverEquation { get; set; }

    public required Animator ChaosMonsterAnimator { get; set; }

    /// <summary>Where the difference appears once both cards are in, as it is said.</summary>
    public SpriteRenderer? ResultImage { get; set; }

    public (int Minuend, int Subtrahend) CurrentValueTuple { get; private set; }

    /// <summary>A miss before the first card was placed in the first round: the help shows the move instead of a retry line.</summary>
    public EngineEvent OnMismatchInTutorial { get; } = new();

    public bool TutorialAdvanced => _tutorialProgressIndex != 0;

    /// <summary>From 2 to 9 stickers, of which at least one is ripped off and at least one stays.</summary>
    public static (int Minuend, int Subtrahend) DrawRound()
    {
        var minuend = Rng.Range(2, 10);
        return (minuend, minuend == 2 ? 1 : Rng.Range(1, minuend - 1));
    }

    /// <summary>Four different numbers for the cards, the two answers among them; in the first round they lead, in order.</summary>
    public static List<int> DrawCards((int Minuend, int Subtrahend) task, int gameRound)
    {
        var values = GenerateUniqueValues(1, MaxAmount, [task.Minuend, task.Subtrahend], 4);
        if (gameRound != 0)
            values.Shuffle();
        return values;
    }

    public void SetupNewRound()
    {
        CurrentValueTuple = DrawRound();
        NumberContainerDisplay.Setup(DrawCards(CurrentValueTuple, GameRound));
        StickerGiveawayMediumDisplay.Setup(CurrentValueTuple.Minuend, CurrentValueTuple.Subtrahend);
        StickerGhostBoxLeft.Value = CurrentValueTuple.Minuend;
        StickerGhostBoxRight.Value = CurrentValueTuple.Subtrahend;
        ResultImage?.Sprite = null;
        OnRoundSetup.Invoke();
    }

    /// <summary>A miss is answered gently; the chaos monster does not cheer at it, since no one here laughs at a child's mistake.</summary>
    public void HandleStickerSlotFailure()
    {
        OnActivity.Invoke();
        if (_tutorialProgressIndex != 0)
            StickerGiveawayVoicelines.PlayNegativeFeedback();
        else
            OnMismatchInTutorial.Invoke();
    }

    /// <summary>Skipping the intro: a miss is answered by the retry line from the start, and the second step is not said.</summary>
    public void SkipIntro() => _tutorialProgressIndex = 3;

    public async Task HandleStickerSlotSuccess(CancellationToken token)
    {
        OnActivity.Invoke();
        if (IntroTutorialStep2.IsPlaying)
            IntroTutorialStep2.Stop();
        if (NumberContainerDisplay.NumberContainers.Count(card => card.IsSlotted) >= 2)
            return;
        if (GameRound != 0 || _tutorialProgressIndex != 0)
        {
            await StickerGiveawayVoicelines.PositiveFeedbackAsync(token);
            return;
        }

        // The second card is the child's once the praise and the question for it have been said: one given during the praise was
        // asked for after it was given, and one given at once cut the question off.
        _tutorialProgressIndex = 1;
        using var _ = HoldInput();
        await StickerGiveawayVoicelines.PositiveFeedbackAsync(token);
        IntroTutorialStep2.Play();
        await Wait.Until(() => !IntroTutorialStep2.IsPlaying, token);
    }

    public async Task StartNewRoundAsync(CancellationToken token)
    {
        OnActivity.Invoke();
        OnRoundFinished.Invoke();
        if (GameEnded || await CheckForGameEnd(token))
            return;
        InputOff();
        ChaosMonsterAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        await StickerGiveawayVoicelines.PositiveFeedbackAsync(token);
        ResultImage?.Sprite = NumberItems.Of(CurrentValueTuple.Minuend - CurrentValueTuple.Subtrahend).Sprite.WithHeight(1.3f);
        await Wait.Seconds(EquationVoDelay, token);
        await PlayEquationFeedback(token);
        GameRound++;
        Transition.Play();
        await Task.WhenAll(StickerGiveawayVoicelines.PlayTransitionFeedbackAsync(token), Wait.Seconds(Transition.Duration, token));
        SetupNewRound();
        OnActivity.Invoke();
        InputOn();
    }

    public Task PlayEquationFeedback(CancellationToken token)
    {
        var (minuend, subtrahend) = CurrentValueTuple;
        return VoiceoverEquation.PlayEquationAsync([minuend, subtrahend, minuend - subtrahend],
            [OperatorType.Subtraction, OperatorType.Equals], token);
    }

    protected override void OnStart()
    {
        NumberContainerDisplay.OnRoundFinished.AddListener(() => StartNewRoundAsync(Lifetime).Forget(), Lifetime);
        NumberContainerDisplay.OnStickerSlotSuccess.AddListener(() => HandleStickerSlotSuccess(Lifetime).Forget(), Lifetime);
        NumberContainerDisplay.OnStickerSlotFailure.AddListener(HandleStickerSlotFailure, Lifetime);
        SetupNewRound();
    }
}
