/*
 * Keeps the parents' progress and choices as plain values and turns them into a flat run of bytes
 * and back. Serialize and Deserialize go through the members in one shared order, with no names
 * between them, so a member added, dropped or moved in one method has to change in the other too.
 * SavegameData reads its next section straight after this one, so a byte too many or too few here
 * shifts what follows.
 */
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>The parents' onboarding, reminders, survey answers and consents on this device.</summary>
public sealed class ParentalGateData : IBinarySerializable
{
    /// <summary>
    /// Reading replaces this with the stored number, and Serialize writes that number back. No
    /// branch here depends on it, so bytes with a lower version are read as the same members.
    /// </summary>
    public int Version { get; set; } = 6;
    public bool TutorialCompleted { get; set; }
    public int TutorialStep { get; set; }
    public List<int> TutorialStepsCompleted { get; set; } = [];
    public DateTime LastAccountReminderTime { get; set; }
    public DateTime LastRatingPopUpTime { get; set; }
    public DateTime LastCompletedPopUpDate { get; set; }
    public string? FTUECity { get; set; }
    public string? FTUEChannel { get; set; }
    public string? FTUEChannelAdditionalInfo { get; set; }
    public bool HasConsentedToDataProcessing { get; set; }
    public bool HasConsentedToLearningMails { get; set; }
    public bool IsInformedAboutDataConsent { get; set; }
    public bool ShowSensitiveBanners { get; set; } = true;

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(TutorialCompleted);
        writer.Write(TutorialStep);
        writer.WriteList(TutorialStepsCompleted, writer.Write);
        writer.WriteDateTime(LastAccountReminderTime);
        writer.WriteDateTime(LastRatingPopUpTime);
        writer.WriteDateTime(LastCompletedPopUpDate);
        // A leading flag keeps a missing answer apart from a given one, so null comes back as
        // null.
        writer.WriteNullableString(FTUECity);
        writer.WriteNullableString(FTUEChannel);
        writer.WriteNullableString(FTUEChannelAdditionalInfo);
        writer.Write(HasConsentedToDataProcessing);
        writer.Write(HasConsentedToLearningMails);
        writer.Write(IsInformedAboutDataConsent);
        writer.Write(ShowSensitiveBanners);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        TutorialCompleted = reader.ReadBoolean();
        TutorialStep = reader.ReadInt32();
        TutorialStepsCompleted = reader.ReadList(reader.ReadInt32);
        LastAccountReminderTime = reader.ReadDateTime();
        LastRatingPopUpTime = reader.ReadDateTime();
        LastCompletedPopUpDate = reader.ReadDateTime();
        FTUECity = reader.ReadNullableString();
        FTUEChannel = reader.ReadNullableString();
        FTUEChannelAdditionalInfo = reader.ReadNullableString();
        HasConsentedToDataProcessing = reader.ReadBoolean();
        HasConsentedToLearningMails = reader.ReadBoolean();
        IsInformedAboutDataConsent = reader.ReadBoolean();
        ShowSensitiveBanners = reader.ReadBoolean();
    }
}
