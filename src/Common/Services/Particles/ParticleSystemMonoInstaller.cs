/*
 * Turns the set config, or else the standard one, into one factory for each template and installs
 * a service over them. All copies are created under the "Particles" object made here.
 */
namespace Korvani.Common.Services.Particles;

/// <summary>Binds the scene's <see cref="ParticleSystemService"/>.</summary>
public sealed class ParticleSystemMonoInstaller : Behaviour, IInstallCallbackReceiver
{
    /// <summary>Unset, the scene has the <see cref="StandardParticleEffects"/>.</summary>
    public ParticleSystemConfig? ParticleSystemConfig { get; set; }

    public void OnInstall(Installer installer)
    {
        var parent = new SceneObject("Particles").Transform;
        var templates = (ParticleSystemConfig ?? StandardParticleEffects.CreateConfig()).ParticleDataDictionary;
        // Select is lazy: the factories are created when the service's constructor enumerates
        // them.
        var factories = templates.Select(entry => new ParticleSystemView.Factory(entry.Key, entry.Value, parent));
        installer.Install(new ParticleSystemService(factories, Lifetime));
    }
}
