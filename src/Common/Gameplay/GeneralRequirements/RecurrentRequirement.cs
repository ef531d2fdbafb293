namespace Korvani.Common.Gameplay.GeneralRequirements;

/// <summary>A task that can be asked for again and again.</summary>
public class RecurrentRequirement : GeneralRequirement
{
    public override bool CanBeActivated => !IsRequirementActive;
    public override bool CanBeMet => IsRequirementActive;
}
