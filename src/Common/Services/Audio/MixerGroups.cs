/*
 * Fetches the app's mixer from the assets, with a factory that builds it in code, and finds its
 * groups by name. Each property searches under its own name, so the names given in CreateMixer
 * must match the properties.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>The groups of the app's mixer, for scenes to name in their players.</summary>
public static class MixerGroups
{
    public static AudioMixer Mixer => Assets.Get("Audio/Mixer", CreateMixer);

    public static MixerGroup Master => Mixer.Master;
    public static MixerGroup SfxGroup => Find(nameof(SfxGroup));
    public static MixerGroup Uifx => Find(nameof(Uifx));
    public static MixerGroup Foley => Find(nameof(Foley));
    public static MixerGroup VoGroup => Find(nameof(VoGroup));
    public static MixerGroup Feedback => Find(nameof(Feedback));
    public static MixerGroup SingleWords => Find(nameof(SingleWords));
    public static MixerGroup Voicelines => Find(nameof(Voicelines));
    public static MixerGroup AmbienceGroup => Find(nameof(AmbienceGroup));
    public static MixerGroup Atmo => Find(nameof(Atmo));

    /// <summary>
    /// The operator only silences the compiler: a name the mixer lacks is not caught here.
    /// </summary>
    private static MixerGroup Find(string name) => Mixer.FindGroup(name)!;

    private static AudioMixer CreateMixer()
    {
        var mixer = new AudioMixer("Korvani");
        // The first name becomes a parent group and the rest its children, so Uifx and Foley sit
        // under SfxGroup.
        AddFamily(nameof(SfxGroup), nameof(Uifx), nameof(Foley));
        AddFamily(nameof(VoGroup), nameof(Feedback), nameof(SingleWords), nameof(Voicelines));
        AddFamily(nameof(AmbienceGroup), nameof(Atmo));
        return mixer;

        void AddFamily(string name, params string[] children)
        {
            var parent = mixer.AddGroup(name);
            foreach (var child in children)
                mixer.AddGroup(child, parent);
        }
    }
}
