/*
 * Draws a random clip, giving null for an empty list.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Configs;

internal static class ClipLists
{
    public static AudioClip? RandomOrNone(this IReadOnlyList<AudioClip> clips) => clips.Count == 0 ? null : clips.GetRandom();
}
