namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>Some of a round's tasks, of which one is to come next.</summary>
public sealed class GeneralRequirementsSubCollection : Behaviour
{
    public List<GeneralRequirement> Requirements { get; set; } = [];

    public void ActivateRandomRequirement() =>
        Requirements.FindAll(requirement => requirement.CanBeActivated).GetRandom()?.ActivateRequirement();
}
