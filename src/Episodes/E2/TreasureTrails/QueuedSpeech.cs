using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.TreasureTrails;

/// <summary>Says rows of words, each of which cuts off the row before it.</summary>
public static class QueuedSpeech
{
    public static void SayEach(this AudioPlayer player, Observable<AudioClip[]> queues, CancellationToken lifetime)
    {
        CancellationTokenSource? current = null;
        queues.Subscribe(
            words =>
            {
                var token = AsyncTaskHelper.RefreshTokenSource(ref current, lifetime);
                player.StopMixerGroup();
                player.PlayAudioQueue(words, token).Forget();
            },
            lifetime);
    }
}
