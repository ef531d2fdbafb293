/*
 * Assembles the audio objects below one rig object and hands them to an AudioInstaller, which is
 * added once they all exist. Services and the win player become inactive templates, made by
 * Template, while the feedback and effects players are ordinary children, made by Player.
 * ServiceTemplate mirrors the mixer's group tree in scene objects, which AudioService relies on
 * when it silences a group together with its children.
 */
using Korvani.Common.UI.Win;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>Builds the standard <see cref="AudioInstaller"/> with its templates.</summary>
public static class AudioRig
{
    /// <summary>Fills an inactive object; its players are injected when it is activated, after the installer has run.</summary>
    public static void Build(SceneObject rig)
    {
        // The inner Add runs first, so the looping source is already on the object when the
        // service that refers to it is added.
        var atmo = Template(nameof(AtmoAudioService), rig);
        atmo.Add(new AtmoAudioService { AtmoAudioSource = atmo.Add(new AudioSource { MixerGroup = MixerGroups.Atmo, Loop = true }) });
        rig.Add(new AudioInstaller
        {
            FeedbackAudioPlayer = Player(rig, "Feedback", MixerGroups.Feedback, playInPlace: true),
            EffectsAudioPlayer = Player(rig, "Effects", MixerGroups.SfxGroup, playInPlace: false),
            AtmoAudioService = atmo,
            AudioService2 = ServiceTemplate(rig),
            MixerGroupContainer = Template(nameof(MixerGroupContainer), rig).Add<MixerGroupContainer>().SceneObject,
            WinAudioPlayerTemplate = WinTemplate(rig),
        });
    }

    private static SceneObject Template(string name, SceneObject rig) => new(name, rig.Transform, active: false);

    private static AudioPlayer Player(SceneObject parent, string name, MixerGroup group, bool playInPlace) =>
        parent.Child(name).Add(new AudioPlayer { MixerGroup = group, PlayInPlace = playInPlace });

    /// <summary>
    /// The players hang below the template rather than the rig, so they belong to it and share its
    /// inactive state.
    /// </summary>
    private static SceneObject WinTemplate(SceneObject rig)
    {
        var template = Template(nameof(WinAudioPlayer), rig);
        template.Add(new WinAudioPlayer
        {
            WinJingleAudioPlayer = Player(template, "Jingle", MixerGroups.SfxGroup, playInPlace: true),
            WinLevelAudioPlayer = Player(template, "LevelJingle", MixerGroups.Uifx, playInPlace: true),
            WinVoicelineAudioPlayer = Player(template, "Voiceline", MixerGroups.Voicelines, playInPlace: true),
        });
        return template;
    }

    /// <summary>The sources are nested like their groups, and lie below the service, so that stopping them all spares its tracks.</summary>
    private static SceneObject ServiceTemplate(SceneObject rig)
    {
        var template = Template(nameof(AudioService), rig);
        List<AudioSource> sources = [];
        // The mixer must list a parent before its children, and the master first, because
        // AudioService takes entry 0 as its master source. A group whose parent has no source yet
        // lands directly below the template: the master does so, and a child of the master then
        // lands below the master's object.
        foreach (var group in MixerGroups.Mixer.Groups)
        {
            var parent = sources.Find(source => source.MixerGroup == group.Parent)?.SceneObject ?? template;
            sources.Add(parent.Child(group.Name).Add(new AudioSource { MixerGroup = group }));
        }

        // The parent for scene sources is a sibling of the master's object, so StopAll, which
        // walks down from the default sources, does not reach them.
        template.Add(new AudioService
        {
            DefaultSnapshot = MixerGroups.Mixer.AddSnapshot("Default"),
            SceneAudioSourceParent = template.Child("SceneAudioSources").Transform,
            DefaultAudioSources = sources,
        });
        return template;
    }
}
