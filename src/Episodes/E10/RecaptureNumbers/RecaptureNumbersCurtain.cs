using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The stage curtain that hides the board while it changes: it falls from above the picture and rises again.</summary>
public sealed class RecaptureNumbersCurtain : Behaviour
{
    /// <summary>Where it hangs while the board is seen, above the picture.</summary>
    public float RaisedY { get; set; } = 11.5f;

    /// <summary>Seconds.</summary>
    public float Seconds { get; set; } = 0.7f;

    public AudioPlayer? Swish { get; set; }

    public bool IsDown => Transform.LocalPosition.Y < RaisedY;

    public Task Fall(CancellationToken token) => Move(0, Easing.OutBounce, token);

    public Task Rise(CancellationToken token) => Move(RaisedY, Easing.InQuad, token);

    private Task Move(float y, Easing ease, CancellationToken token)
    {
        Swish?.PlayRandomAudio();
        Transform.KillTweens();
        return Transform.TweenLocalPositionY(y, Seconds).WithEase(ease).ToAsyncTaskWithImmediateKillOnCancel(token);
    }
}
