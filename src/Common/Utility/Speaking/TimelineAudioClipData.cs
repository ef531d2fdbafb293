using Korvani.Engine.Timelines;

namespace Korvani.Common.Utility.Speaking;

/// <summary>A timeline in which a character speaks: in the sounds whose names contain the character's name.</summary>
public sealed record TimelineAudioClipData(TimelineDirector TimelineDirector, string CharacterName = "")
{
    /// <summary>The spans of seconds in which the character speaks, in order; sounds that touch or overlap make one span.</summary>
    public List<(float Start, float End)> GetSpeakingWindows()
    {
        var tracks = TimelineDirector.Timeline?.Tracks.OfType<SoundTrack>() ?? [];
        var lines = tracks.SelectMany(track => track.Clips)
            .Where(clip => clip.Audio.Name.Contains(CharacterName, StringComparison.OrdinalIgnoreCase))
            .OrderBy(clip => clip.Start);

        List<(float Start, float End)> windows = [];
        foreach (var line in lines)
        {
            if (windows is [.., var last] && last.End >= line.Start)
                windows[^1] = (last.Start, Math.Max(last.End, line.End));
            else
                windows.Add((line.Start, line.End));
        }

        return windows;
    }
}
