/*
 * Collects the names that the property setters pass to AnalyticsService.SetUserProperty. Their
 * spelling is mixed: snake case, Pascal case and one name with a space, so use the constants
 * instead of typing a name. The completion flag of an episode has no constant, because
 * EpisodePropertySetter builds its name from the episode's SelfId.
 */
namespace Korvani.Common.Services.Analytics;

/// <summary>The user properties, before the naming convention is applied.</summary>
public static class UserPropertyNames
{
    /// <summary>
    /// EnvironmentPropertySetter writes this name and the next seven, up to Environment.
    /// </summary>
    public const string Country = "country";
    public const string DeviceFamily = "device_family";
    public const string DeviceId = "device_id";
    /// <summary>
    /// The language of the device; AppLanguage holds the one used by the app.
    /// </summary>
    public const string Language = "language";
    public const string OSName = "os_name";
    public const string OSVersion = "os_version";
    public const string Platform = "platform";
    public const string Environment = "environment";
    public const string ClientVersion = "ClientVersion";
    public const string BundleId = "BundleId";
    public const string AppLanguage = "AppLanguage";
    public const string FTUEChannel = "FTUEChannel";
    public const string FTUEChannelAdditionalInfo = "FTUEChannelAdditionalInfo";
    public const string ConsentedToProcessing = "ConsentedToProcessing";
    public const string ConsentedToLearningMails = "ConsentedToLearningMails";
    public const string UserID = "User Id";
    public const string RegisteredAccount = "RegisteredAccount";
    public const string EmailAddress = "EmailAddress";
    public const string BirthYear = "BirthYear";
    public const string BirthMonth = "BirthMonth";
    public const string ChildName = "ChildName";
    public const string ScreenTimeLimitMinutes = "ScreenTimeLimitMinutes";
    public const string SceneName = "SceneName";
    public const string Gender = "Gender";
    public const string PlayerId = "PlayerId";
    /// <summary>
    /// SessionPropertySetter gives it a new GUID whenever the app gains the focus.
    /// </summary>
    public const string SessionID = "session_id";
    public const string EpisodeName = "EpisodeName";
    /// <summary>
    /// Holds a JSON list with an entry for each episode and language, not a single time.
    /// </summary>
    public const string EpisodeUnlockTimes = "EpisodeUnlockTimes";
    public const string EpisodeCompletionTimes = "EpisodeCompletionTimes";
}
