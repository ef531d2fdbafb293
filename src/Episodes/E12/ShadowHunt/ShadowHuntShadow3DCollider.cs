namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>The patch of a shadow that the visitor steps onto: it tells the game which shadow was reached.</summary>
public sealed class ShadowHuntShadow3DCollider : Behaviour
{
    [NotCopied]
    public ShadowHuntShadowController ShadowController { get; private set; } = null!;

    protected override void OnCreate() => ShadowController = GetInParent<ShadowHuntShadowController>(includeInactive: true)!;
}
