/*
 * Binds four shared UI objects in one OnInstall pass; three are tied to this behaviour's Lifetime,
 * and none takes another as a constructor argument.
 */
using Korvani.Common.Avatar;
using Korvani.Common.UI.FadeInOut;
using Korvani.Common.UI.Generic;
using Korvani.Common.UI.Profiles;

namespace Korvani.Common.Startup;

/// <summary>Creates and binds the UI models that every scene shares.</summary>
public sealed class UIInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        installer.Install(new FadeInOutModel(Lifetime));
        installer.Install(new ReleaseCameraRenderTextureModel(Lifetime));
        installer.Install(new UserSelectedService(Lifetime));
        installer.Install(new AvatarTextureService());
    }
}
