using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>Where the parents' area opens the next time.</summary>
public sealed record ParentsAreaNavigationParameter(
    ParentsAreaSectionIdentifier? Area,
    ParentsAreaViewIdentifier? View = null,
    EpisodeConfig? Episode = null) : IParameter
{
    public bool TargetsViewInGroup => Episode is null;
}
