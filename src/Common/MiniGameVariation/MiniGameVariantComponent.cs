/*
 * Settles, while the scene is being installed, which of several games a shared scene plays.
 * OnInstall reads the variant name from the mini-game parameters, hands the matching config to the
 * MinigameMonoInstaller and then switches the tagged objects on or off. Changing the variant later
 * means writing a new name and reloading the scene, so that the same path runs again.
 */
using Korvani.Common.Configs;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.MiniGameVariation;

/// <summary>Chooses among the games that share a scene, and shows only that one's objects. It goes on the installer's object.</summary>
public sealed class MiniGameVariantComponent : Behaviour, IInstallCallbackReceiver
{
    private ParameterService _parameterService = null!;
    private SceneLoader _sceneLoader = null!;
    private MiniGameConfig? _current;

    /// <summary>The first is the default.</summary>
    public required MiniGameConfig[] MiniGameConfigs { get; set; }

    public MiniGameVariant CurrentVariant { get; private set; } = new();

    public static void UpdateSceneBasedOnConfig(MiniGameVariant miniGameVariant)
    {
        // Without a name the objects keep the state they have in the scene; this is the case when
        // SetConfig found no MinigameMonoInstaller.
        if (string.IsNullOrEmpty(miniGameVariant.VariantName))
            return;

        // Inactive ones are included, or an object that is switched off could not be found and
        // switched on.
        foreach (var tagger in Scenes.FindAll<VariantTagger>(includeInactive: true))
            tagger.ActivateIfMatch(miniGameVariant);
    }

    public void OnInstall(Installer installer)
    {
        _parameterService = installer.Resolve<ParameterService>();
        _sceneLoader = installer.Resolve<SceneLoader>();
        SetConfig();
        UpdateSceneBasedOnConfig(CurrentVariant);
    }

    public MiniGameConfig? GetConfigFromVariantName(string? variantName) =>
        MiniGameConfigs.FirstOrDefault(config => config.MiniGameName == variantName);

    /// <summary>
    /// Wraps around: with three configs, index 2 gives (2 + 1) % 3 = 0, the first. A single config
    /// is its own successor. The result is null if no config was matched.
    /// </summary>
    public MiniGameConfig? GetNextVariant() =>
        Array.IndexOf(MiniGameConfigs, _current) is >= 0 and var index ? MiniGameConfigs[(index + 1) % MiniGameConfigs.Length] : null;

    public void SwitchToNextVariant()
    {
        var next = GetNextVariant() ?? throw new InvalidOperationException($"{CurrentVariant.VariantName} is no variant of this scene.");
        // Must be set before the reload, because OnInstall reads it again.
        _parameterService.MinigameParameters.SetParameter(new MiniGameVariant(next.MiniGameName));
        KorLogger.Print($"Switching from {CurrentVariant.VariantName} to {next.MiniGameName} variant. Reloading scene...");
        _sceneLoader.LoadAndForget(_sceneLoader.CurrentActiveScene.Value, next, allowReload: true);
    }

    private void SetConfig()
    {
        if (Get<MinigameMonoInstaller>() is not { } installer)
            return;

        UpdateVariantParameter();
        _current = GetConfigFromVariantName(CurrentVariant.VariantName);
        // A name that matches no config leaves the installer's own one in place.
        installer.MiniGameConfig = _current ?? installer.MiniGameConfig;
    }

    private void UpdateVariantParameter()
    {
        if (_parameterService.MinigameParameters.TryGetParameter<MiniGameVariant>(out var chosen)
            && !string.IsNullOrEmpty(chosen.VariantName))
        {
            CurrentVariant = chosen;
            return;
        }

        Log.Warning("MiniGameVariantComponent: Variant name is null or empty! Fallback to first config.", this);
        // The fallback is not written to the parameters, and it needs at least one config.
        CurrentVariant = new MiniGameVariant(MiniGameConfigs[0].MiniGameName);
    }
}
