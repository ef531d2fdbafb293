namespace Korvani.Episodes.E7.WashingHands;

/// <summary>The step of the hand washing. Any step may follow any other; the washing starts with the water.</summary>
public sealed class WashingHandsContext : StatefulContext<WashingHandsGameState>
{
    public WashingHandsContext()
        : this(nameof(WashingHandsContext), CancellationToken.None)
    {
    }

    public WashingHandsContext(string name, CancellationToken token)
        : base(name, TransitionPolicy.AllowAll, token) => SetInitialState(WashingHandsGameState.Watering);
}
