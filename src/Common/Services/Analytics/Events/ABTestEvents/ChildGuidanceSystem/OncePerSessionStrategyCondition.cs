using Korvani.Common.Strategy;

namespace Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;

/// <summary>Met until it is used up, once in a run of the app and for all instances together.</summary>
public sealed class OncePerSessionStrategyCondition : StrategyCondition
{
    /// <summary>Otherwise only <see cref="SetIsUsed"/> uses it up.</summary>
    public bool ConsumeOnFirstCheck { get; set; } = true;

    public void SetIsUsed() => Runtime.Current.Module<Session>().IsUsed = true;

    protected override bool IsMetInternal()
    {
        if (Runtime.Current.Module<Session>().IsUsed)
            return false;

        if (ConsumeOnFirstCheck)
            SetIsUsed();
        return true;
    }

    private sealed class Session
    {
        public bool IsUsed { get; set; }
    }
}
