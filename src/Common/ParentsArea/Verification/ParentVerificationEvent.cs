using Korvani.Analytics.Event;

namespace Korvani.Common.ParentsArea.Verification;

/// <summary>What analytics learns of the parental gate. The subclass names the moment.</summary>
public abstract class ParentVerificationEvent : AnalyticsEvent
{
    public ParentVerificationEquation? Equation;
    public int FailedAttempts;
}

public sealed class ParentVerificationStarted : ParentVerificationEvent;

public sealed class ParentVerificationFailed : ParentVerificationEvent;

public sealed class ParentVerificationSuccess : ParentVerificationEvent;

public sealed class ParentVerificationAborted : ParentVerificationEvent;
