namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>The chaos monster hiding in the dark, who jumps when the light finds it and then keeps still for a while.</summary>
public sealed class RuroGlowupChaosMonsterTarget : BaseBehaviour
{
    private float _restsUntil;

    public required Animator Animator { get; set; }

    public bool IsResting => Time.Elapsed < _restsUntil;

    public void RestFor(float seconds) => _restsUntil = Time.Elapsed + seconds;
}
