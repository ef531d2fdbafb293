namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>The help: the pen draws the lines of the layout that is being played.</summary>
public sealed class VisitorGuidanceHelpManager : Behaviour
{
    public required IReadOnlyList<VisitorGuidanceRoundSetup> RoundSetups { get; set; }

    public VisitorGuidanceRoundSetup? Active => RoundSetups.FirstOrDefault(setup => setup.SceneObject.ActiveInHierarchy);

    public void PlayHelpOnCurrentlyActiveRoundSetup() => Active?.PlayStaticHelp();
}
