using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// A basket on a stall that rolls past Zodi. A tap picks it while the stall still offers it; once it reaches Zodi he grabs it and
/// throws it to the trader, whose order then judges it.
/// </summary>
public sealed class AutorunnerOrdersBasket : Behaviour
{
    public enum State
    {
        Empty,
        Offered,
        Picked,
        Gone,
    }

    private const float Dimmed = 0.45f;

    /// <summary>The basket and its fruit, which fade once it can no longer be picked.</summary>
    public required SceneObject Face { get; set; }

    public required BasketView View { get; set; }

    /// <summary>The glow round a picked basket.</summary>
    public required SpriteRenderer Glow { get; set; }

    /// <summary>Where a picked basket is grabbed: as far to the right of Zodi as his arms reach.</summary>
    public float GrabX { get; set; }

    public State Now { get; private set; }

    public int Count { get; private set; }

    public Noun? Good { get; private set; }

    public EngineEvent<AutorunnerOrdersBasket> OnTapped { get; } = new();

    public EngineEvent<AutorunnerOrdersBasket> OnPicked { get; } = new();

    public EngineEvent<AutorunnerOrdersBasket> OnGrabbed { get; } = new();

    public void Offer(Noun good, int count)
    {
        (Good, Count, Now) = (good, count, State.Offered);
        View.Setup(good.Picture, count);
        Face.SetActive(true);
        Fade(1);
        Glow.SceneObject.SetActive(false);
    }

    /// <summary>The stall has nothing in this place.</summary>
    public void Clear()
    {
        Now = State.Empty;
        Face.SetActive(false);
        Glow.SceneObject.SetActive(false);
    }

    public void Tap() => OnTapped.Invoke(this);

    /// <summary>The child's pick: the basket glows and waits for Zodi.</summary>
    public void Pick()
    {
        if (Now != State.Offered)
            return;
        Now = State.Picked;
        Glow.SceneObject.SetActive(true);
        OnPicked.Invoke(this);
    }

    /// <summary>Another basket of the stall was picked, or the order it was offered for is met: the basket stays on the stall.</summary>
    public void Withdraw()
    {
        if (Now != State.Offered)
            return;
        Now = State.Gone;
        Fade(Dimmed);
    }

    protected override void OnUpdate()
    {
        if (Now != State.Picked || Transform.Position.X > GrabX)
            return;
        Now = State.Gone;
        Face.SetActive(false);
        Glow.SceneObject.SetActive(false);
        OnGrabbed.Invoke(this);
    }

    private void Fade(float alpha)
    {
        foreach (var renderer in Face.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Color = renderer.Color.WithAlpha(alpha);
    }
}
