/*
 * Installs the event provider first and hands that same instance to the trigger factory, so that
 * what a game reports reaches the strategies of the tutorial model.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>Binds the older tutorial and its event provider.</summary>
public sealed class TutorialBehaviourInstallerDeprecated : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var events = installer.Install(new TutorialEventProvider(Lifetime));
        installer.Install(new TutorialModel(new TutorialTriggerStrategyFactory(installer.Resolve<AudioCompletedModel>(), events),
            Lifetime));
    }
}
