/*
 * Creates the two models of a bath game, both bound to its own lifetime, and drives
 * GroomingChaosModel.Tick from each update.
 */
namespace Korvani.Episodes.E1.GroomingChaos;

public sealed class GroomingChaosInstaller : Behaviour, IInstallCallbackReceiver
{
    private GroomingChaosModel? _model;

    public void OnInstall(Installer installer)
    {
        _model = installer.Install(new GroomingChaosModel(Lifetime));
        installer.Install(new GroomingChaosTutorialModel(_model, Lifetime));
    }

    protected override void OnUpdate() => _model?.Tick();
}
