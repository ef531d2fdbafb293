namespace Korvani.General.MapGuide;

/// <summary>The condition of a <see cref="RuleElement"/>.</summary>
public abstract class TriggerStrategy : BaseBehaviour
{
    public abstract bool IsValid();
}
