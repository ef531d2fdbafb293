using Korvani.Common.ParentsArea;
using Korvani.Common.UI.Profiles;
using Korvani.General.Widgets;

namespace Korvani.General.Account.CloudSavegames;

/// <summary>A row for each child, with the buttons that move the child's progress to and from the cloud.</summary>
internal static class CloudSavegamePage
{
    private const float Width = 1560;

    public static BaseView Build(UiRect page, UiRect popups)
    {
        var list = page.ScrollingColumn("Entries", new Vector2(Width, 580), new Vector2(0, -20));
        var footer = Wording.Of(
            "„Holen“ ersetzt den Spielstand auf diesem Gerät durch den aus der Cloud.",
            "“Fetch” replaces the progress on this device with that from the cloud.");
        list.Paragraph(footer, default, new Vector2(Width, 70), size: 30);
        page.Add(new SavegameScreenController
        {
            SaveGameEntryParent = list.Transform,
            SavegameEntryTemplate = Entry(page),
            ErrorText = AccountTexts.ErrorLine(page, new Vector2(0, -355)),
            AccountErrorsProvider = page.Add(AccountTexts.Errors()),
            NoInternetPopup = AccountTexts.NoInternet(popups),
            ForceUploadPopup = new MessageCard(
                popups, "ForceUpload", "warning", Wording.Of("Trotzdem sichern?", "Save anyway?"),
                Wording.Of(
                    "In der Cloud liegt ein neuerer Spielstand. Er wird durch den von diesem Gerät ersetzt.",
                    "The cloud holds newer progress. It will be replaced with that on this device."))
                    .AsQuestion(Wording.Of("Ersetzen", "Replace"), Palette.Red),
            AutoUploadEnabledOnOtherDevicePopup = new MessageCard(
                popups, "OtherDevice", "laptop", Wording.Of("Schon eingeschaltet", "Already switched on"),
                Wording.Of(
                    "Dieser Spielstand wird von „{0}“ automatisch gesichert. Schalte es bitte zuerst dort aus.",
                    "This progress is saved automatically by “{0}”. Please switch it off there first.")).AsNotice(),
            AutoUploadInfoPopup = new MessageCard(
                popups, "AutoUploadInfo", "sun-behind-cloud", Wording.Of("Automatisch sichern", "Saving automatically"),
                Wording.Of(
                    "Jeder Fortschritt wird von selbst in der Cloud gesichert. Für jedes Kind geht das auf einem Gerät zugleich.",
                    "All progress is saved to the cloud by itself. For each child, one device at a time can do that.")).AsNotice(),
        });
        return page.Add<BaseView>();
    }

    private static SavegameEntryController Entry(UiRect page)
    {
        var row = page.Plate("Entry", new Vector2(Width, 170)).UiRect.Inactive();
        var entry = row.Add(new SavegameEntryController
        {
            UserUIView = row.Add(new UserUIView { DataView = row.PortraitOrStar(130, new Vector2(-690, 0)) }),
            AvatarNameText = row.Heading("", new Vector2(-375, 44), 450, 42, TextAlignment.Left),
            LastPlayedDateText = row.Paragraph("", new Vector2(-375, -10), new Vector2(450, 46), TextAlignment.Left, 30),
            LastPlayedTimeText = row.Paragraph("", new Vector2(-375, -50), new Vector2(450, 46), TextAlignment.Left, 30),
            AutoUploadToggle = row.Switch("AutoUpload", new Vector2(40, 28)),
            AutoUploadInfoButton = row.Link("AutoUploadInfoButton", Wording.Of("Automatisch", "Automatic"), new Vector2(40, -46), 280),
            UpButton = row.WordButton("Upload", Wording.Of("Sichern", "Save"), Palette.Green, new Vector2(350, 4), 250),
            DownButton = row.WordButton("Fetch", Wording.Of("Holen", "Fetch"), Palette.Blue, new Vector2(625, 4), 250),
            CultureInfoString = Wording.Of("de", "en"),
            LastPlayedDataTextFormat = Wording.Of("dddd, dd.MM.yyyy", "dddd, d MMMM yyyy"),
            LastPlayedTimeTextFormat = Wording.Of("HH:mm 'Uhr'", "HH:mm"),
        });
        entry.AvatarNameText.IsRichText = false;
        entry.AutoUploadToggle.OnValueChanged.Wire(entry, static (self, isOn) => self.ToggleAutoUpload(isOn));
        entry.AutoUploadInfoButton.OnClick.Wire(entry, static self => self.ShowAutoUploadInfo());
        entry.UpButton.OnClick.Wire(entry, static self => self.UploadSavegame());
        entry.DownButton.OnClick.Wire(entry, static self => self.DownloadSavegame());
        return entry;
    }
}
