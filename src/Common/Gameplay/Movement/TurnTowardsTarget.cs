using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Turns when a tween starts, by where that will end. An offset of 180 points the right side at it.</summary>
public sealed class TurnTowardsTarget : Behaviour
{
    public required TweenPlayer TargetTween { get; set; }
    public float Offset { get; set; }

    public void TurnToTarget()
    {
        var away = Transform.Position - (TargetTween.EndTransform?.Position ?? TargetTween.EndValue);
        Transform.Rotation = Rotations.AroundZ(Vectors.SignedAngle(Transform.Right.XY(), away.XY()) + Offset);
    }

    protected override void OnStart() => TargetTween.OnStarted.AddListener(TurnToTarget, Lifetime);
}
