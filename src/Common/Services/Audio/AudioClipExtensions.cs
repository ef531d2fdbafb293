using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

public static class AudioClipExtensions
{
    /// <summary>The same sound under another name, and therefore with a track of its own.</summary>
    public static AudioClip CopyClip(this AudioClip clip, string newClipName) => clip.Renamed(newClipName);
}
