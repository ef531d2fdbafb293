using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>Lowers a continuous sound while any of a set of players is speaking.</summary>
public sealed class ContinuousAudioPlayerDucker : Behaviour
{
    private int _currentDuckCount;

    public required ContinuousAudioPlayer PlayerToControl { get; set; }
    public AudioPlayer[] PlayersToDuck { get; set; } = [];
    public float DefaultVolume { get; set; } = 1;
    public float DuckingVolume { get; set; } = 0.3f;

    public void IncrementDuckCount(AudioPlayer player, AudioClip clip) => AdjustDuckCount(1);

    public void DecrementDuckCount() => AdjustDuckCount(-1);

    public void AdjustDuckCount(int valueChange)
    {
        // A stop without a start, as after a failed play, must not turn the ducking upside down.
        _currentDuckCount = Math.Max(0, _currentDuckCount + valueChange);
        PlayerToControl.SetContinuousTrackVolume(_currentDuckCount == 0 ? DefaultVolume : DuckingVolume);
    }

    protected override void OnEnable()
    {
        foreach (var player in PlayersToDuck)
        {
            player.OnAudioStarted.AddListener(IncrementDuckCount);
            player.OnAudioStopped.AddListener(DecrementDuckCount);
        }
    }

    protected override void OnDisable()
    {
        foreach (var player in PlayersToDuck)
        {
            player.OnAudioStarted.RemoveListener(IncrementDuckCount);
            player.OnAudioStopped.RemoveListener(DecrementDuckCount);
        }
    }
}
