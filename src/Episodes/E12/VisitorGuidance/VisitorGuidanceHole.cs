namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>A hole in a walkway: a visitor who walks onto it drops in, and climbs out at the start a moment later.</summary>
public sealed class VisitorGuidanceHole : Behaviour, ITriggerEnter
{
    private SceneObject? _lastVisitor;

    public required Transform VisitorAnchor { get; set; }

    public required TweenPlayer FallingTween { get; set; }

    public string VisitorTag { get; set; } = "Visitor";

    public required ParticleEmitter ChaosFx { get; set; }

    public float FallStartDelayInSeconds { get; set; } = 0.5f;

    public float AfterFallReparentDelayInSeconds { get; set; } = 1;

    /// <summary>Raised once the fallen visitor is handed back.</summary>
    public EngineEvent OnFallen { get; } = new();

    /// <summary>Only a visitor on its way falls in: one that is falling already is touched again as it is put into the hole.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (VisitorTag.Length == 0 || other.SceneObject.Tag != VisitorTag
            || other.SceneObject.GetInParent<VisitorGuidanceMovement>() is not { IsWalking: true } visitor)
            return;
        FallingSequence(visitor, Lifetime).Forget();
    }

    public async Task FallingSequence(VisitorGuidanceMovement visitor, CancellationToken token)
    {
        await Wait.Seconds(FallStartDelayInSeconds, token);
        visitor.OnCollision();
        ChaosFx.Play();
        VisitorAnchor.LocalPosition = Vector3.Zero;
        var parent = visitor.Transform.Parent;
        visitor.Transform.SetParent(VisitorAnchor);
        visitor.Transform.LocalPosition = Vector3.Zero;
        visitor.FallAnimation();
        FallingTween.Rebuild();
        FallingTween.Play();
        _lastVisitor = visitor.SceneObject;
        await Wait.Seconds(AfterFallReparentDelayInSeconds, token);
        if (_lastVisitor is null)
            return;
        _lastVisitor.Transform.SetParent(parent, keepWorldPlacement: true);
        _lastVisitor = null;
        OnFallen.Invoke();
    }
}
