namespace Korvani.General.Map.Rules;

/// <summary>The condition of a <see cref="RuleElement"/>.</summary>
public abstract class TriggerStrategy : BaseBehaviour
{
    public abstract bool IsValid();
}
