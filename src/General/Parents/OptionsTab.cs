/*
 * Builds the options tab: three tiles, each opening a page that covers the tab's panel, and a
 * button that quits the app. Build makes the tiles first and then passes each page's view to
 * ParentsDesk.Opens, which wires the tile and records the page for the rest of the parents' area.
 * Settings connects two switches to the components that act on them, and Privacy adds its buttons
 * only if there is a policy to read. Texts are chosen through Wording.Of while the scene is built.
 */
using Korvani.Common.MobileNotifications;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.Services.PrivacyPolicy;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Parents;

/// <summary>The way to the children's page, the settings and the privacy notice.</summary>
internal static class OptionsTab
{
    /// <summary>
    /// Measured from the middle of a row. With a row 1560 wide the right edge is at 780, so the
    /// switch is centred 110 before it and well clear of the text, which ends at 250.
    /// </summary>
    private static readonly Vector2 SwitchPlace = new(670, 0);

    /// <summary>
    /// ParentsDesk.Tab gives each new tab the next free place, so the moment of this call among the
    /// other tabs decides where this one stands.
    /// </summary>
    public static void Build(ParentsDesk desk)
    {
        var panel = desk.Tab(ParentsAreaPlaces.Options, "gear", Wording.Of("Optionen", "Options"));
        // The tiles are 490 wide, so a step of 530 leaves a gap of 40 between them.
        var at = Places.Row(3, new Vector2(0, 70), 530);
        var children = Wording.Of("Kinder", "Children");
        var settings = Wording.Of("Einstellungen", "Settings");
        var privacy = Wording.Of("Datenschutz", "Privacy");
        var toChildren = ParentsDesk.Tile(panel, "ChildrenButton", "teddy-bear", children, Wording.Of(
            "Name, Geburtstag und Spielzeit; weitere Kinder anlegen",
            "Name, birthday and play time; add more children"), at[0]);
        var toSettings = ParentsDesk.Tile(
            panel, "SettingsButton", "bell", settings, Wording.Of("Erinnerungen und Hinweise", "Reminders and notices"), at[1]);
        var toPrivacy = ParentsDesk.Tile(
            panel, "PrivacyButton", "shield", privacy, Wording.Of("Was mit euren Daten geschieht", "What happens to your data"), at[2]);
        panel.WordButton("QuitButton", Wording.Of("Korvani beenden", "Quit Korvani"), FormControls.Quiet, new Vector2(0, -295), 490)
            .OnClick.Wire(desk.Stage.Add<ApplicationCloser>(), static self => self.CloseTheApp());

        // The page gets no title here, so ParentsDesk.Page adds no heading; the other two pages
        // pass the title of their tile.
        desk.Opens(toChildren, ChildrenPage.Build(desk, ParentsDesk.Page(panel, "ChildrenPage", null)), ParentsAreaPlaces.Children);
        desk.Opens(toSettings, Settings(desk, ParentsDesk.Page(panel, "SettingsPage", settings)), ParentsAreaPlaces.Settings);
        // Without an identifier the page is not entered in Start.Views, as the two above are; it
        // still joins desk.Pages and so takes part in whatever the scene wires to all pages.
        desk.Opens(toPrivacy, Privacy(ParentsDesk.Page(panel, "PrivacyPage", privacy)));
    }

    /// <summary>
    /// Returns the view that the tile shows. The view looks after the switch for notices, while a
    /// separate component on the stage looks after the one for reminders.
    /// </summary>
    private static OtherSettingsView Settings(ParentsDesk desk, UiRect page)
    {
        var (reminders, _, _) = ParentsDesk.Row(
            page, "Reminders", Sprite.Stock("bell"), Wording.Of("Erinnerungen", "Reminders"),
            Wording.Of(
                "Ab und zu eine kurze Nachricht, die zum Weiterspielen einlädt.",
                "Now and then, a short message that invites you to play on."), y: 180);
        // Rows are 140 high by default, so 160 between the two positions leaves a gap of 20.
        var (banners, _, _) = ParentsDesk.Row(
            page, "Banners", Sprite.Stock("megaphone"), Wording.Of("Hinweise für Eltern", "Notices for parents"),
            Wording.Of(
                "Auch Hinweise zu sensiblen Themen zeigen.",
                "Also show notices on sensitive topics."), y: 20);

        var view = page.Add(new OtherSettingsView { SensitiveBannersToggle = banners.Switch("BannersSwitch", SwitchPlace) });
        view.SensitiveBannersToggle.OnValueChanged.Wire(view, static (self, isOn) => self.SetShowSensitiveBanners(isOn));
        // The reminders switch depends on a permission of the device, so this component also gets
        // the variable that opens the pop-up pointing to the system settings.
        var consent = desk.Stage.Add(new NotificationPermissionSetter
        {
            Toggle = reminders.Switch("RemindersSwitch", SwitchPlace),
            SettingPopupVariable = SystemSettingsPopup(desk.Popups),
        });
        consent.Toggle!.OnValueChanged.Wire(consent, static self => self.UpdateNotificationPermission());
        // Runs each time the page has been shown, not just once, since the permission can change
        // in the system settings while the app is running.
        view.AfterShowActions.Wire(consent, static self => self.UpdateToggle());
        return view;
    }

    /// <returns>What opens the pop-up, and is false again once it has been closed.</returns>
    private static BoolVariable SystemSettingsPopup(UiRect layer)
    {
        var card = new MessageCard(
            layer, "NotificationSettings", "bell-with-slash", Wording.Of("Mitteilungen sind aus", "Notifications are off"),
            Wording.Of(
                "Dieses Gerät lässt keine Mitteilungen von Korvani zu. Du kannst das in den Systemeinstellungen ändern.",
                "This device does not allow notifications from Korvani. You can change that in the system settings."));
        // The pop-up has to be on the card before the buttons are made, as both are wired to it;
        // the caller gets only its variable and never the card.
        var popup = card.Root.Add<NotificationSettingsPopup>();
        card.Confirm(Wording.Of("Einstellungen", "Open settings"), Palette.Blue)
            .OnClick.Wire(popup, static self => self.OpenSystemSettings());
        card.Cancel(Wording.Of("Schließen", "Close")).OnClick.Wire(popup, static self => self.Hide());
        return popup.OpenedByVariable();
    }

    private static BaseView Privacy(UiRect page)
    {
        page.Picture(Sprite.Stock("shield"), new Vector2(170), new Vector2(0, 170));
        var text = Wording.Of(
            "Namen und Spielstände liegen auf diesem Gerät. Erst mit einem Konto werden sie auch in der Cloud gesichert. "
            + "Nutzungsdaten senden wir nur, wenn du angemeldet bist und der Datenschutzerklärung zugestimmt hast.",
            "Names and progress are kept on this device. Only with an account are they saved in the cloud as well. "
            + "Usage data is sent only if you are signed in and have accepted the privacy policy.");
        page.Paragraph(text, new Vector2(0, -70), new Vector2(1300, 280), size: 42);
        var view = page.Add<BaseView>();
        // If the address is null or empty, the page keeps its picture and text but gets no
        // buttons. The view has been added before this check, so the tile can open the page either
        // way.
        if (RootInstaller.Instance!.Resolve<ServerConfigurationService>().PrivacyPolicyConfig.DataPolicyUrl is not { Length: > 0 })
            return view;

        var policy = page.Add<ParentalGateDataPolicyHelper>();
        page.WordButton("ReadPolicy", Wording.Of("Erklärung lesen", "Read the policy"), Palette.Blue, new Vector2(-250, -280), 460)
            .OnClick.Wire(policy, static self => self.OpenPrivacyPolicyURL());
        var accept = page.WordButton("AcceptPolicy", Wording.Of("Zustimmen", "Accept"), Palette.Green, new Vector2(250, -280), 460);
        // Asked once, while the page is built: the button can be pressed only if the policy still
        // needs to be accepted at that time.
        accept.Interactable = RootInstaller.Instance.Resolve<PrivacyPolicyService>().ShouldUpdatePrivacyPolicy();
        accept.OnClick.Wire(policy, static self => self.OnAccept());
        // Wired as a second listener, because the state above is not asked again: this is what
        // turns the button off after a press.
        accept.OnClick.Wire(accept, static self => self.Interactable = false);
        return view;
    }
}
