/*
 * Asks its listeners for a verdict by handing them a fresh object to write in.
 */
namespace Korvani.General.Map.Rules;

public sealed class CustomStrategyDto(bool isValid = false)
{
    public bool IsValid { get; set; } = isValid;
}

/// <summary>Holds when its listeners say so.</summary>
public sealed class CustomStrategy : TriggerStrategy
{
    public EngineEvent<CustomStrategyDto> CustomRule { get; } = new();

    public override bool IsValid()
    {
        // Starts as false, so without listeners the rule does not hold. A listener must answer
        // before Invoke returns.
        var verdict = new CustomStrategyDto();
        CustomRule.Invoke(verdict);
        return verdict.IsValid;
    }
}
