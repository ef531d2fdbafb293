using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>
/// Lets the bright pieces fill Leo's heart only while the child guards him: a bright piece that arrives counts if the shield has turned
/// since the last heart it brought, or a moment ago. Once the child stops, at most a heart or two still come in, and the meter stands
/// still until the shield turns again, so the game is never won by waiting. The spiky pieces that get through cost as much as ever.
/// </summary>
public sealed class InternetForceHeart : Behaviour
{
    private float _lastHeartAt = float.NegativeInfinity;

    public required InternetForceLeo Leo { get; set; }

    /// <summary>What the bright pieces add to the goal: <see cref="Change"/> while the child plays, nothing otherwise.</summary>
    public required FloatVariable KindChange { get; set; }

    public float Change { get; set; }

    /// <summary>How long after the shield last turned a bright piece still counts.</summary>
    public float Seconds { get; set; } = 6;

    public bool ChildIsPlaying => Leo.LastTurnedAt > _lastHeartAt || Time.Elapsed - Leo.LastTurnedAt < Seconds;

    /// <summary>A bright piece has reached Leo; if it filled the heart, the next one needs another turn of the shield.</summary>
    public void OnKindArrived()
    {
        if (KindChange.RuntimeValue > 0)
            _lastHeartAt = Time.Elapsed;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh() => KindChange.RuntimeValue = ChildIsPlaying ? Change : 0;
}
