/*
 * Installs the game model first, because the tutorial model takes it as an argument; both share
 * this behaviour's lifetime.
 */
namespace Korvani.Episodes.E1.RhymeWolverine;

public sealed class RhymeWolverineInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        var game = installer.Install(new RhymeWolverineModel(Lifetime));
        installer.Install(new RhymeWolverineTutorialModel(game, Lifetime));
    }
}
