using Korvani.Common.Configs.Episodes;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Filters the episodes by an explorer; without one, it shows them all.</summary>
public sealed class ExplorerSelectionButton : Behaviour
{
    public Explorer? Explorer { get; set; }

    public required SceneObject SelectedHighlight { get; set; }

    /// <summary>The nearest above it, unless set.</summary>
    public EpisodeSelection? EpisodeSelection { get; set; }

    [NotCopied]
    public bool IsSelected
    {
        get => SelectedHighlight.ActiveSelf;
        set => SelectedHighlight.SetActive(value);
    }

    public void SelectExplorer() => (EpisodeSelection ?? GetInParent<EpisodeSelection>())?.FilterByExplorer(this, sendEvent: true);
}
