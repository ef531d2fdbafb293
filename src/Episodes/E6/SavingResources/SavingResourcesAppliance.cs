using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>A lamp, a tap or a set at home: the monster switches it on, and a tap of the child switches it off again.</summary>
public sealed class SavingResourcesAppliance : Behaviour
{
    private bool _firstActivation = true;

    public required SavingResourcesRoom ParentRoom { get; set; }

    public required Tappable Tappable { get; set; }

    /// <summary>Shown while it runs: the light, the water, the picture.</summary>
    public required SceneObject RunningObject { get; set; }

    public AudioPlayer? TurningOffSound { get; set; }

    public ContinuousAudioPlayer? RunningSound { get; set; }

    /// <summary>Raised when the child has switched it off.</summary>
    public EngineEvent<SavingResourcesAppliance> TurnedOffAppliance { get; } = new();

    public bool IsRunning { get; private set; }

    public void TurnOnAppliance()
    {
        IsRunning = true;
        ToggleContinuousApplianceSound();
        RunningObject.SetActive(true);
    }

    /// <summary>Its loop sounds while it runs in the room that is seen; the first time it comes on it always sounds.</summary>
    public void ToggleContinuousApplianceSound()
    {
        if (!ParentRoom.IsInFocus && !ParentRoom.IsSelectable && !_firstActivation)
        {
            RunningSound?.StopContinuousTrack();
            return;
        }

        if (!IsRunning)
            return;

        RunningSound?.ResumeOrStartContinuous();
        _firstActivation = false;
    }

    public void TurnOffAppliance()
    {
        if (!ParentRoom.IsInFocus || !IsRunning)
            return;

        IsRunning = false;
        RunningSound?.StopContinuousTrack();
        TurningOffSound?.PlayRandomAudio();
        RunningObject.SetActive(false);
        TurnedOffAppliance.Invoke(this);
    }

    protected override void OnEnable() => Tappable.OnTapped.AddListener(TurnOffAppliance);

    protected override void OnDisable()
    {
        Tappable.OnTapped.RemoveListener(TurnOffAppliance);
        RunningSound?.StopContinuousTrack();
    }
}
