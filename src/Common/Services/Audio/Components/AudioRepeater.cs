/*
 * Starts a player's random clip every Cooldown seconds until a duration is used up. Each run takes
 * a fresh token from the shared source, which cancels the run before it, and Stop cancels that
 * same source.
 */
namespace Korvani.Common.Services.Audio.Components;

/// <summary>Plays a player again and again for a while: a call, a ticking.</summary>
public sealed class AudioRepeater : Behaviour
{
    private CancellationTokenSource? _audioCts;

    public AudioPlayer? AudioPlayer { get; set; }
    public float Duration { get; set; } = 3;

    /// <summary>Seconds between two plays; it must be positive.</summary>
    public float Cooldown { get; set; } = 0.5f;

    public void PlayRepeatedAudio() => PlayRepeatedAudio(Duration);

    public void PlayRepeatedAudio(float duration) =>
        PlayRepeatedAudioAsync(duration, AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime)).Forget();

    public void Stop() => _audioCts?.Cancel();

    private async Task PlayRepeatedAudioAsync(float duration, CancellationToken token)
    {
        if (AudioPlayer == null)
        {
            KorLogger.LogError(this, "Attempted to repeat audio but AudioPlayer Object was null");
            return;
        }

        // Cancellation is the ordinary way to end a run early, so the filter keeps it out of the
        // error log.
        try
        {
            // Clips are not awaited, so the pace depends on Cooldown and not on their length. A
            // duration of 1 with a Cooldown of 0.4 plays at rests 1, 0.6 and 0.2, three times; 0
            // or less plays nothing.
            for (var rest = duration; rest > 0; rest -= Cooldown)
            {
                AudioPlayer.PlayRandomAudioAsync(token).Forget();
                await Wait.Seconds(Cooldown, token);
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            var details = $"{exception.Message}\n{exception.StackTrace}";
            KorLogger.LogError(this, $"A critical exception was encountered when attempting to play repeated \n{details}");
        }
    }
}
