/*
 * Describes one request to play a clip as an immutable value, so that a changed request is a new
 * copy and equal fields compare equal.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

public enum AudioPriority
{
    Low = 0,
    Medium = 1,
    High = 2,
}

public readonly record struct AudioDto(
    AudioClip AudioClip, AudioPriority Priority, bool AllowInterruptSelf, bool AllowInterruptSameLevel, bool Loop,
    float DelayBeforeInSeconds, bool AddToQueue, bool WasQueued, bool PlayInParallel)
{
    public override string ToString() => $"{AudioClip.Name} {Priority} AddToQueue:{AddToQueue}";
}
