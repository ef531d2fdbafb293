namespace Korvani.Common.Services.Audio.Components;

/// <summary>Sets the volume of the audio player on its object by its distance from the listener, just before each clip starts.</summary>
public sealed class DistanceBasedAudioComponent : Behaviour
{
    private AudioPlayer _audioPlayer = null!;
    private float _startingVolume;

    public DistanceFalloff Falloff { get; set; } = new() { UseMainCameraAsTransformB = true };

    public float GetFalloffPercent(Vector3 distVector) => Falloff.GetFalloffPercent(distVector);

    public void UpdateVolumeBasedOnDistance() => _audioPlayer.SetCustomVolume(Falloff.Attenuate(_startingVolume));

    protected override void OnCreate()
    {
        _audioPlayer = Get<AudioPlayer>() ?? throw new InvalidOperationException($"{this} needs an AudioPlayer on its object.");
        _audioPlayer.OnBeforeAudioStarted.AddListener(UpdateVolumeBasedOnDistance, Lifetime);
        _startingVolume = _audioPlayer.GetCustomVolume();
        Falloff.Attach(this);
    }
}
