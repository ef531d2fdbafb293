/*
 * Assembles the start hub and wires its parts together through events. UserSelection's
 * initialization opens HubOpening, which leads either to the profiles or, for a child back from an
 * episode, to AvatarCheck. Choosing a child leads to the same check, and its OnHasAvatar event
 * prepares and shows the episodes. Choosing an episode switches to the departure view, and a
 * failed download switches back. The helper methods build the single views, the navigation bar and
 * the popups.
 */
using Korvani.Common.Configs;
using Korvani.Common.UI.EpisodeUnlock;
using Korvani.Common.UI.Profiles;
using Korvani.General.EpisodeUnlocker.Popups;
using Korvani.General.EpisodeUnlocker.WinterCalendar;
using Korvani.General.Onboarding;
using Korvani.General.ParentalGate;
using Korvani.General.Parents;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>The start hub: who is playing, and which episode.</summary>
public sealed class HubScene : ScreenScene
{
    private const int PopUpOrder = 150;

    public override string Name => CommonScenes.KV_episodeUnlocker.SceneName;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(FrontYard.Backdrop);
        stage.Music(Music.Hub);
        stage.Install<UserUIViewInstaller>();
        stage.Add<AutomaticBundleUpdate>();
        var voice = stage.VoicePlayer();

        var welcome = Welcome(stage);
        // The order follows the dependencies: the grid's posters need the departure panel, and the
        // calendar is built on the grid's view.
        var journey = new DeparturePanel(stage, voice);
        var episodes = EpisodeGrid.Build(stage, journey, voice);
        var calendar = CalendarPanel.Build(stage, episodes.Require<UiRect>(), voice);
        var (help, back) = (
            stage.Ui.CornerButton("HelpButton", Icons.Help, Palette.Blue, Anchors.TopRight),
            stage.Ui.CornerButton(GameStage.BackButtonName, Icons.Back, Palette.Orange, Anchors.TopLeft));
        var views = stage.Add(new HubViews
        {
            Views = new Dictionary<HubView, SceneObject>
            {
                [HubView.Profiles] = Profiles(stage),
                [HubView.Episodes] = episodes.SceneObject,
                [HubView.Entering] = journey.Root,
            },
            NavigationBar = NavigationBar(stage, help, back),
            Voice = voice,
        });
        help.OnClick.Wire(views, static self => self.Explain());
        // The welcome picture is not among the views that HubViews holds, so it has to be switched
        // separately: on here, and off once a child has an avatar.
        back.OnClick.Activates(welcome);
        back.OnClick.Wire(views, static self => self.ShowAndExplain(HubView.Profiles));
        var opening = stage.Add<HubOpening>();
        stage.Add(new UserSelection { PopUps = PopUps(stage) }).UserSelectionInitialization.Wire(opening, static self => self.Open());
        opening.OnChooseChild.Wire(views, static self => self.ShowAndExplain(HubView.Profiles));

        // Both ways to the episodes pass through this check, so a child without a valid avatar
        // visits the avatar scene first, even on coming back from an episode.
        var avatarCheck = stage.Add<AvatarCheck>();
        opening.OnBackFromEpisode.Wire(avatarCheck, static self => self.Check());
        stage.Add<EngineEventOnUserSelected>().OnUserSelected.Wire(avatarCheck, static self => self.Check());
        var chosen = avatarCheck.OnHasAvatar;
        chosen.Deactivates(welcome);
        chosen.Wire(views, static self => self.ShowAndExplain(HubView.Episodes));
        // Runs again for each child let through, so the filter that the previous child chose does
        // not carry over.
        chosen.Wire(episodes, static self => self.InitializeExplorerFilterButtons());
        chosen.Wire(episodes, static self => self.InitializeEpisodeSelectionButtons());
        chosen.Wire(calendar, static self => self.InitCalendarButton());

        // Showing this view also activates the object on which EpisodeDownload waits; without the
        // wiring, the entry would hang.
        On(stage, episodes.TransitionEvent).Wire(views, static self => self.Show(HubView.Entering));
        // Brings the child back to the posters to choose again; the error popup has a layer of its
        // own, outside the departure view.
        On(stage, journey.Entry.EpisodeDownload.FailedDownloadEvent).Wire(views, static self => self.Show(HubView.Episodes));
    }

    /// <summary>
    /// Turns an SOEvent into a KorEvent by way of a listener on the stage, so that it can be wired
    /// like the others.
    /// </summary>
    private static KorEvent On(Stage stage, SOEvent happening) => stage.Add(new SOEventListener { EventToSubscribe = happening }).Event;

    private static SceneObject Welcome(Stage stage)
    {
        var welcome = stage.World.Child(nameof(Welcome));
        welcome.Title(new Vector2(0, 3.55f), 0.9f);
        welcome.GreetingHosts(2.2f, new(-6, -1.2f), new(6, -1.2f), new(8.2f, -3));
        welcome.Greeting(Cast.Guardian, new Vector2(-8.2f, -4.2f), 3.2f, turn: 3)
            .SceneObject.Add(new LipSync { Voice = Cast.Guardian.Voice });
        return welcome;
    }

    /// <summary>
    /// Each setup is matched to a view by the number of its HubView value. The profiles have no
    /// back button, since back leads to them. Entering has no setup here.
    /// </summary>
    private static UnlockerNavigationBar NavigationBar(Stage stage, Button help, Button back) => stage.Add(new UnlockerNavigationBar
    {
        HelpButton = help.SceneObject,
        BackButton = back.SceneObject,
        ParentsAreaButton = stage.ParentsButton(Anchors.BottomRight).SceneObject,
        Setups =
        [
            new((int)HubView.Profiles, ShowHelpButton: true, ShowParentsAreaButton: true, ShowBackButton: false),
            new((int)HubView.Episodes, ShowHelpButton: true, ShowParentsAreaButton: true, ShowBackButton: true),
        ],
    });

    /// <summary>
    /// The children stand side by side, each on a tree stump. More than four can be swiped through; the current child, who played last,
    /// stands in sight.
    /// </summary>
    private static SceneObject Profiles(Stage stage)
    {
        // Slots are 300 wide, so four take 1200 of the 1330, while a fifth makes 1500 and the row
        // has to scroll.
        var size = new Vector2(1330, 680);
        var window = stage.Ui.Plate(nameof(Profiles), size, new Vector2(0, -170), Color.Clear).UiRect.Inactive();
        window.Add<RectClip>();
        var row = window.Child("Children", size);
        row.Add(new RowLayout { Alignment = Anchors.Center });
        // The row grows with its children; with a fixed width, the scroll view would have nothing
        // beyond the window to scroll to.
        row.Add(new SizeFitter { FitsWidth = true });
        window.Add(new ScrollView { Content = row, Vertical = false });
        // The template is a child of the window and not of the row, so it is not laid out among
        // the children's views.
        window.Add(new UserUIViewCollection { ViewsParent = row.SceneObject, Prefab = Profile(window) });
        return window.SceneObject;
    }

    private static UserUIView Profile(UiRect parent)
    {
        // Inactive, because it serves as the prefab for the views and is not itself a child to
        // choose.
        var slot = parent.Plate(nameof(Profile), new Vector2(300, 660), color: Color.Clear).UiRect.Inactive();
        var figure = slot.Child("Figure");
        figure.Picture(HubArt.Stump, new Vector2(300, 200), new Vector2(0, -195));
        var name = figure.Plate("Sign", new Vector2(250, 72), new Vector2(0, -232), Palette.Cream, 24).UiRect.Heading("", default, 226, 42);
        // Shows the name literally, so that characters in it that look like markup are not taken
        // as formatting.
        name.IsRichText = false;
        slot.Add(new PressFeedback { Face = figure.Transform });
        // The avatar and the newcomer picture share one place above the stump; the view is given
        // both, for children with and without an avatar.
        var view = slot.Add(new UserUIView
        {
            DataView = figure.WorldSized("Child", new Vector2(0, -145)).AnyAvatar(height: 4.3f),
            NoAvatarPicture = figure.Picture(HubArt.Newcomer, new Vector2(240, 410), new Vector2(0, 55)),
            NameText = name,
            Button = slot.Add<Button>(),
        });
        view.Button!.OnClick.Wire(view, static self => self.SelectView());
        slot.Add<CurrentChildMark>();
        return view;
    }

    private static List<PreUserSelectionPopUp> PopUps(Stage stage)
    {
        var layer = stage.Layer(nameof(PopUps), PopUpOrder);
        // Built before the reminder card on the same layer, so that the card covers it. The
        // returned list has the opposite order, with the reminders first; keep the two in step.
        var news = CalendarPanel.News(stage, layer);

        // It is shown from the start, so it lies on top and is answered first.
        var card = new MessageCard(layer, "Reminders", "bell", ReminderQuestion.Title, ReminderQuestion.Text);
        var reminders = card.Root.Add<NotificationUpdatePopup>();
        // Both buttons go to Answer, and the popup completes through the event it returns.
        ReminderQuestion.Answer(stage, card.Confirm(ReminderQuestion.Yes), card.Cancel(ReminderQuestion.No))
            .Wire(reminders, static self => self.Complete());
        return [reminders, news];
    }
}
