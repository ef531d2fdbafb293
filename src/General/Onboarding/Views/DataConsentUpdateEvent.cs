/*
 * Carries one submission of the consent toggles to analytics, filled in by ConsentView, with
 * attributes that give the event and two fields their reported names.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.General.Onboarding.Views;

[OverrideName("Data Consent Update")]
public sealed class DataConsentUpdateEvent : AnalyticsEvent
{
    public string Location = "";

    [OverrideName("Consented to Processing")]
    public bool ConsentedToProcessing;

    [OverrideName("Consented to Learning Mails")]
    public bool ConsentedToLearningMails;

    public bool CameFromPopup;
}
