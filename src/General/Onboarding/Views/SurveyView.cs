/*
 * Records the chosen channel in analytics and in the parental gate data model, then moves on. A
 * choice that wants more detail opens a popup instead, and SetAdditionalInformation later stores
 * the text and goes to the next view.
 */
using Korvani.Common.ParentsArea;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.General.Onboarding.Views;

/// <summary>Asks how the family found the app.</summary>
public sealed class SurveyView : FTUEView
{
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    public required BasePopup AdditionalInfoPopup { get; set; }

    protected override bool IsAnswered => _parentalGateDataModel.FTUEChannel is not null;

    public void ChooseChannel(SceneObject choiceObject)
    {
        var choice = choiceObject.Require<SurveyChoice>();
        _analyticsService.SetUserProperty("FTUEChannel", choice.Value);
        _parentalGateDataModel.FTUEChannel = choice.Value;
        // The channel is stored by now, so the step counts as answered even if the popup never
        // delivers a text.
        if (choice.HasAdditionalInfo)
            AdditionalInfoPopup.Show();
        else
            GoToNextView();
    }

    public void SetAdditionalInformation(string text)
    {
        _analyticsService.SetUserProperty("FTUEChannelAdditionalInfo", text);
        _parentalGateDataModel.FTUEChannelAdditionalInfo = text;
        GoToNextView();
    }
}
