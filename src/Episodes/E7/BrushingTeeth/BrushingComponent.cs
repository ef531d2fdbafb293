using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// A brush or a sponge that the child drags: in every physics step in which it has moved far enough, it gives that step's time to each
/// brushable that it touches, with foam and a scrubbing sound. A finger that rests stops brushing at the next step.
/// </summary>
public sealed class BrushingComponent : Behaviour, ITriggerEnter, ITriggerExit
{
    private readonly List<IBrushableComponent> _overlappingBrushables = [];
    private bool _isBrushing;
    private bool _wasBrushingLastFrame;
    private bool _isVFXPlaying;
    private Vector3 _lastMousePosition;
    private Vector3 _currentMousePosition;

    public AnimatorParticlesController? BrushingVFX { get; set; }

    public ContinuousAudioPlayer? BrushingSFX { get; set; }

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    /// <summary>The least movement in one physics step that counts as brushing, in units.</summary>
    public float DistanceThreshold { get; set; } = 0.03f;

    public bool IsBrushing => _isBrushing;

    /// <summary>Takes the drag's offset from where it began; the next physics step measures the movement.</summary>
    public void UpdateBrushing(Vector3 dragOffset) => _currentMousePosition = dragOffset;

    public void ApplyBrushingProgress()
    {
        foreach (var brushable in _overlappingBrushables.ToList())
            brushable.AddBrushingProgress(Time.FixedDeltaTime);

        if (_overlappingBrushables.Count > 0 && IsActiveAndEnabled)
            BrushingSFX?.ResumeOrStartContinuous();
    }

    public void DisableBrushing()
    {
        _isBrushing = false;
        DisableSFX();
    }

    public void DisableSFX()
    {
        if (BrushingSFX is { IsPlayingContinuousTrack: true } sound)
            sound.PauseContinuousTrack();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<IBrushableComponent>() is not { } brushable || _overlappingBrushables.Contains(brushable))
            return;

        _overlappingBrushables.Add(brushable);
        if (_isVFXPlaying)
            return;

        _isVFXPlaying = true;
        BrushingVFX?.PlayParticleSystemsAll();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<IBrushableComponent>() is not { } brushable || !_overlappingBrushables.Remove(brushable)
            || _overlappingBrushables.Count > 0)
            return;

        _isVFXPlaying = false;
        BrushingVFX?.StopParticleSystemsAll();
    }

    protected override void OnEnable()
    {
        DraggableEventProvider.OnDragEnd.AddListener(DisableBrushing);
        DraggableEventProvider.OnDragAction.AddListener(UpdateBrushing);
    }

    protected override void OnDisable()
    {
        _isBrushing = false;
        _wasBrushingLastFrame = false;
        BrushingVFX?.StopParticleSystemsAll();
        BrushingSFX?.StopContinuousTrack();
        DraggableEventProvider.OnDragEnd.RemoveListener(DisableBrushing);
        DraggableEventProvider.OnDragAction.RemoveListener(UpdateBrushing);
    }

    protected override void OnFixedUpdate()
    {
        var distance = Vector3.Distance(_currentMousePosition, _lastMousePosition);
        _lastMousePosition = _currentMousePosition;
        _isBrushing = distance >= DistanceThreshold;
        if (_isBrushing)
            ApplyBrushingProgress();
        else if (!_wasBrushingLastFrame)
            DisableSFX();

        _wasBrushingLastFrame = _isBrushing;
    }
}
