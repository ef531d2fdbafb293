using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.Generic;

namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// The trader's orders: each names an amount of a fruit, and the stalls along the way offer baskets of that fruit. The basket that the
/// child picks is judged as Zodi grabs it: the amount ordered ends the order with one of the characters' happy reactions, any other
/// amount is one of their sad reactions, and the order stands until it is met. Amounts come from a pool, none twice before every one
/// has come. The score rises once, when the ending after the last order has been played.
/// </summary>
public sealed class AutorunnerOrdersController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    /// <summary>The game raises the score once, at its end.</summary>
    public const int MaxScore = 1;

    private readonly List<int> _pool = [];
    private int _goodIndex = -1;

    /// <summary>The fruits that orders name, one after another.</summary>
    public required IReadOnlyList<Noun> Goods { get; set; }

    public int Orders { get; set; } = 5;

    /// <summary>Easy orders up to five, with other baskets at least two apart from the order; Medium up to ten; Pro
    /// up to ten, one apart.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    /// <summary>The largest amount ordered or offered.</summary>
    public int Highest { get; private set; } = 10;

    /// <summary>How far an offered wrong amount lies at least from the order.</summary>
    public int LeastDifference { get; private set; } = 1;

    /// <summary>The trader, who says each order.</summary>
    public required AudioPlayer OrderPlayer { get; set; }

    /// <summary>The characters' happy reactions to a basket of the amount ordered; one of them plays.</summary>
    public required RandomEvent SuccessReactions { get; set; }

    /// <summary>Their sad reactions to any other amount; one of them plays.</summary>
    public required RandomEvent FailReactions { get; set; }

    /// <summary>Raised with each new order, whose baskets the stalls then offer.</summary>
    public EngineEvent OnOrder { get; } = new();

    public EngineEvent<AutorunnerOrdersBasket> OnDelivered { get; } = new();

    public EngineEvent<AutorunnerOrdersBasket> OnWrongBasket { get; } = new();

    /// <summary>The last order has been met.</summary>
    public EngineEvent OnAllDelivered { get; } = new();

    /// <summary>The amount ordered now; 0 before the first order and after the last.</summary>
    public int Amount { get; private set; }

    public Noun Good => Goods[Math.Max(_goodIndex, 0) % Goods.Count];

    public bool IsTakingOrders => Amount > 0;

    public int Delivered { get; private set; }

    /// <summary>Counts the orders, and the end after the last: a stall laid for an earlier one is laid again
    /// while it is still ahead.</summary>
    public int OrderNumber { get; private set; }

    /// <summary>The basket picked and not yet grabbed: until Zodi has it, no other can be picked.</summary>
    public AutorunnerOrdersBasket? Pending { get; private set; }

    /// <summary>The order, "I'd like four apples, please!", and the lines around it, said one after another.</summary>
    public VoiceTurns Voice => field ??= new VoiceTurns(Lifetime);

    protected override void OnStart()
    {
        if (Difficulty is { } difficulty)
            (Highest, LeastDifference) = difficulty.Difficulty.Choose((5, 2), (10, 2), (10, 1));
    }

    public void Begin()
    {
        if (!IsTakingOrders && Delivered < Orders)
            NextOrder();
    }

    /// <summary>The order said again, as the help asks.</summary>
    public void RepeatOrder()
    {
        if (IsTakingOrders)
            SayOrder();
    }

    /// <summary>The child's tap on a basket that a stall offers.</summary>
    public void Pick(AutorunnerOrdersBasket basket)
    {
        if (!IsTakingOrders || Pending is not null || basket.Now != AutorunnerOrdersBasket.State.Offered)
            return;
        Pending = basket;
        basket.Pick();
    }

    /// <summary>Zodi has grabbed the basket that the child picked.</summary>
    public void Deliver(AutorunnerOrdersBasket basket)
    {
        if (basket == Pending)
            Pending = null;
        if (!IsTakingOrders)
            return;
        if (basket.Count != Amount)
        {
            OnWrongBasket.Invoke(basket);
            FailReactions.InvokeEvent();
            SayOrder();
            return;
        }

        Amount = 0;
        OrderNumber++;
        OnDelivered.Invoke(basket);
        SuccessReactions.InvokeEvent();
        if (++Delivered < Orders)
            NextOrder();
        else
            EndAfterWhatIsSaid().Forget();
    }

    /// <summary>A reaction's line, said in its turn.</summary>
    public void Say(AudioPlayer line) => Voice.Say(line).Forget();

    /// <summary>Wins the game, once its ending has been played.</summary>
    public void Win() => _scoreModel.IncreaseScore();

    /// <summary>An amount for a basket beside the one ordered: never the order, and at least the least difference from it.</summary>
    public int WrongAmount(IReadOnlyCollection<int> besides)
    {
        var choices = Enumerable.Range(1, Highest).Where(count => Math.Abs(count - Amount) >= LeastDifference && !besides.Contains(count))
            .ToList();
        return choices.Count > 0 ? Rng.Pick(choices) : Enumerable.Range(1, Highest)
            .First(count => count != Amount && !besides.Contains(count));
    }

    /// <summary>The ending waits for the thanks for the last basket.</summary>
    private async Task EndAfterWhatIsSaid()
    {
        await Wait.NextFrame(Lifetime);
        await Voice.Said();
        OnAllDelivered.Invoke();
    }

    private void NextOrder()
    {
        if (_pool.Count == 0)
            _pool.AddRange(Enumerable.Range(1, Highest));
        Amount = Rng.Pick(_pool);
        _pool.Remove(Amount);
        _goodIndex++;
        OrderNumber++;
        OnOrder.Invoke();
        SayOrder();
    }

    private void SayOrder()
    {
        var order = AutorunnerOrdersLines.Order.With(Good.Amount(Amount, Case.Accusative));
        Voice.Say(turn => OrderPlayer.PlayAudioClipAsync(order, turn)).Forget();
    }
}
