/*
 * Remembers the object's scale at creation, tweens to a random one on request, and tweens back to
 * the remembered one.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Generic;

/// <summary>Grows or shrinks its object to a random size, and back.</summary>
public sealed class ScaleRandomizer : Behaviour
{
    private Vector3 _initialScale;

    public Vector3 MinimumScale { get; set; } = Vector3.One;
    public Vector3 MaximumScale { get; set; } = Vector3.One;
    public float RandomizeDuration { get; set; }
    public float RestoreDuration { get; set; }

    /// <summary>
    /// The bounds are scales in themselves, not factors of the initial scale; left at their
    /// defaults, they bring the object to one.
    /// </summary>
    public void RandomizeScale() =>
        Transform.TweenScale(new EngineRandomNumberGenerator().GetVector3InRange(MinimumScale, MaximumScale), RandomizeDuration);

    public void RestoreInitialScale() => Transform.TweenScale(_initialScale, RestoreDuration);

    protected override void OnCreate() => _initialScale = Transform.LocalScale;
}
