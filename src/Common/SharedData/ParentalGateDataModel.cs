/*
 * Gives typed access to the parental section of the device's savegame. Properties read the live
 * section on each access, and most setters go through ChangeIf, which writes and reports to
 * SavegameDataModel only when the value differs. The tutorial flag is also mirrored in a reactive
 * property, which is fed both by SetTutorialCompleted and by each savegame that arrives.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The parents' onboarding, reminders, survey answers and consents on this device.</summary>
public sealed class ParentalGateDataModel : DataModel
{
    private readonly SavegameDataModel _savegameDataModel;
    private readonly DistinctAsyncReactiveProperty<bool> _tutorialCompleted;

    public ParentalGateDataModel(AllDataModelsReadyModel ready, SavegameDataModel savegameDataModel, CancellationToken lifetime)
        : base(ready, lifetime)
    {
        _savegameDataModel = savegameDataModel;
        _tutorialCompleted = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
        // A savegame that replaces the current one, for instance after a load, overwrites the
        // mirrored flag, so that subscribers do not keep the old state.
        savegameDataModel.SavegameData.Subscribe(
            savegame => _tutorialCompleted.Value = savegame.ParentalGateData.TutorialCompleted, lifetime);
        SetReady();
    }

    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorialCompleted;

    public DateTime LastAccountReminderTime
    {
        get => Section.LastAccountReminderTime;
        // DateTime compares ticks and ignores Kind, so a value that differs only in Kind is not
        // stored.
        set => ChangeIf(value != LastAccountReminderTime, () => Section.LastAccountReminderTime = value);
    }

    public DateTime LastRatingPopUpTime
    {
        get => Section.LastRatingPopUpTime;
        set => ChangeIf(value != LastRatingPopUpTime, () => Section.LastRatingPopUpTime = value);
    }

    public DateTime LastCompletedPopUpDate
    {
        get => Section.LastCompletedPopUpDate;
        set => ChangeIf(value != LastCompletedPopUpDate, () => Section.LastCompletedPopUpDate = value);
    }

    /// <summary>Where the parent heard of the app.</summary>
    public string? FTUEChannel
    {
        get => Section.FTUEChannel;
        // Strings are compared by content. Null is accepted and clears the answer.
        set => ChangeIf(value != FTUEChannel, () => Section.FTUEChannel = value);
    }

    public string? FTUEChannelAdditionalInfo
    {
        get => Section.FTUEChannelAdditionalInfo;
        set => ChangeIf(value != FTUEChannelAdditionalInfo, () => Section.FTUEChannelAdditionalInfo = value);
    }

    public bool IsInformedAboutDataConsent
    {
        get => Section.IsInformedAboutDataConsent;
        set => ChangeIf(value != IsInformedAboutDataConsent, () => Section.IsInformedAboutDataConsent = value);
    }

    public bool HasConsentedToDataProcessing
    {
        get => Section.HasConsentedToDataProcessing;
        set => ChangeIf(value != HasConsentedToDataProcessing, () => Section.HasConsentedToDataProcessing = value);
    }

    public bool HasConsentedToLearningMails
    {
        get => Section.HasConsentedToLearningMails;
        set => ChangeIf(value != HasConsentedToLearningMails, () => Section.HasConsentedToLearningMails = value);
    }

    public bool ShowSensitiveBanners
    {
        get => Section.ShowSensitiveBanners;
        // Has no comparison: assigning the present value still reports a savegame update.
        set
        {
            Section.ShowSensitiveBanners = value;
            _savegameDataModel.SavegameUpdated();
        }
    }

    /// <summary>
    /// Must not be cached, because the savegame object can be replaced; a kept section would then
    /// take writes that no longer reach the live savegame.
    /// </summary>
    private ParentalGateData Section => _savegameDataModel.SavegameData.Value.ParentalGateData;

    public void SetTutorialCompleted(bool isCompleted)
    {
        // The right-hand assignment runs first, so subscribers to the flag already find the new
        // value in the section. The savegame update is reported after them.
        _tutorialCompleted.Value = Section.TutorialCompleted = isCompleted;
        _savegameDataModel.SavegameUpdated();
    }

    /// <summary>
    /// The comparison is evaluated by the caller before this runs, and the write is passed as a
    /// delegate so that it can be skipped. Setting the same reminder time twice therefore reports
    /// one update, not two.
    /// </summary>
    private void ChangeIf(bool differs, Action change)
    {
        if (!differs)
            return;

        change();
        _savegameDataModel.SavegameUpdated();
    }
}
