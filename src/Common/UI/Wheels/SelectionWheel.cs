using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Layout;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>
/// A ring of buttons that a drag turns. It is made for the edge of the screen: the finger's angle is measured around the screen's centre,
/// and the wheel turns against it like a gear, so that its inner rim follows the finger. A button that the turn brings near a corner
/// button of the frame shrinks out of its way, so that no paint lies under the way back or the help, and one that it brings to the side
/// of the screen shrinks as it goes, so that the side never cuts one.
/// </summary>
public abstract class SelectionWheel<TWheelButton, TTarget> : Behaviour, IDragListener where TWheelButton : SelectionWheelButton
{
    private const float MinimumRotationMagnitude = 5;
    private const float AlphaHitTestMinimum = 0.1f;

    /// <summary>What a button keeps between itself and a corner button, as a share of its half size: its ring of choice
    /// is that much larger.</summary>
    private const float CornerGap = 0.08f;

    private Camera? _camera;
    private Vector3 _initialDragRotation;
    private Quaternion _initialRotation = Quaternion.Identity;
    private float _restDegrees;

    public delegate void WheelRotationEvent(float rotationMagnitude);

    /// <summary>Raised at the end of a turn of at least five degrees.</summary>
    public event WheelRotationEvent? OnWheelRotated;

    public CustomRadialLayout? RadialLayout { get; set; }

    /// <summary>The touch area; its transparent parts let fingers through.</summary>
    public Image? ColliderImage { get; set; }

    /// <summary>Whether the first button is chosen at the start.</summary>
    public bool InitOnStart { get; set; } = true;

    public bool CanRotateFromStart { get; set; }

    /// <summary>Whether the buttons stay upright.</summary>
    public bool KeepButtonRotations { get; set; }

    /// <summary>How many degrees the wheel may turn either way from where it was built; none for a wheel that turns all round. A wheel that
    /// shows only an arc of its ring needs it, so that no button is turned out of sight.</summary>
    public float? MaxTurnDegrees { get; set; }

    [NotCopied]
    public bool CanRotate { get; set; }

    public abstract List<TWheelButton> WheelButtons { get; }

    public void UpdateCamera(Camera? newCamera = null) => _camera = newCamera ?? Camera.Main;

    public void ResetButtonsRotation() => WheelButtons.ForEach(button => button.Transform.LocalRotation = _initialRotation);

    public virtual void OnBeginDrag(PointerEvent pointer) => _initialDragRotation = Transform.EulerAngles;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!CanRotate || _camera == null)
            return;

        var center = _camera.PixelRect.Center;
        var angle = Vectors.SignedAngle(pointer.PressPosition - center, pointer.Position - center);
        var turned = _initialDragRotation - Vector3.UnitZ * angle;
        if (MaxTurnDegrees is { } limit)
            turned = turned with { Z = _restDegrees + Math.Clamp(Degrees(turned.Z - _restDegrees), -limit, limit) };
        Transform.EulerAngles = turned;
        if (KeepButtonRotations)
            WheelButtons.ForEach(button => button.Transform.LocalEulerAngles = -turned);
        KeepClearOfCornerButtons();
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!CanRotate)
            return;

        var magnitude = Vector3.Distance(_initialDragRotation, Transform.EulerAngles);
        if (magnitude >= MinimumRotationMagnitude)
            OnWheelRotated?.Invoke(magnitude);
        _initialRotation = WheelButtons.FirstOrDefault()?.Transform.Rotation ?? Quaternion.Identity;
    }

    protected abstract void SetActiveButton(SelectionWheelButton wheelButton, TTarget buttonItem);

    /// <summary>
    /// Each button's face shrinks about its middle to the room left beside the corner buttons and inside the screen, and grows back as
    /// it leaves them: one whose middle lies beyond the side of the screen is not drawn at all.
    /// </summary>
    private void KeepClearOfCornerButtons()
    {
        foreach (var button in WheelButtons)
        {
            if (button.Get<UiRect>() is not { } slot)
                continue;

            var half = slot.ScreenArea.Size.X / 2;
            var room = MathF.Min(CornerButtonArea.RoomAround(slot.ScreenCenter), RoomInsideTheScreen(slot.ScreenCenter));
            var scale = half > 0 ? Math.Clamp(room / half - CornerGap, 0, 1) : 1;
            foreach (var face in slot.Transform.Children)
            {
                if (face.LocalScale.X != scale)
                    face.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }

    /// <summary>How far a point of the screen lies inside its sides, in pixels; nothing once it lies beyond one.</summary>
    private static float RoomInsideTheScreen(Vector2 point) =>
        MathF.Max(0, MathF.Min(MathF.Min(point.X, Screen.Width - point.X), MathF.Min(point.Y, Screen.Height - point.Y)));

    /// <summary>An angle in degrees, brought into -180 to 180.</summary>
    private static float Degrees(float angle) => angle - 360 * MathF.Round(angle / 360);

    protected override void OnStart()
    {
        if (_camera == null)
            UpdateCamera();
        RadialLayout ??= Get<CustomRadialLayout>();
        ColliderImage?.MinimumTouchAlpha = AlphaHitTestMinimum;
        CanRotate = CanRotateFromStart;
        _restDegrees = Transform.EulerAngles.Z;
        KeepClearOfCornerButtons();
    }

    /// <summary>A wheel may also come in from beyond the side, or move with what it stands on: its buttons grow as they come in.</summary>
    protected override void OnUpdate() => KeepClearOfCornerButtons();
}
