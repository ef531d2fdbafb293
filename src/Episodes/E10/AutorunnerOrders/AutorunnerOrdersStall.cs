namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// A market stall on one stretch of the way, with three baskets: one of the amount ordered, in a place chosen at random, and two of
/// other amounts. Until it comes into view the stall is laid anew for each new order; it offers one pick, and nothing while no order
/// stands.
/// </summary>
public sealed class AutorunnerOrdersStall : Behaviour
{
    private int _laidFor = -1;

    public required AutorunnerOrdersController Game { get; set; }

    public required IReadOnlyList<AutorunnerOrdersBasket> Baskets { get; set; }

    /// <summary>The right edge of the view, beyond which a stall is still ahead.</summary>
    public float ViewRight { get; set; } = 10;

    /// <summary>Whether the stall has not yet come into view.</summary>
    public bool IsAhead => Baskets.All(basket => basket.Transform.Position.X - 2 > ViewRight);

    public void Lay()
    {
        _laidFor = Game.OrderNumber;
        if (!Game.IsTakingOrders)
        {
            foreach (var basket in Baskets)
                basket.Clear();
            return;
        }

        var right = Rng.Range(0, Baskets.Count);
        List<int> amounts = [Game.Amount];
        foreach (var (index, basket) in Baskets.Index())
        {
            var count = index == right ? Game.Amount : Game.WrongAmount(amounts);
            amounts.Add(count);
            basket.Offer(Game.Good, count);
        }
    }

    /// <summary>A pick takes the stall's offer: the other baskets can no longer be picked.</summary>
    public void Picked(AutorunnerOrdersBasket picked)
    {
        foreach (var basket in Baskets.Where(basket => basket != picked))
            basket.Withdraw();
    }

    /// <summary>The order that the baskets in view were laid for is met: they are no longer offered.</summary>
    public void Withdraw()
    {
        foreach (var basket in Baskets)
            basket.Withdraw();
    }

    protected override void OnStart() => Lay();

    protected override void OnUpdate()
    {
        if (_laidFor != Game.OrderNumber && IsAhead)
            Lay();
    }
}
