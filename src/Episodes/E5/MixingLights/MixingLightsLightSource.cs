using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MixingLights;

public enum MixingLightsBeamModes
{
    Off = 0,
    Aim = 1,
    Beam = 2,
}

/// <summary>
/// A lamp of one colour. Dragging away from it turns its head, and a dotted line shows where it points; its button switches the light
/// on and off. A light that falls on a receiver gives that receiver its colour.
/// </summary>
public class MixingLightsLightSource : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Transform _beamTransform = null!;
    private bool _isTouched;

    public required Tappable Button { get; set; }

    /// <summary>Turned by dragging. Its down direction is where the light goes.</summary>
    public required Transform LightRotation { get; set; }

    public required Transform BeamOrigin { get; set; }

    public required Collider Collider { get; set; }

    public required SpriteRenderer BeamRenderer { get; set; }

    public required SceneObject OnSprite { get; set; }

    public required SceneObject OffSprite { get; set; }

    public required Sprite Beam { get; set; }

    public required Sprite DottedLine { get; set; }

    public required MixingLightsColor Color { get; set; }

    public float MaxBeamDistance { get; set; } = 16;

    public float BeamWidth { get; set; } = 1.1f;

    /// <summary>A touch must leave this far from the lamp before it turns it.</summary>
    public float ButtonDistance { get; set; } = 2;

    public EngineEvent OnAimed { get; } = new();

    public EngineEvent OnBeamMissed { get; } = new();

    public EngineEvent OnBeamHitWrongColor { get; } = new();

    public MixingLightsLightReceiver? CurrentAimTarget { get; private set; }

    public bool TurningEnabled { get; set; } = true;

    public bool ButtonEnabled { get; set; } = true;

    public MixingLightsBeamModes BeamMode { get; private set; }

    public bool IsDragged { get; protected set; }

    public float BeamDistance { get; private set; }

    public virtual void SetBeamMode(MixingLightsBeamModes mode)
    {
        (BeamRenderer.Enabled, BeamRenderer.Sprite, var buttonOn) = mode switch
        {
            MixingLightsBeamModes.Off => (false, BeamRenderer.Sprite, false),
            MixingLightsBeamModes.Aim => (true, DottedLine, false),
            MixingLightsBeamModes.Beam => (true, Beam, true),
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "A lamp is off, aiming or shining."),
        };
        BeamMode = mode;
        BeamRenderer.Color = mode == MixingLightsBeamModes.Beam ? Color.Shine.WithAlpha(0.62f) : Color.Shine.WithAlpha(0.95f);
        OnSprite.SetActive(buttonOn);
        OffSprite.SetActive(!buttonOn);
        if (_beamTransform is not null)
            SetBeamDistance(BeamDistance);
    }

    /// <summary>The button: on, or off again.</summary>
    public virtual void Tap()
    {
        if (!ButtonEnabled)
            return;

        switch (BeamMode)
        {
            case MixingLightsBeamModes.Off or MixingLightsBeamModes.Aim:
                TurnBeamOn();
                break;
            case MixingLightsBeamModes.Beam:
                StopShineOnTarget();
                SetBeamMode(MixingLightsBeamModes.Off);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(BeamMode), BeamMode, "A lamp is off, aiming or shining.");
        }
    }

    public void TurnBeamOn()
    {
        SetBeamMode(MixingLightsBeamModes.Beam);
        TryShineOnTarget();
    }

    public void Init()
    {
        SetBeamMode(MixingLightsBeamModes.Off);
        UpdateBeam();
    }

    public void Touch() => _isTouched = true;

    public void Release()
    {
        if (!_isTouched)
            return;

        _isTouched = false;
        if (IsDragged)
            ReleaseDrag();
    }

    /// <summary>Shines on the receiver it points at. A wrong colour is told; no receiver, or a lit one, is a miss.</summary>
    public void TryShineOnTarget()
    {
        if (CurrentAimTarget is { IsLit: false } target)
        {
            if (target.TryAddColor(Color) == LightOutcome.Wrong)
                OnBeamHitWrongColor.Invoke();
            return;
        }

        OnBeamMissed.Invoke();
    }

    /// <summary>Forgets what the lamp pointed at.</summary>
    public void ResetCurrentAimTarget() => CurrentAimTarget = null;

    /// <summary>Takes the lamp's colour back from where it pointed.</summary>
    public void StopShineOnTarget() => CurrentAimTarget?.RemoveColor(Color);

    public virtual void StartDrag(Vector3 position)
    {
        IsDragged = true;
        StopShineOnTarget();
        CurrentAimTarget = null;
        SetBeamMode(MixingLightsBeamModes.Aim);
        Drag(position);
    }

    public virtual void Drag(Vector3 position)
    {
        var towards = position.XY() - Transform.Position.XY();
        if (towards.LengthSquared() > 0)
            LightRotation.Rotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) + 90);
        UpdateBeam();
    }

    public virtual void ReleaseDrag()
    {
        IsDragged = false;
        SetBeamMode(MixingLightsBeamModes.Off);
        OnAimed.Invoke();
    }

    /// <summary>The beam keeps its width and reaches this far; the dotted line repeats its dots along the way instead
    /// of stretching them.</summary>
    public virtual void SetBeamDistance(float distance)
    {
        BeamDistance = distance;
        var dotted = BeamRenderer.Sprite == DottedLine;
        BeamRenderer.DrawMode = dotted ? SpriteDrawMode.Tiled : SpriteDrawMode.Simple;
        BeamRenderer.Size = new Vector2(DottedLine.Size.X, distance);
        _beamTransform.LocalScale = dotted ? Vector3.One : new Vector3(BeamWidth / Beam.Size.X, distance / Beam.Size.Y, 1);
        _beamTransform.LocalPosition = new Vector3(0, -distance / 2, 0);
    }

    /// <summary>Where the light goes now: to the first receiver on its way, or on into the distance.</summary>
    public void UpdateBeam()
    {
        var hit = BeamRaycast();
        SetBeamDistance(hit is { } found ? Vector2.Distance(BeamOrigin.Position.XY(), found.Transform.Position.XY()) : MaxBeamDistance);
        CurrentAimTarget = hit is { IsLit: false } ? hit : null;
    }

    protected override void OnCreate()
    {
        _beamTransform = BeamRenderer.Transform;
        Button.OnTapped.Wire(this, static self => self.Tap());
        Init();
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Where(_ => IsActiveAndEnabled && _inputService.IsMouseOnObject(Collider.SceneObject))
            .SubscribeBlind(Touch, Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Release, Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _isTouched).Subscribe(Follow, Lifetime);
    }

    protected override void OnDestroy()
    {
        OnAimed.RemoveAllListeners();
        OnBeamMissed.RemoveAllListeners();
        OnBeamHitWrongColor.RemoveAllListeners();
    }

    private void Follow(Vector3 pointer)
    {
        if (!TurningEnabled)
            return;

        if (IsDragged)
            Drag(pointer);
        else if (Vector2.Distance(pointer.XY(), Transform.Position.XY()) > ButtonDistance)
            StartDrag(pointer);
    }

    /// <summary>The first receiver on the lamp's ray; a lit one in front hides those behind it.</summary>
    private MixingLightsLightReceiver? BeamRaycast()
    {
        foreach (var hit in PhysicsQuery.RaycastAll(Transform.Position.XY(), -LightRotation.Up.XY()))
        {
            if (hit.Collider.Get<MixingLightsLightReceiver>() is { IsActiveAndEnabled: true } receiver)
                return receiver;
        }

        return null;
    }
}
