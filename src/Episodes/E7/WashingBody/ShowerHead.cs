using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>The shower head: held, it showers, with water and its sound; while it is over the character, the character gets wet.</summary>
public sealed class ShowerHead : Behaviour, ITriggerEnter, ITriggerExit
{
    private bool _isVFXPlaying;

    public required AnimatorParticlesController BrushingVFX { get; init; }

    public required ContinuousAudioPlayer BrushingSFX { get; init; }

    public required DraggableEventProvider DraggableEventProvider { get; init; }

    public WashingBodyCharacter? CurrentOverlappingCharacter { get; private set; }

    public bool ShowerActive { get; private set; }

    public void EnableShowering()
    {
        ShowerActive = true;
        if (_isVFXPlaying)
            return;

        _isVFXPlaying = true;
        BrushingVFX.PlayParticleSystemsAll();
    }

    public void DisableShowering()
    {
        ShowerActive = false;
        DisableSFX();
        _isVFXPlaying = false;
        BrushingVFX.StopParticleSystemsAll();
    }

    public void DisableSFX()
    {
        if (BrushingSFX.IsPlayingContinuousTrack)
            BrushingSFX.PauseContinuousTrack();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<WashingBodyCharacter>() is { } character)
            CurrentOverlappingCharacter = character;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<WashingBodyCharacter>() == CurrentOverlappingCharacter)
            CurrentOverlappingCharacter = null;
    }

    protected override void OnEnable()
    {
        DraggableEventProvider.OnDragStart.AddListener(EnableShowering);
        DraggableEventProvider.OnDragEnd.AddListener(DisableShowering);
    }

    protected override void OnDisable()
    {
        BrushingSFX.StopContinuousTrack();
        DraggableEventProvider.OnDragStart.RemoveListener(EnableShowering);
        DraggableEventProvider.OnDragEnd.RemoveListener(DisableShowering);
    }

    protected override void OnUpdate()
    {
        if (!ShowerActive)
            return;

        CurrentOverlappingCharacter?.AddWateringProgress(Time.DeltaTime);
        BrushingSFX.ResumeOrStartContinuous();
    }
}
