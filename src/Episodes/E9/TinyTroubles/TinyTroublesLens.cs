namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>The magnifying glass: it is centred on a level, grows in when the child may use it, and shrinks away
/// when the level is done.</summary>
public sealed class TinyTroublesLens : Behaviour
{
    public const string Tag = "Lens";

    /// <summary>How long the lens takes to grow or shrink.</summary>
    public float TweenSeconds { get; set; } = 0.4f;

    /// <summary>The glass, which the fleas feel.</summary>
    public required CircleCollider Collider { get; set; }

    /// <summary>The lens's scale when shown.</summary>
    public float TargetTweenSize { get; set; } = 1;

    public bool IsShown { get; private set; }

    public void CenterLens(Transform target) => Transform.Position = target.Position with { Z = 0 };

    public void ChangeVisibility(bool show)
    {
        IsShown = show;
        Transform.TweenScale(show ? TargetTweenSize : 0, TweenSeconds).WithEase(show ? Easing.OutBack : Easing.InQuad).WaitAsync(Lifetime)
            .Forget();
    }

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;
}
