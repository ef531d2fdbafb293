/*
 * Activates a scene object when the step starts and moves it to the pointer's point in the world
 * at each reported pointer position, until the step's token ends the subscription. Finishing the
 * step deactivates the object again.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Shows an object that follows the finger while its step runs.</summary>
public sealed class CustomCursorGSC : GameStepComponentBase
{
    [Inject] private InputService _inputService = null!;

    private Vector3? _startPosition;

    public required SceneObjectReference CustomCursorReference { get; set; }

    /// <summary>Keeps the cursor still while the finger is on the UI.</summary>
    public bool IgnoreUI { get; set; }

    /// <summary>The cursor follows only inside it.</summary>
    public Collider? ValidCollider { get; set; }

    public SceneObject? CustomCursor => CustomCursorReference.Value;

    public override void StepStarted()
    {
        if (CustomCursor is not { } cursor)
            return;

        // Stored at the first start only, so a repeated step begins from the same place and not
        // from where the last run left the cursor.
        _startPosition ??= cursor.Transform.Position;
        cursor.SetActive(true);
        _inputService.MouseScreenPosition.Subscribe(pointer => Follow(cursor.Transform, pointer), StepToken);
        // Comes after the subscription, so a position reported while subscribing cannot displace
        // the cursor from its starting place.
        cursor.Transform.Position = _startPosition.Value;
    }

    public override void StepFinished() => CustomCursor?.SetActive(false);

    private void Follow(Transform cursor, Vector3 pointer)
    {
        if ((IgnoreUI && _inputService.IsOverUIElement()) || pointer == Vector3.Zero || Camera.Main is not { } camera)
            return;

        var point = camera.ScreenToPlanePoint(pointer.XY());
        if (ValidCollider == null || ValidCollider.Contains(point.XY()))
            cursor.Position = point;
    }
}
