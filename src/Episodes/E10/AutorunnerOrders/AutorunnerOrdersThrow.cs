namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>Zodi throws the basket that he has grabbed to the trader, who catches it and then says what she thinks of it.</summary>
public sealed class AutorunnerOrdersThrow : Behaviour
{
    /// <summary>The basket in the air, shown only while it flies.</summary>
    public required SceneObject Flying { get; set; }

    /// <summary>The trader's hands.</summary>
    public required Transform Catch { get; set; }

    public float Seconds { get; set; } = 0.5f;

    public EngineEvent<AutorunnerOrdersBasket> OnCaught { get; } = new();

    public void Throw(AutorunnerOrdersBasket basket)
    {
        Flying.Transform.Position = basket.Transform.Position;
        Flying.Transform.LocalScale = Vector3.One;
        Flying.SetActive(true);
        Flying.Transform.TweenScale(new Vector3(0.6f), Seconds).KillWith(this);
        Flying.Transform.TweenPosition(Catch.Position, Seconds).KillWith(this).OnComplete(() =>
        {
            Flying.SetActive(false);
            OnCaught.Invoke(basket);
        });
    }
}
