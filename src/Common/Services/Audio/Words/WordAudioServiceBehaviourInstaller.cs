/*
 * Installs the two configs and then the service; WordAudioService has injected fields of both
 * config types, so the three have to be installed together.
 */
namespace Korvani.Common.Services.Audio.Words;

/// <summary>Gives a scene its <see cref="WordAudioService"/>.</summary>
public sealed class WordAudioServiceBehaviourInstaller : Behaviour, IInstallCallbackReceiver
{
    public required WordAudioServiceConfig WordAudioServiceConfig { get; set; }
    public required ArticlesConfig ArticlesConfig { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(WordAudioServiceConfig);
        installer.Install(ArticlesConfig);
        installer.Install(new WordAudioService());
    }
}
