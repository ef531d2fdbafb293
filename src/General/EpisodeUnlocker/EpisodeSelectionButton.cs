using Korvani.Common.Configs;

namespace Korvani.General.EpisodeUnlocker;

public sealed class EpisodeSelectionButton : Behaviour
{
    public required EpisodeConfig Episode { get; set; }

    public bool IsFeatured { get; set; }

    public SceneObject? FeaturedBanner { get; set; }

    /// <summary>The nearest above it, unless set.</summary>
    public EpisodeSelection? EpisodeSelection { get; set; }

    /// <summary>Its place among the visible buttons, or -1.</summary>
    [NotCopied]
    public int CurrentIndex { get; set; }

    public void SelectEpisode() => EpisodeSelection?.SelectEpisode(Episode);

    protected override void OnStart()
    {
        EpisodeSelection ??= GetInParent<EpisodeSelection>();
        FeaturedBanner?.SetActive(IsFeatured);
    }
}
