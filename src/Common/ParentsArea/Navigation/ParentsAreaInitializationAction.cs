namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>Something that may claim a parent's attention when the parents' area opens.</summary>
public abstract class ParentsAreaInitializationAction : BaseBehaviour
{
    /// <returns>True when it did something.</returns>
    public abstract bool AttemptToPerformInitializationAction();
}
