/*
 * Turns the episode parameter into a number, finds the episode config with that number and stores
 * it as a global parameter for other code to read. Validation and action each do the lookup
 * afresh, so neither depends on state left by the other.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Generic.UrlParameterListeners;

/// <summary>Remembers the released episode that a link names by its number: "5", "E5" and "episode5" are the same.</summary>
public sealed class SetEpisodeUrlParameterListener : UrlParameterListener
{
    [Inject] private ParameterService _parameterService = null!;

    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    /// <summary>
    /// A missing parameter is valid. An unknown or unreleased episode is not, and then the group
    /// runs none of its listeners.
    /// </summary>
    public override bool HasValidParameterValue(IReadOnlyDictionary<string, string> parameters) =>
        !parameters.TryGetValue(ExternalUrlParameter.Episode, out var name)
        || (GetEpisodeConfig(name) is { } episode && EpisodeExternalDataConfig.GetIsReleased(episode));

    public override void TryPerformAction(IReadOnlyDictionary<string, string> parameters)
    {
        if (!parameters.TryGetValue(ExternalUrlParameter.Episode, out var name))
            return;

        if (GetEpisodeConfig(name) is { } episode)
            _parameterService.GlobalParameters.SetParameter(new TargetEpisodeParameter(episode));
        else
            KorLogger.LogError($"Could not find matching episode for {name} with name {name}");
    }

    private EpisodeConfig? GetEpisodeConfig(string episodeName)
    {
        var number = EpisodesStringParser.GetEpisodeNumber(episodeName);
        // Compares numbers rather than names; the first match in the config's order wins, and null
        // means that none matched.
        return EpisodeExternalDataConfig.GetAllEpisodes().FirstOrDefault(episode => episode.GetEpisodeNumberFromName() == number);
    }
}
