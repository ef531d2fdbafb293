using Korvani.Common.Configs;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>A part of the parents' area that has a page for each episode.</summary>
public abstract class EpisodeBasedViewGroup : BaseBehaviour
{
    public abstract void ShowView(EpisodeConfig episode);
}
