/*
 * Sets properties that are read when their source is ready and not followed afterwards. The app's
 * version and identifier are there at once, the language comes after localization has been
 * initialized, and the onboarding answers come when the parental gate is ready. The three steps
 * don't wait for one another.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;
using Korvani.Engine.Platform;
using Korvani.Localization;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

public sealed class StaticUserPropertySetter(AnalyticsService service, CancellationToken lifetime) : UserPropertySetter(service, lifetime)
{
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;

    public override void Initialize()
    {
        Set(UserPropertyNames.ClientVersion, AppShell.Version);
        Set(UserPropertyNames.BundleId, AppShell.Identifier);
        // Not awaited, so Initialize goes on to the subscription while localization is still
        // loading.
        SetLanguageOnceChosen().Forget();
        _parentalGateDataModel.IsReady.IfTrue().Subscribe(_ => SetOnboardingAnswers(), Lifetime);
    }

    private async Task SetLanguageOnceChosen()
    {
        await LocalizationContext.WaitUntilInitialized(Lifetime);
        // Read a single time: a later change of language does not reach the property from here.
        Set(UserPropertyNames.AppLanguage, LocalizationContext.CurrentLanguageString);
    }

    /// <summary>
    /// Reads all four answers together, so it must not run before the gate reports that it is
    /// ready.
    /// </summary>
    private void SetOnboardingAnswers()
    {
        Set(UserPropertyNames.FTUEChannel, _parentalGateDataModel.FTUEChannel);
        Set(UserPropertyNames.FTUEChannelAdditionalInfo, _parentalGateDataModel.FTUEChannelAdditionalInfo);
        Set(UserPropertyNames.ConsentedToProcessing, _parentalGateDataModel.HasConsentedToDataProcessing);
        Set(UserPropertyNames.ConsentedToLearningMails, _parentalGateDataModel.HasConsentedToLearningMails);
    }
}
