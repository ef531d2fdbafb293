/*
 * Compares the display date of the news with the last completed date in ParentalGateDataModel to
 * decide whether it is still due. InitializeCompletionUpdate stores the answer in IsCompleted and
 * hides the object, DoAppearanceAction shows it, and ClosePopup records the date and marks it
 * completed.
 */
using System.Globalization;
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData;

namespace Korvani.Common.UI.EpisodeUnlock;

/// <summary>Dated news, shown once on a device. Dates are midnights in UTC, written as <see cref="DateFormat"/>.</summary>
public class UpdatePopUp : PreUserSelectionPopUp
{
    public const string DateFormat = "MM/dd/yyyy";

    /// <summary>
    /// Parsed at first use and then kept, so later changes to the date strings have no effect.
    /// </summary>
    private (DateTime Display, DateTime Start, DateTime End)? _dates;

    public bool HasDisplayDate { get; set; } = true;

    public string LatestPopUpDisplayDateString { get; set; } = "";

    public bool IsTimeLimited { get; set; }

    public string StartDateString { get; set; } = "";

    public string EndDateString { get; set; } = "";

    public bool RequiresAdult { get; set; }

    public AudioPlayer? AskAdultAudioPlayer { get; set; }

    // Not injected: a pop-up is asked whether it is due before it has ever been enabled.
    private ParentalGateDataModel ParentalGate => Installer.Resolve<ParentalGateDataModel>();

    private (DateTime Display, DateTime Start, DateTime End) Dates => _dates ??=
        (Parse(HasDisplayDate, LatestPopUpDisplayDateString), Parse(IsTimeLimited, StartDateString), Parse(IsTimeLimited, EndDateString));

    public override void InitializeCompletionUpdate()
    {
        IsCompleted = DetermineIsCompleted();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// An equal date counts as seen: with the 15th stored, news of the 14th or 15th is completed
    /// and that of the 16th is due. Outside its time window news counts as completed too. The end
    /// is a midnight, so an end on the 20th closes the window as that day begins.
    /// </summary>
    public virtual bool DetermineIsCompleted() =>
        Dates.Display <= ParentalGate.LastCompletedPopUpDate || (IsTimeLimited && (Time.UtcNow < Dates.Start || Time.UtcNow > Dates.End));

    public override void DoAppearanceAction()
    {
        SceneObject.SetActive(true);
        if (RequiresAdult)
            AskAdultAudioPlayer?.PlayRandomAudio();
    }

    public virtual void UpdateLastCompletedPopUpDate()
    {
        // One date serves all pop-ups, so older news must not set it back.
        if (!IsCompleted && Dates.Display > ParentalGate.LastCompletedPopUpDate)
            ParentalGate.LastCompletedPopUpDate = Dates.Display;
    }

    public virtual void ClosePopup()
    {
        // Has to come before the flag is set, because a completed pop-up no longer records its
        // date.
        UpdateLastCompletedPopUpDate();
        IsCompleted = true;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// IsCompleted keeps its value until InitializeCompletionUpdate runs again.
    /// </summary>
    public void ResetPopUpAppearance() => ParentalGate.LastCompletedPopUpDate = DateTime.MinValue;

    /// <summary>
    /// An unused date becomes MinValue silently, an unreadable one with a logged error. MinValue as
    /// the display date is never later than the stored date, so such a pop-up counts as completed.
    /// </summary>
    private DateTime Parse(bool isUsed, string text)
    {
        var date = DateTime.MinValue;
        if (isUsed && !DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
            KorLogger.LogError(this, $"\"{text}\" is not a valid DateTime - using MinValue as default.");

        return date;
    }
}
