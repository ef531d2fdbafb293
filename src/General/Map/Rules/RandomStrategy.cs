namespace Korvani.General.Map.Rules;

/// <summary>Holds by a chance that is drawn once for the scene.</summary>
public sealed class RandomStrategy : TriggerStrategy
{
    private float _random;

    public float TriggerPercent { get; set; } = 50;

    public override bool IsValid() => _random <= TriggerPercent;

    protected override void OnCreate() => _random = Rng.Range(0, 100);
}
