/*
 * Picks clips at random by index and remembers its latest picks in a queue, which ClipByIndex also
 * feeds when it falls back to a random clip.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>A named group of clips whose random pick avoids the recent ones.</summary>
public sealed class AudioClipData
{
    private readonly Queue<int> _recentPicks = [];

    public string NickName { get; set; } = "";
    public List<AudioClip> Clips { get; set; } = [];

    public string Name => string.IsNullOrWhiteSpace(NickName) ? Clips.FirstOrDefault()?.Name ?? "" : NickName;

    public AudioClip? RandomClip => GetRandomAudioClip();

    public AudioClip? GetRandomAudioClip()
    {
        if (Clips.Count == 0)
            return null;

        // At most half of the clips stay barred, so a candidate remains: with 5 clips the last 2
        // picks are excluded, with 1 clip none is.
        while (_recentPicks.Count > Clips.Count / 2)
            _recentPicks.Dequeue();
        var index = RandomExtensions.RandomExclusive(0, Clips.Count, except: _recentPicks);
        _recentPicks.Enqueue(index);
        return Clips[index];
    }

    public AudioClip? ClipByIndex(int index)
    {
        if (index >= 0 && index < Clips.Count)
            return Clips[index];

        Log.Warning($"Tried to get clip by index for {Name} when it was out of range. Returning random value...");
        return GetRandomAudioClip();
    }
}
