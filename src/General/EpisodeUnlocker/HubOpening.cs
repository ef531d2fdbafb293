using Korvani.Common.Services.Parameters;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Opens the hub on the episodes when the child came back from one, and on the choice of a child otherwise.</summary>
public sealed class HubOpening : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;

    public EngineEvent OnChooseChild { get; } = new();

    public EngineEvent OnBackFromEpisode { get; } = new();

    public void Open()
    {
        var parameters = _parameterService.GlobalParameters;
        if (!parameters.TryGetParameter<BackToTheEpisodes>(out _))
        {
            OnChooseChild.Invoke();
            return;
        }

        parameters.RemoveParameter<BackToTheEpisodes>();
        OnBackFromEpisode.Invoke();
    }
}
