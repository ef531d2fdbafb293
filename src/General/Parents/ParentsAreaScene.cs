/*
 * Puts the scene together by letting each tab's builder add its part to one shared ParentsDesk.
 * While they run, the desk collects toggles, pages and views, and the wiring that follows goes
 * through these lists. The rating prompt and the welcome card are not shown here but handed to the
 * desk's initialization controller.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Progress;
using Korvani.Common.UI.Profiles;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>What lies behind the parental gate: the children's progress, the episodes, the options and the account.</summary>
public sealed class ParentsAreaScene : ScreenScene
{
    public const string LeaveButtonName = "LeaveButton";

    private const string WelcomeKey = "ParentsAreaWelcomeShown";

    public override string Name => CommonScenes.ParentalGate.SceneName;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Light = Light.Morning, IsBare = true, HasSunOrMoon = false });
        stage.Install<ParentalGateInstaller>();
        stage.Install<UserUIViewInstaller>();
        stage.Ui.RoundButton(LeaveButtonName, Icons.Home, Palette.Orange, new Vector2(-852, 432)).OnClick
            .Wire(stage.Add<Exits>(), static exits => exits.To(CommonScenes.KV_episodeUnlocker));

        var desk = new ParentsDesk(stage);
        // The order counts: the first tab built is the one open at the start, and the others take
        // the places to its right in turn.
        ProgressTab.Build(desk);
        CollectionTab.Build(desk);
        OptionsTab.Build(desk);
        var options = AccountTab.Build(desk);
        options.OptionViews = desk.Pages;
        // ForEach reaches only what is in the list now, so a page or tab added after these lines
        // would miss its listener. Keep them behind the last builder.
        desk.Pages.ForEach(page => page.AfterShowActions.Wire(options, static self => self.SetLegacyBackButtonActive()));
        desk.Start.Toggles.ForEach(tab => tab.Toggle.OnValueChanged.Wire(options, static self => self.CloseOptionViews()));

        desk.Start.ParentsAreaInitializationActions.Add(RatingPrompt.Build(desk));
        desk.Start.Popups.Add(
            stage.Add(new ConditionalPopupVisibility { Popup = Welcome(desk.Popups), ShowOnlyOnce = true, Identifier = WelcomeKey }));
    }

    private static SlideUpPopup Welcome(UiRect layer)
    {
        var card = new MessageCard(
            layer, "Welcome", "waving-hand", Wording.Of("Willkommen im Elternbereich", "Welcome to the parents’ area"),
            Wording.Of(
                "Hier siehst du, was dein Kind geübt hat. Spielzeit und weitere Kinder findest du unter „Optionen“.",
                "Here you can see what your child has practised. Play time and further children are under “Options”."));
        // The card starts at the same point that serves as the hidden position, while "Shown" has
        // no offset. The card therefore has 1000 to travel.
        var below = new Vector2(0, -1000);
        card.Card.AnchoredPosition = below;
        // Fully transparent and stretched over the whole root, so it can lie over the card without
        // being seen once the pop-up activates it.
        var blocker = card.Root.Child("Blocker").Stretch().Add(new Image { Color = Palette.Ink.WithAlpha(0) }).Inactive();
        var popup = card.Root.Add(new SlideUpPopup
        {
            InteractionBlocker = blocker.SceneObject,
            RectTransform = card.Card.Transform,
            ShowPosition = card.Root.Child("Shown").Transform,
            HidePosition = card.Root.Child("Hidden", position: below).Transform,
        });
        // Puts the card back to its start after hiding, so that the next showing begins from below
        // again. The lambda captures the position and so cannot be static.
        popup.AfterHideActions.Wire(card.Card, self => self.AnchoredPosition = below);
        card.Dismiss().OnClick.Wire(popup, static self => self.Hide());
        return popup;
    }
}
