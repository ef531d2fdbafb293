/*
 * Builds the audio services in order of need and binds them, with the prefab instances placed
 * under one object that is kept across scene loads. The services that start by reading the episode
 * are initialized as soon as they are bound. WaitUntilReady lets other code wait for the flag that
 * the last step sets.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.UI.Win;

namespace Korvani.Common.Services.Audio;

/// <summary>Creates and binds the audio services. It must run before the first scene: a player injected earlier stays silent.</summary>
public sealed class AudioInstaller : ReferencedInstaller
{
    public required AudioPlayer FeedbackAudioPlayer { get; set; }
    public required AudioPlayer EffectsAudioPlayer { get; set; }
    public required SceneObject AtmoAudioService { get; set; }
    public required SceneObject AudioService2 { get; set; }
    public required SceneObject MixerGroupContainer { get; set; }
    public required SceneObject WinAudioPlayerTemplate { get; set; }

    /// <summary>
    /// The flag belongs to a module of the current runtime, not to an installer, so the static
    /// WaitUntilReady can read it without an instance.
    /// </summary>
    private static Readiness State => Runtime.Current.Module<Readiness>();

    public static Task WaitUntilReady(CancellationToken token) =>
        State.IsInstalled ? Task.CompletedTask : Wait.Until(() => State.IsInstalled, token);

    public override void InstallBindings(Installer installer)
    {
        var components = new SceneObject("AudioComponents");
        Scenes.KeepAcrossLoads(components);
        var parent = components.Transform;

        installer.Install(new AudioCompletedModel(Lifetime));
        // The audio service and the mixer groups must exist before the services below, whose
        // constructors receive them.
        var audio = installer.InstallFromPrefabInstance<AudioService>(AudioService2, parent);
        var groups = installer.InstallFromPrefabInstance<MixerGroupContainer>(MixerGroupContainer, parent);
        var configs = installer.Resolve<ActiveConfigsHolder>();
        var sceneLoader = installer.Resolve<SceneLoader>();

        installer.Install(new AudioFeedbackService(FeedbackAudioPlayer, EffectsAudioPlayer, configs, Lifetime)).Initialize();
        installer.Install(new AudioEffectsService(configs, audio, groups, Lifetime)).Initialize();
        installer.Install(new VoiceoverAudioService(sceneLoader, audio, groups, Lifetime));
        installer.Install(new MiniGameSfxService(configs, sceneLoader, audio, groups, Lifetime)).Initialize();
        installer.InstallFromPrefabInstance<AtmoAudioService>(AtmoAudioService, parent);
        installer.InstallFromPrefabInstance<WinAudioPlayer>(WinAudioPlayerTemplate, parent);
        // Set last, so that whoever waits goes on only when the bindings above are in place; an
        // exception on the way leaves it unset.
        State.IsInstalled = true;
    }

    private sealed class Readiness
    {
        public bool IsInstalled { get; set; }
    }
}
