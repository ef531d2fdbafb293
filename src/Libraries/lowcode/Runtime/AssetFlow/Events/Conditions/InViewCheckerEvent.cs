/*
 * Checks an object's position against a camera's viewport when CheckAndFire is called, and reports
 * the answer through the same four kinds of event as the other conditions.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>Tells on request whether an object's position lies inside a camera's view.</summary>
public sealed class InViewCheckerEvent : Behaviour
{
    public SceneObjectReference? SceneObjectReference { get; set; }

    public Camera? UsedCamera { get; set; }

    public GenericKorEvent<bool> ConditionEvent { get; } = new();

    public GenericKorEvent<bool> InverseConditionEvent { get; } = new();

    public KorEvent ConditionTrueEvent { get; } = new();

    public KorEvent ConditionFalseEvent { get; } = new();

    public void SetSceneObjectFromComponent(Component? component)
    {
        // A null component leaves the former target in place.
        if (component != null)
            SceneObjectReference = component.SceneObject;
    }

    public void CheckAndFire()
    {
        // Without a reference nothing fires at all, whereas a reference with an empty value is
        // reported as not in view.
        if (SceneObjectReference is null)
            return;

        var isInside = ChecksIfSceneObjectIsInsideViewport(SceneObjectReference.Value, UsedCamera);
        Verdict.Report(isInside, ConditionEvent, InverseConditionEvent, ConditionTrueEvent, ConditionFalseEvent);
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the view, and the limits are strict: (0.5, 0.5)
    /// is inside, (0.5, 1) is not. Only the object's position counts, not its size.
    /// </summary>
    internal static bool ChecksIfSceneObjectIsInsideViewport(SceneObject? target, Camera? camera) =>
        target != null && camera != null && camera.WorldToViewportPoint(target.Transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1 };
}
