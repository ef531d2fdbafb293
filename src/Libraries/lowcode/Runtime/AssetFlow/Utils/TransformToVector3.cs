/*
 * Sends a transform's local and world position on request, optionally at start, and when the
 * variable behind the reference changes; movement of the transform itself is not watched.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Reports a transform's position on request, and whenever a variable names another transform.</summary>
public sealed class TransformToVector3 : Behaviour
{
    public bool InvokeOnStart { get; set; }

    public required TransformReference TransformReference { get; set; }

    public EngineEvent<Vector3> LocalPosition { get; } = new();

    public EngineEvent<Vector3> WorldPosition { get; } = new();

    public void InvokeVector3Event()
    {
        // With a missing or destroyed target neither event fires.
        if (TransformReference.Value is not { IsDestroyed: false } target)
            return;

        LocalPosition.Invoke(target.LocalPosition);
        WorldPosition.Invoke(target.Position);
    }

    protected override void OnStart()
    {
        if (TransformReference.ReferenceType == ReferenceType.VARIABLE)
            TransformReference.AddOnValueChangeListener(InvokeVector3Event);
        if (InvokeOnStart)
            InvokeVector3Event();
    }

    /// <summary>
    /// Pairs with OnStart, not OnEnable, so disabling the component does not end the subscription.
    /// </summary>
    protected override void OnDestroy() => TransformReference.RemoveOnValueChangeListener(InvokeVector3Event);
}
