using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.AnimalSounds;

/// <summary>An animal of the listening game: it rests in one pose and calls in the other, for as long as its call lasts.</summary>
public sealed class Animal : Behaviour
{
    private CancellationToken _cancellationToken;

    public required SceneObject FirstPose { get; set; }
    public required SceneObject SecondPose { get; set; }
    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Seconds of the animal's call; 0 without one.</summary>
    public float AudioDuration => AudioPlayer.AudioClips is [var call, ..] ? call.Length : 0;

    public void Animate() => AnimateAsync(_cancellationToken).Forget();

    protected override void OnStart() => _cancellationToken = Lifetime;

    private async Task AnimateAsync(CancellationToken token)
    {
        FirstPose.SetActive(false);
        SecondPose.SetActive(true);
        try
        {
            await Wait.Seconds(AudioDuration, token);
        }
        finally
        {
            FirstPose.SetActive(true);
            SecondPose.SetActive(false);
        }
    }
}
