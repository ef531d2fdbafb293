using Korvani.Episodes.E5.MixingLights;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>
/// The theatre's spotlight: a mixing-lights lamp that stays on while it is turned, tells each new target that it finds, and is
/// switched off by its button, after which it turns no more.
/// </summary>
public sealed class TheatreLightSource : MixingLightsLightSource
{
    private MixingLightsBeamModes _currentBeamMode = MixingLightsBeamModes.Off;
    private Quaternion _initialRotation;

    public EngineEvent OnBeamEnabled { get; } = new();
    public EngineEvent OnLightDisabled { get; } = new();
    public float AutoRotationDuration { get; set; } = 1;
    public bool IsDraggable { get; set; } = true;

    /// <summary>Keeps the look the scene gave it, until the play switches the beam on.</summary>
    public override void SetBeamMode(MixingLightsBeamModes mode)
    {
        if (mode == _currentBeamMode)
            return;
        if (mode is not (MixingLightsBeamModes.Off or MixingLightsBeamModes.Aim or MixingLightsBeamModes.Beam))
            throw new ArgumentOutOfRangeException("beamMode", mode, "A spotlight is off, aiming or shining.");

        base.SetBeamMode(mode);
        _currentBeamMode = mode;
        if (mode == MixingLightsBeamModes.Off)
            OnLightDisabled.Invoke();
        else if (mode == MixingLightsBeamModes.Beam)
            OnBeamEnabled.Invoke();
    }

    /// <summary>The button switches the light off for good, but only while the play asks for it.</summary>
    public override void Tap()
    {
        if (!ButtonEnabled)
            return;

        TurningEnabled = false;
        StopShineOnTarget();
        SetBeamMode(MixingLightsBeamModes.Off);
    }

    public override void StartDrag(Vector3 position)
    {
        if (!IsDraggable)
            return;

        IsDragged = true;
        ResetCurrentAimTarget();
        Drag(position);
    }

    public override void Drag(Vector3 position)
    {
        if (!IsDraggable)
            return;

        var before = CurrentAimTarget;
        base.Drag(position);
        if (CurrentAimTarget is { } target && target != before)
            OnAimed.Invoke();
    }

    /// <summary>The beam stays on; a target that it rests on counts as found.</summary>
    public override void ReleaseDrag()
    {
        IsDragged = false;
        var before = CurrentAimTarget;
        UpdateBeam();
        if (IsDraggable && CurrentAimTarget is { } target && target != before)
            OnAimed.Invoke();
    }

    /// <summary>Only the beam's length changes: its picture starts at the lamp.</summary>
    public override void SetBeamDistance(float distance)
    {
        var beam = BeamRenderer.Transform;
        beam.LocalScale = beam.LocalScale with { Y = distance / Beam.Size.Y };
    }

    public void RotateToInitial() => _ = LightRotation.TweenRotation(_initialRotation, AutoRotationDuration);

    protected override void OnCreate()
    {
        base.OnCreate();
        _initialRotation = LightRotation.Rotation;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnBeamEnabled.RemoveAllListeners();
        OnLightDisabled.RemoveAllListeners();
    }
}
