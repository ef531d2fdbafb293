/*
 * TryPerformingActions puts the question to the verification screen, whose answer comes back
 * through one of two callbacks into End, which raises the matching event. _isAsking is set from
 * the question to its answer. Without a screen in the scene neither event is raised.
 */
using Korvani.Common.ParentsArea.Verification;

namespace Korvani.Common.UI.Generic;

/// <summary>Puts actions behind the parental gate.</summary>
public sealed class ParentVerifiedActions : Behaviour
{
    private bool _isAsking;

    /// <summary>Found in the scene unless set.</summary>
    public ParentVerificationScreen? ParentVerification { get; set; }

    public bool LoadParentsArea { get; set; }

    public string InfoText { get; set; } = "";

    public EngineEvent SuccessActions { get; } = new();

    public EngineEvent AbortedActions { get; } = new();

    public void TryPerformingActions()
    {
        ParentVerification ??= Scenes.Find<ParentVerificationScreen>(includeInactive: true);
        if (ParentVerification == null)
            return;

        // A question is still open, so the screen is only shown again and no second pair of
        // callbacks is handed over.
        if (_isAsking)
        {
            ParentVerification.Show(canBeClosed: true, InfoText, LoadParentsArea);
            return;
        }

        _isAsking = true;
        ParentVerification.Ask(() => End(SuccessActions), () => End(AbortedActions), canBeClosed: true, InfoText, LoadParentsArea);
    }

    private void End(EngineEvent actions)
    {
        // Cleared before the event, so that a listener can ask anew at once.
        _isAsking = false;
        actions.Invoke();
    }
}
