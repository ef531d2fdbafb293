using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>A bar that fills over the length of what an audio player says, and empties when it is done or stopped.</summary>
public sealed class AudioPlayerProgressVisualizer : Behaviour
{
    public required AudioPlayer AudioPlayer { get; set; }

    /// <summary>Scaled from nothing to its full width as the clip plays.</summary>
    public required Transform Image { get; set; }

    /// <summary>Shown while the progress is.</summary>
    public required SceneObject Background { get; set; }

    public float FillAmount => Image.LocalScale.X;

    public async Task ShowAudioProgress(bool activate, CancellationToken token)
    {
        if (activate && AudioPlayer.AudioClipsCount > 0)
        {
            Background.SetActive(true);
            var length = AudioPlayer.AudioClips[0].Length;
            await Image.TweenScaleX(1, length).WithEase(Easing.Linear).WaitAsync(token);
        }

        Image.LocalScale = Image.LocalScale with { X = 0 };
        Background.SetActive(false);
    }

    protected override void OnCreate()
    {
        Image.LocalScale = Image.LocalScale with { X = 0 };
        Background.SetActive(false);
    }
}
