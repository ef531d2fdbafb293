using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.Services.Parameters;

/// <summary>
/// Carries parameters from scene to scene. A container is emptied at the moment when its game or episode is left, so that what the map
/// sets for a game lasts through the cutscene before it.
/// </summary>
public sealed class ParameterService
{
    public ParameterService(ActiveConfigsHolder configs, CancellationToken lifetime)
    {
        configs.CurrentActiveGame.Where(game => game is null).SubscribeBlind(MinigameParameters.Clear, lifetime);
        configs.CurrentActiveEpisode.Where(episode => episode is null).SubscribeBlind(EpisodeParameters.Clear, lifetime);
    }

    public PersistentParameterContainer MinigameParameters { get; } = new();

    public PersistentParameterContainer EpisodeParameters { get; } = new();

    public PersistentParameterContainer GlobalParameters { get; } = new();

    public bool TryGetFromAny<T>([MaybeNullWhen(false)] out T parameter) where T : IParameter =>
        MinigameParameters.TryGetParameter(out parameter)
        || EpisodeParameters.TryGetParameter(out parameter)
        || GlobalParameters.TryGetParameter(out parameter);
}
