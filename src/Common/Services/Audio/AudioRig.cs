using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

/// <summary>Builds the standard <see cref="AudioInstaller"/> with its templates.</summary>
public static class AudioRig
{
    /// <summary>The installer on an inactive object that survives scene loads; its players are injected once that is activated.</summary>
    public static AudioInstaller CreateInstaller(SceneObject? winAudioPlayerTemplate = null)
    {
        var rig = new SceneObject(nameof(AudioInstaller), active: false);
        Scenes.KeepAcrossLoads(rig);
        var atmo = Template(nameof(AtmoAudioService), rig);
        atmo.Add(new AtmoAudioService { AtmoAudioSource = atmo.Add(new AudioSource { MixerGroup = MixerGroups.Atmo, Loop = true }) });
        return rig.Add(new AudioInstaller
        {
            FeedbackAudioPlayer = rig.Child("Feedback").Add(new AudioPlayer { MixerGroup = MixerGroups.Feedback, PlayInPlace = true }),
            EffectsAudioPlayer = rig.Child("Effects").Add(new AudioPlayer { MixerGroup = MixerGroups.SfxGroup }),
            AtmoAudioService = atmo,
            AudioService2 = ServiceTemplate(rig),
            MixerGroupContainer = Template(nameof(MixerGroupContainer), rig).Add<MixerGroupContainer>().SceneObject,
            WinAudioPlayerTemplate = winAudioPlayerTemplate,
        });
    }

    /// <summary>Installs audio at once, where there is no content to wait for.</summary>
    public static void Install(Installer installer, SceneObject? winAudioPlayerTemplate = null)
    {
        var audio = CreateInstaller(winAudioPlayerTemplate);
        audio.InstallBindings(installer);
        installer.Activate(audio.SceneObject);
    }

    private static SceneObject Template(string name, SceneObject rig) => new(name, rig.Transform, active: false);

    /// <summary>The sources are nested like their groups, and lie below the service, so that stopping them all spares its tracks.</summary>
    private static SceneObject ServiceTemplate(SceneObject rig)
    {
        var template = Template(nameof(AudioService), rig);
        List<AudioSource> sources = [];
        foreach (var group in MixerGroups.Mixer.Groups)
        {
            var parent = sources.Find(source => source.MixerGroup == group.Parent)?.SceneObject ?? template;
            sources.Add(parent.Child(group.Name).Add(new AudioSource { MixerGroup = group }));
        }

        template.Add(new AudioService
        {
            DefaultSnapshot = MixerGroups.Mixer.AddSnapshot("Default"),
            SceneAudioSourceParent = template.Child("SceneAudioSources").Transform,
            DefaultAudioSources = sources,
        });
        return template;
    }
}
