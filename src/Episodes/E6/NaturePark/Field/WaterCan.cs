using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// The watering can of the field. While the watering tool is held it follows the finger, tilted to pour, and a bed that it pours on for
/// <see cref="RequiredWateringDuration"/> is watered once; to water again it must leave the bed and come back.
/// </summary>
public sealed class WaterCan : BaseBehaviour
{
    /// <summary>How long the can pours on one bed before the bed counts as watered.</summary>
    public const float RequiredWateringDuration = 1;

    /// <summary>Where the can hangs from the finger: above it and to the left, tipped so that its spout pours
    /// where the finger is.</summary>
    private static readonly Vector3 Offset = new(-0.75f, 0.9f, 0);

    [Inject] private InputService _inputService = null!;

    private FieldBed? _fieldBedToWater;
    private float _startingTimeOfWatering = float.MaxValue;

    public required NatureParkFieldController FieldController { get; set; }
    public required SceneObject Can { get; set; }
    public required ParticleEmitter Drops { get; set; }
    public required ContinuousAudioPlayer PouringAudioPlayer { get; set; }

    public bool IsSelected => FieldController.CurrentFieldState == FieldState.Watering;

    public bool IsPouring => Can.ActiveSelf;

    protected override void OnStart()
    {
        Can.SetActive(false);
        _inputService.OnMouseDownEvent.Where(_ => IsSelected).Subscribe(finger => Pour(finger), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => IsPouring).Subscribe(finger => Pour(finger), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Stop, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!IsPouring)
            return;

        if (!IsSelected)
        {
            Stop();
            return;
        }

        if (!Drops.IsAlive)
            Drops.Play();

        var under = _inputService.GetObjectsUnderMouse().Select(thing => thing.Get<FieldBed>()).FirstOrDefault(bed => bed is not null);
        if (under != _fieldBedToWater)
        {
            _fieldBedToWater = under;
            _startingTimeOfWatering = under is null ? float.MaxValue : Time.Elapsed;
        }

        if (_fieldBedToWater is { } bed && Time.Elapsed >= _startingTimeOfWatering + RequiredWateringDuration)
        {
            _startingTimeOfWatering = float.MaxValue;
            bed.Water();
        }
    }

    private void Pour(Vector3 finger)
    {
        if (!IsPouring)
        {
            Can.SetActive(true);
            Drops.Play();
            PouringAudioPlayer.ResumeOrStartContinuous();
        }

        Can.Transform.Position = (finger + Offset).WithZ(0);
        Drops.Transform.Position = finger.WithZ(0) + new Vector3(0, 0.3f, 0);
    }

    private void Stop()
    {
        if (!IsPouring)
            return;

        Can.SetActive(false);
        Drops.Stop();
        PouringAudioPlayer.PauseContinuousTrack();
        (_fieldBedToWater, _startingTimeOfWatering) = (null, float.MaxValue);
    }
}
