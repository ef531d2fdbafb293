using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>Gives a timeline step one of several timelines, picked at random, so that a reaction is not the same every time.</summary>
public sealed class RandomizeDirectorGSC : Behaviour
{
    public required DirectorGSC DirectorGSC { get; set; }

    public required IReadOnlyList<TimelineDirector> Directors { get; set; }

    public bool RandomizeOnStart { get; set; } = true;

    public void RandomizeDirector() => DirectorGSC.TimelineDirector = Rng.Pick(Directors);

    protected override void OnStart()
    {
        if (RandomizeOnStart)
            RandomizeDirector();
    }
}
