using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.RandomEvents;

/// <summary>Tries its luck. The odds can grow with each failure, so that a success is never far away.</summary>
public sealed class RandomChanceEvent : Behaviour
{
    public required FloatReference Odds { get; set; }

    public bool IncreaseOddsOnFailure { get; set; }

    public FloatReference OddsIncrease { get; set; } = 0;

    public KorEvent TrueEvent { get; } = new();

    public KorEvent FalseEvent { get; } = new();

    public GenericKorEvent<bool> BoolEvent { get; } = new();

    public GenericKorEvent<bool> InverseBoolEvent { get; } = new();

    /// <summary>The failures since the last success.</summary>
    public int TryOutCount { get; private set; }

    public void CheckAndFire()
    {
        var odds = Maths.Clamp01(Odds.Value) + (IncreaseOddsOnFailure ? OddsIncrease.Value * TryOutCount : 0);
        var succeeded = Rng.Value <= odds;
        Verdict.Report(succeeded, BoolEvent, InverseBoolEvent, TrueEvent, FalseEvent);
        TryOutCount = succeeded ? 0 : TryOutCount + 1;
    }
}
