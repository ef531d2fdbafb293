namespace Korvani.Common.Services.Audio.Components;

/// <summary>A continuous sound whose volume, and optionally pan, follow its distance from the listener.</summary>
public sealed class ContinuousDistanceBasedAudioPlayer : ContinuousAudioPlayer
{
    public DistanceFalloff Falloff { get; set; } = new();
    public bool ConsiderStereoPan { get; set; }

    public float GetFalloffPercent(Vector3 distVector) => Falloff.GetFalloffPercent(distVector);

    // Set on every frame, since a track that was stopped and started again begins at the full volume.
    public void UpdateVolumeBasedOnDistance() => SetContinuousTrackVolume(Falloff.Attenuate(Volume), setVolumeField: false);

    public void UpdateStereoPanBasedOnRelativePosition() => SetContinuousTrackStereoPan(Falloff.Offset.Normalized().X);

    protected override void OnCreate()
    {
        base.OnCreate();
        Falloff.Attach(this);
    }

    protected override void OnUpdate()
    {
        if (!IsPlayingContinuousTrack)
            return;

        UpdateVolumeBasedOnDistance();
        if (ConsiderStereoPan)
            UpdateStereoPanBasedOnRelativePosition();
    }
}
