/*
 * Registers the game model first, since the tutorial model is built around that same instance.
 */
namespace Korvani.Episodes.E2.MarketScale;

public sealed class MarketScaleInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer) =>
        installer.Install(new MarketScaleTutorialModel(installer.Install(new MarketScaleModel(Lifetime)), Lifetime));
}
