/*
 * Moves a transform to its target's position plus an offset on start and on each update, while
 * following is on. UpdatePosition can also be called directly, and then works with following off.
 */
namespace Korvani.Common.Generic;

/// <summary>Glues an object to a target, at an offset.</summary>
public class Follower : Behaviour
{
    /// <summary>Switching it on places the object at once.</summary>
    public bool FollowTarget
    {
        get;
        set
        {
            field = value;
            // Before the start nothing moves, so the properties may be set in any order; OnStart
            // then places the object.
            if (HasStarted)
                Follow();
        }
    }

    public Transform MovedTransform { get => field ?? Transform; set; }
    public Transform? TargetTransform { get; set; }
    public Vector3 PositionOffset { get; set; }
    public bool RewriteZValue { get; set; }
    public float ZValue { get; set; }

    public virtual void UpdatePosition()
    {
        if (TargetTransform == null)
            return;
        var position = TargetTransform.Position + PositionOffset;
        MovedTransform.Position = RewriteZValue ? position.WithZ(ZValue) : position;
    }

    protected override void OnStart() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        if (FollowTarget)
            UpdatePosition();
    }
}
