namespace Korvani.Episodes.E12.Cutscenes.MeetingRerev;

/// <summary>Lets the park's visitors start wandering when the story comes to them.</summary>
public sealed class MeetingRerevRandomMovementActivator : Behaviour
{
    public required IReadOnlyList<MeetingRerevVisitorController> VisitorControllers { get; set; }

    protected override void OnEnable()
    {
        foreach (var visitor in VisitorControllers)
            visitor.Enabled = true;
    }
}
