/*
 * Tweens a transform to the position of a target, from OnEnable or by a direct call to Move. Both
 * ways end in Arrive, which may switch the moved object off and then raises the event.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Toolkit;

/// <summary>Moves an object, by default its own, onto another: when it is enabled, or when asked.</summary>
public sealed class TweenMoveToSceneObject : Behaviour
{
    public Transform ThisTransform { get => field ?? Transform; set; }
    public Transform? TargetTransform { get; set; }
    public float Duration { get; set; }
    public float Delay { get; set; }
    public bool DisableOnComplete { get; set; }
    public bool NoMovementOnEnable { get; set; }
    public Easing Ease { get; set; } = Easing.Linear;
    public EngineEvent OnCompleteEvent { get; } = new();

    /// <summary>
    /// The target's position is read once, so later movement of the target is not followed.
    /// OnEnable checks for a missing target; other callers must have set it.
    /// </summary>
    public void Move() =>
        ThisTransform.TweenPosition(TargetTransform!.Position, Duration).WithDelay(Delay).WithEase(Ease).KillWith(this).OnComplete(Arrive);

    protected override void OnEnable()
    {
        if (TargetTransform == null)
            Log.Info("TweenMoveToSceneObject Target Is Null");
        else if (!NoMovementOnEnable)
            Move();
    }

    private void Arrive()
    {
        // Switching off comes first, so listeners to the event already find the object inactive.
        if (DisableOnComplete)
            ThisTransform.SceneObject.SetActive(false);
        OnCompleteEvent.Invoke();
    }
}
