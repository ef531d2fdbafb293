using Korvani.Common.Services.Audio;

namespace Korvani.Stagecraft.Staging;

public static class Timelines
{
    /// <summary>Speaks a line on the voice-line group, where ducking, skipping and the help button know of it.</summary>
    public static TimelineBuilder Say(this TimelineBuilder timeline, AudioClip line)
    {
        var owner = timeline.Director.SceneObject;
        var voice = owner.GetAll<AudioSource>().Find(source => source.MixerGroup == MixerGroups.Voicelines);
        return timeline.Sound(line, voice ?? owner.Add(new AudioSource { MixerGroup = MixerGroups.Voicelines }));
    }

    /// <summary>Sets off an effect (confetti, sparkles, a puff) at this point of the timeline.</summary>
    public static TimelineBuilder Play(this TimelineBuilder timeline, ParticleEmitter effect) =>
        timeline.Call(effect, static burst => burst.Play());
}
