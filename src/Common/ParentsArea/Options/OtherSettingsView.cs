/*
 * Carries the sensitive-banners setting between a toggle and the shared data model:
 * SetShowSensitiveBanners stores a change at once, while the analytics event waits until the view
 * is disabled.
 */
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Options;

public sealed class OtherSettingsView : BaseView
{
    private const string ShowSensitiveBanners = "ShowSensitiveBanners";

    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;

    private bool _sensitiveBannersToggleInitialValue;

    public required Toggle SensitiveBannersToggle { get; set; }

    public void SetShowSensitiveBanners(bool shouldShow) => _parentalGateDataModel.ShowSensitiveBanners = shouldShow;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        _sensitiveBannersToggleInitialValue = _parentalGateDataModel.ShowSensitiveBanners;
        // Set without notifying, so that filling in the stored value does not pass for a change by
        // the parent.
        SensitiveBannersToggle.SetIsOnWithoutNotify(_sensitiveBannersToggleInitialValue);
    }

    protected override void OnDisable()
    {
        // Compared with the value on opening, so switching on and off again reports nothing, and
        // several flips give one event at most.
        if (SensitiveBannersToggle.IsOn != _sensitiveBannersToggleInitialValue)
            _analyticsService.SendEvent(new PromoSettingEvent(ShowSensitiveBanners, SensitiveBannersToggle.IsOn));
    }
}
