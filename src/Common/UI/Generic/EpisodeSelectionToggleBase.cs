/*
 * Ties an episode's two config objects to a pair of events, and PerformToggleAction raises the one
 * that fits the state it is handed; no state is kept, so equal calls in a row raise the same event
 * again.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;

namespace Korvani.Common.UI.Generic;

/// <summary>The base of the toggles that stand for an episode.</summary>
public class EpisodeSelectionToggleBase : Behaviour
{
    public required EpisodeExternalDataConfig EpisodeExternalDataConfig { get; set; }

    public EpisodeConfig? EpisodeConfig { get; set; }

    public EngineEvent OnSelectActions { get; } = new();

    public EngineEvent OnUnSelectActions { get; } = new();

    public void PerformToggleAction(bool isSelected) => (isSelected ? OnSelectActions : OnUnSelectActions).Invoke();
}
