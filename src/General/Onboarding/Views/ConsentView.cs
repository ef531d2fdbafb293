/*
 * Shows two consent toggles and, on submission, copies their state to the parental gate data model
 * and to analytics. Saving the answers and marking the question as answered are separate calls:
 * SubmitConsent does the first, UpdateIsInformedAboutDataConsent the second. Only the flag set by
 * the latter makes the step count as answered. Enabling the view can load the stored answers back
 * into the toggles.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding.Views;

/// <summary>Asks whether data may be processed and mails be sent.</summary>
public sealed class ConsentView : FTUEView
{
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    public required Toggle ProcessingToggle { get; set; }

    public required Toggle LearningMailsToggle { get; set; }

    /// <summary>Where in the app the question is asked.</summary>
    public string Location { get; set; } = "";

    public bool SetToggleValueOnEnable { get; set; } = true;

    public BoolVariable CameFromPopup { get; set; } = new();

    protected override bool IsAnswered => _parentalGateDataModel.IsInformedAboutDataConsent;

    public void SubmitConsent()
    {
        var (processing, mails) = (ProcessingToggle.IsOn, LearningMailsToggle.IsOn);
        _parentalGateDataModel.HasConsentedToDataProcessing = processing;
        _parentalGateDataModel.HasConsentedToLearningMails = mails;
        _analyticsService.SetUserProperty("ConsentedToProcessing", processing.ToString());
        _analyticsService.SetUserProperty("ConsentedToLearningMails", mails.ToString());
        _analyticsService.SendEvent(new DataConsentUpdateEvent
        {
            Location = Location,
            ConsentedToProcessing = processing,
            ConsentedToLearningMails = mails,
            CameFromPopup = CameFromPopup.RuntimeValue,
        });
        // Cleared only after the event has read it, so a later submission does not count as coming
        // from the popup unless the variable is set again.
        CameFromPopup.ResetRuntimeValue();
    }

    public void UpdateIsInformedAboutDataConsent() => _parentalGateDataModel.IsInformedAboutDataConsent = true;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (!SetToggleValueOnEnable)
            return;

        // Set without notifying, so that restoring stored answers does not run the toggles'
        // listeners as if the parent had tapped.
        ProcessingToggle.SetIsOnWithoutNotify(_parentalGateDataModel.HasConsentedToDataProcessing);
        LearningMailsToggle.SetIsOnWithoutNotify(_parentalGateDataModel.HasConsentedToLearningMails);
    }
}
