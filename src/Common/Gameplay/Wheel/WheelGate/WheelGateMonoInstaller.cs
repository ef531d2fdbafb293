using Korvani.Common.Gameplay.Wheel.WheelEffects;

namespace Korvani.Common.Gameplay.Wheel.WheelGate;

/// <summary>Binds the models of a wheel and of its effects.</summary>
public sealed class WheelGateMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    public void OnInstall(Installer installer)
    {
        installer.Install(new WheelGateModel(Lifetime));
        installer.Install(new WheelEffectsModel(Lifetime));
    }
}
