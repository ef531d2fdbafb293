/*
 * Creates the rules of the game and hands that same instance to the tutorial model, both on this
 * behaviour's lifetime.
 */
namespace Korvani.Episodes.E2.TransportBuildingMaterial;

public sealed class TransportBuildingMaterialInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new TransportBuildingMaterialModel(Lifetime));
        installer.Install(new TransportBuildingMaterialTutorialModel(game, Lifetime));
    }
}
