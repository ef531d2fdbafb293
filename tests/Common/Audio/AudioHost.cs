using Korvani.Common.Services.Audio;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Audio;

namespace Korvani.Common.Tests.Audio;

/// <summary>The app with an ear on its mix.</summary>
internal sealed class AudioHost : AppHost
{
    public AudioHost() => Ear = new TestEar(this);

    public TestEar Ear { get; }

    public AudioService Audio => Resolve<AudioService>();

    public static AudioClip Clip(string name, float seconds = 1) => AudioClip.Silence(name, seconds);

    /// <summary>A player of voice lines, in place unless it is changed.</summary>
    public static AudioPlayer Player(params AudioClip[] clips) =>
        Add(new AudioPlayer { AudioClips = clips, MixerGroup = MixerGroups.Voicelines, PlayInPlace = true });

    public static T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Collects the names of the clips that the players start.</summary>
    public static List<string> Started(params AudioPlayer[] players)
    {
        List<string> names = [];
        foreach (var player in players)
            player.OnAudioStarted.AddListener((_, clip) => names.Add(clip.Name));
        return names;
    }
}
