namespace Korvani.Common.Strategy;

/// <summary>Answers one yes-or-no question about the child's progress or the app's situation. It changes nothing.</summary>
public abstract class StrategyCondition : BaseBehaviour
{
    public bool IsDebugEnabled { get; set; }
    public bool IsInverted { get; set; }

    public bool IsMet() => IsMetInternal() ^ IsInverted;

    protected abstract bool IsMetInternal();

    protected void LogDebugMessage(string message)
    {
        if (IsDebugEnabled)
            KorLogger.LogMessage(this, message);
    }
}
