/*
 * Decides whether to open the rating pop-up, and holds what is entered there until it goes to
 * analytics. The initialization action weighs the newest episode completion of the active users
 * against the last prompt and the server's configuration. Opening the pop-up stores the time of
 * the prompt, which holds back the next one. The setters for rating and feedback only fill fields,
 * so they must run before SendData.
 */
using Korvani.Analytics.Event;
using Korvani.Common.ParentsArea.Navigation;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.ServerData;

namespace Korvani.Common.ParentsArea.Rating;

public sealed class RatingPopupEvent : AnalyticsEvent
{
    public int? Rating;
    public string? Feedback;
    public string? EndingAction;
}

/// <summary>Asks for a rating after an episode was completed, if the server wants that, and then not again for a long while.</summary>
public sealed class RatingController : ParentsAreaInitializationAction
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private ParentalGateDataModel _parentalGateDataModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    private int? _rating;
    private string? _feedback;

    public required RatingPopup RatingPopup { get; set; }

    /// <summary>The zero date stands for never.</summary>
    public static bool ShouldShowRatingPopup(RatingPopUpConfig config, DateTime latestCompletion, DateTime lastPrompt, DateTime now) =>
        config.ShouldTriggerInternalRatingPopup
        && latestCompletion > lastPrompt
        && (lastPrompt == default || (now - lastPrompt).TotalHours >= config.RatingPopUpCooldownInHours);

    public override bool AttemptToPerformInitializationAction() => AttemptToShowRatingPopup();

    public bool AttemptToShowRatingPopup()
    {
        // Max would throw on an empty sequence of dates, so DefaultIfEmpty supplies the zero date
        // when there are no episodes. That date is never later than the last prompt, which keeps
        // the pop-up closed.
        var latest = _savegameDataModel.GetAllActiveUserData()
            .SelectMany(child => child.GetEpisodeDatasInCurrentLanguage())
            .Select(episode => episode.CompletionTime)
            .DefaultIfEmpty()
            .Max();
        var config = _serverConfigurationService.RatingPopUpConfig;
        if (!ShouldShowRatingPopup(config, latest, _parentalGateDataModel.LastRatingPopUpTime, Time.UtcNow))
            return false;

        RatingPopup.SceneObject.SetActive(true);
        // Stored as soon as the pop-up opens, so the cooldown runs even if no rating is given.
        // With a cooldown of 48 hours, a prompt on Monday noon blocks the next until Wednesday
        // noon, and an episode must have been completed since Monday noon as well.
        SetLastRatingPopUpTime(Time.UtcNow);
        return true;
    }

    /// <summary>
    /// The handler is looked up on each call; where the host has none, nothing happens.
    /// </summary>
    public void StartNativeRating() => Runtime.Current.Host.Find<IInAppRatingHandler>()?.RequestInAppRating();

    public void SetRatingValue(int rating) => _rating = rating;

    public void SetFeedbackValue(string? text) => _feedback = text;

    public void SendData(string endingAction) =>
        _analyticsService.SendEvent(new RatingPopupEvent { Rating = _rating, Feedback = _feedback, EndingAction = endingAction });

    public void SetLastRatingPopUpTime(DateTime time) => _parentalGateDataModel.LastRatingPopUpTime = time;

    public void ResetLastRatingTime() => SetLastRatingPopUpTime(default);
}
