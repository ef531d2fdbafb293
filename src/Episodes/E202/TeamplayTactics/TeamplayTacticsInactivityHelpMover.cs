namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>Puts the help's demonstration at the player who has the ball.</summary>
public sealed class TeamplayTacticsInactivityHelpMover : Behaviour
{
    public required SceneObject HelpMovableObject { get; set; }
    public required TeamplayTacticsFootballController FootballController { get; set; }

    public void MoveTutorialToFootballHolder()
    {
        if (FootballController.LastTeammate is { } holder)
            HelpMovableObject.Transform.Position = holder.Transform.Position with { Z = HelpMovableObject.Transform.Position.Z };
    }
}
