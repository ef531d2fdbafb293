/*
 * Lets a service follow an active config without asking for it again and again. Initialize
 * subscribes OnContextSwitch to the source, which stores the config and, in the base with two type
 * parameters, looks up the extra config in it. The episode and mini-game bases only choose which
 * property of ActiveConfigsHolder is the source. Before Initialize has run, both Config and
 * ExtraConfig are null.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Configs;

namespace Korvani.Common.Services.ActiveConfigs;

/// <summary>Base of a service that follows one of the active configs.</summary>
public abstract class ContextAwareService<TConfig>(IReadOnlyAsyncReactiveProperty<TConfig?> source, CancellationToken lifetime)
    : IInitializable
    where TConfig : KorvaniConfig
{
    private bool _isInitialized;

    public TConfig? Config { get; private set; }

    [MemberNotNullWhen(true, nameof(Config))]
    public bool HasConfig => Config is not null;

    protected CancellationToken Lifetime { get; } = lifetime;

    public virtual void Initialize()
    {
        // A second subscription would handle each switch twice.
        if (_isInitialized)
            return;

        _isInitialized = true;
        source.Subscribe(OnContextSwitch, Lifetime);
    }

    /// <summary>Runs with the current config at initialisation, and then with each new one.</summary>
    protected virtual void OnContextSwitch(TConfig? config)
    {
        // Set before the log line, which reads it through HasConfig. It becomes null when the
        // level is left.
        Config = config;
        PrintSwitch(nameof(HasConfig), HasConfig, config?.FullId);
    }

    private protected void PrintSwitch(string flagName, bool flag, string? subject) =>
        KorLogger.Print($"{GetType().Name}.{nameof(OnContextSwitch)}: {flagName}:{flag} {subject}");
}

/// <summary>Base of a service that follows one extra config of an active config.</summary>
public abstract class ContextAwareService<TConfig, TExtraConfig>(
    IReadOnlyAsyncReactiveProperty<TConfig?> source, CancellationToken lifetime)
    : ContextAwareService<TConfig>(source, lifetime)
    where TConfig : KorvaniConfig
    where TExtraConfig : DataAsset
{
    public TExtraConfig? ExtraConfig { get; private set; }

    [MemberNotNullWhen(true, nameof(ExtraConfig))]
    public bool HasExtraConfig => ExtraConfig is not null;

    protected override void OnContextSwitch(TConfig? config)
    {
        // The base goes first, so Config is already the new one when the extra config changes.
        base.OnContextSwitch(config);
        // Falls back to null when the new config has no such extra, so that the previous config's
        // extra is not kept.
        ExtraConfig = config is not null && config.TryGetExtraConfig<TExtraConfig>(out var extra) ? extra : null;
        PrintSwitch(nameof(HasExtraConfig), HasExtraConfig, ExtraConfig?.Name);
    }
}

public abstract class EpisodeAwareService(ActiveConfigsHolder configs, CancellationToken lifetime)
    : ContextAwareService<EpisodeConfig>(configs.CurrentActiveEpisode, lifetime);

public abstract class EpisodeAwareService<T>(ActiveConfigsHolder configs, CancellationToken lifetime)
    : ContextAwareService<EpisodeConfig, T>(configs.CurrentActiveEpisode, lifetime) where T : DataAsset;

/// <summary>
/// The game property is null in an area or episode without a mini-game, and then so are both
/// configs here.
/// </summary>
public abstract class MiniGameAwareService<T>(ActiveConfigsHolder configs, CancellationToken lifetime)
    : ContextAwareService<MiniGameConfig, T>(configs.CurrentActiveGame, lifetime) where T : DataAsset;
