/*
 * Sums clip lengths, counting a null clip or a null queue as 0.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

public static class AudioQueueExtensions
{
    public static float GetTotalLength(this IEnumerable<AudioClip?>? audioQueue) =>
        audioQueue?.Sum(clip => clip == null ? 0 : clip.Length) ?? 0;
}
