using Korvani.Episodes.MiniGames.BasketGames;
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>
/// Everything is given away: one side of N minus N shows N things or N given-away things, and the child drags the matching amount
/// into the other side. The sides take turns, and every round ends in "five minus five equals zero".
/// </summary>
public sealed class StickerGiveawayGamecontrollerPro : StickerGiveawayGamecontroller
{
    public const int MinAmount = 1;
    public const int MaxAmount = 10;

    public required StickerGiveawayEquationPro StickerGiveawayEquationPro { get; set; }

    public required Animator ChaosMonsterAnimator { get; set; }

    /// <summary>Three baskets of things, for the first box.</summary>
    public required IReadOnlyList<StickerGiveawayDraggable> DraggableBaskets { get; set; }

    /// <summary>Three cards of given-away things, for the second box.</summary>
    public required IReadOnlyList<StickerGiveawayDraggable> DraggablePanels { get; set; }

    public required IReadOnlyList<BasketItem> BasketItems { get; set; }

    public required StickerGiveawayVoicelines StickerGiveawayVoicelines { get; set; }

    public required VoiceoverEquation VoiceoverEquation { get; set; }

    public required TimelineDirector Transition { get; set; }

    public int CurrentValue { get; private set; }

    /// <summary>The first box is the given side this round; the sides take turns.</summary>
    public bool MinuendSlotted { get; private set; } = true;

    public BasketItem? CurrentItem { get; private set; }

    public IEnumerable<StickerGiveawayDraggable> ShownDraggables => MinuendSlotted ? DraggablePanels : DraggableBaskets;

    /// <summary>The first round is always five, between a smaller and a larger choice; later N and the choices are
    /// drawn from 1 to 10.</summary>
    public static (int Value, List<int> Choices) DrawRound(int gameRound)
    {
        if (gameRound == 0)
            return (5, [Rng.Range(1, 5), 5, Rng.Range(6, MaxAmount + 1)]);
        var value = Rng.Range(MinAmount, MaxAmount + 1);
        var choices = GenerateUniqueValues(MinAmount, MaxAmount, [value], 3);
        choices.Shuffle();
        return (value, choices);
    }

    public void SetupNewRound()
    {
        var (value, choices) = DrawRound(GameRound);
        CurrentValue = value;
        CurrentItem = GameRound == 0 ? BasketItems[0] : BasketItems.GetRandom();
        if (GameRound != 0)
        {
            MinuendSlotted = !MinuendSlotted;
            OnActivity.Invoke();
        }

        StickerGiveawayEquationPro.Setup(CurrentValue, MinuendSlotted, CurrentItem);
        SetupDraggables(CurrentItem, choices);
        OnRoundSetup.Invoke();
    }

    public void SetupDraggables(BasketItem randomBasketItem, IReadOnlyList<int> values)
    {
        foreach (var (index, basket) in DraggableBaskets.Index())
        {
            basket.SceneObject.SetActive(!MinuendSlotted);
            basket.Setup(randomBasketItem.Sprite, values[index]);
        }

        foreach (var (index, panel) in DraggablePanels.Index())
        {
            panel.SceneObject.SetActive(MinuendSlotted);
            panel.Setup(StickerGiveawayArt.GivenAway(randomBasketItem), values[index]);
        }
    }

    /// <summary>A miss is answered gently; the chaos monster does not cheer at it, since no one here laughs at a child's mistake.</summary>
    public void NegativeFeedback()
    {
        OnActivity.Invoke();
        StickerGiveawayVoicelines.PlayNegativeFeedback();
    }

    public void ResetDraggables()
    {
        foreach (var draggable in DraggableBaskets.Concat(DraggablePanels))
            draggable.Reset();
    }

    public async Task StartNewRoundAsync(CancellationToken token)
    {
        OnActivity.Invoke();
        OnRoundFinished.Invoke();
        if (GameEnded)
            return;
        ChaosMonsterAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        InputOff();
        await StickerGiveawayVoicelines.PositiveFeedbackAsync(token);
        await PlayEquationFeedback(token);
        if (await CheckForGameEnd(token))
            return;
        GameRound++;
        Transition.Play();
        await Wait.Seconds(Transition.Duration, token);
        var announced = StickerGiveawayVoicelines.PlayTransitionFeedbackAsync(token);
        ResetDraggables();
        SetupNewRound();
        await announced;
        InputOn();
    }

    public Task PlayEquationFeedback(CancellationToken token) =>
        VoiceoverEquation.PlayEquationAsync([CurrentValue, CurrentValue, 0], [OperatorType.Subtraction, OperatorType.Equals], token);

    protected override void OnStart()
    {
        foreach (var draggable in DraggableBaskets.Concat(DraggablePanels))
        {
            draggable.OnSlotted.AddListener(() => StartNewRoundAsync(Lifetime).Forget(), Lifetime);
            draggable.OnReset.AddListener(NegativeFeedback, Lifetime);
        }

        SetupNewRound();
    }
}
