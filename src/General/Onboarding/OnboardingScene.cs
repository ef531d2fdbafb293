/*
 * Puts the onboarding together: backdrop, guardian, card, controller, pages and closing film.
 * Build creates the controller and the download panel first, as later parts need them, then lists
 * the views in the order of the steps and chains them. From then on control runs through events: a
 * view that has been shown reports to the controller, which hides the one before it and moves the
 * bar. The completion view ends the screen by loading the next scene.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.General.Onboarding.Downloads;
using Korvani.General.Onboarding.Views;
using Korvani.General.Widgets;

namespace Korvani.General.Onboarding;

/// <summary>A parent's few questions on a card, while the guardian keeps the child company.</summary>
public sealed class OnboardingScene : ScreenScene
{
    private const float BarWidth = 1100;

    public override string Name => CommonScenes.KV_ftue.SceneName;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(FrontYard.Backdrop);
        stage.Music(Music.Hub);
        stage.World.Title(new Vector2(-7.25f, 2.3f), 0.42f);
        var guardian = stage.Character(Cast.Guardian, new Vector2(-7.3f, -4.1f), 3.8f);

        var card = stage.Ui.Card("Card", new Vector2(1340, 880), new Vector2(240, -30));
        var controller = Controller(stage, card);
        // Built ahead of the pages, because both the download page and the completion view depend
        // on its panel.
        var downloads = new OnboardingDownloads(stage);
        var pages = new OnboardingPages(stage, card, controller);
        var (introduction, account) = (pages.Introduction(), pages.Account());
        var signIn = pages.SignIn(introduction, account);
        var completion = Completion(stage, card, downloads.Panel);
        // The order here is the order of the steps. It decides the neighbours set by Chain, the
        // view that opens first and the share of the bar that each step fills.
        controller.OrderedViewList =
        [
            introduction, account, pages.Add("Name").NameForm(), pages.Add("Birth").BirthForm(), pages.PlayTime(), pages.Consent(),
            pages.Reminders(), pages.Survey(), downloads.Selection(pages.Add("Downloads")), completion,
        ];
        Chain(controller.OrderedViewList);
        // The sign-in form is not a step, yet it is appended here so that the controller hides the
        // view before it and sets the back button when it opens.
        foreach (var view in controller.OrderedViewList.Append<BaseView>(signIn))
        {
            // One expression serves two readers: the object is stored as the panel's current view
            // and then given to the controller.
            view.AfterShowActions.AddListener(() =>
                controller.UpdateActiveView(downloads.Panel.CurrentView.RuntimeValue = view.SceneObject));
            view.AfterShowActions.Wire(guardian, static self => self.Play(PuppetMoves.Wave));
        }

        introduction.AfterShowActions.Plays(stage.VoicePlayer(OnboardingLines.Welcome));
        guardian.CheersAt(completion.OnTransitionStartActions);
    }

    private static FtueController Controller(Stage stage, UiRect card)
    {
        var groove = card.Plate("Progress", new Vector2(BarWidth, 22), new Vector2(0, 378), FormControls.Groove, 11).UiRect;
        // Starts with no width and hangs on the left edge, so it grows to the right as the
        // controller widens it. The star hangs on its right edge and travels along.
        var bar = groove.Child("Fill", new Vector2(0, 22), anchor: Anchors.Left);
        bar.Add(new Image { Color = Palette.Green, CornerRadius = 11 });
        bar.Picture(PropArt.Star, new Vector2(60), anchor: Anchors.Right);
        var back = stage.Ui.CornerButton(GameStage.BackButtonName, Icons.Back, Palette.Orange, Anchors.TopLeft);
        var controller = stage.Add(new FtueController
        {
            BackButton = back.SceneObject,
            AnalyticsController = stage.Install<FTUEAnalyticsController>(),
            TotalProgressBar = groove,
            CurrentProgressBar = bar,
        });
        back.OnClick.Wire(controller, static self => self.GoBackOneView());
        return controller;
    }

    private static void Chain(List<FTUEView> views)
    {
        // Pairs each view with its successor, so ten views give nine pairs. The first gets no back
        // view here and the last no next one. The completion view does get a back view but no back
        // button, so its film cannot be left that way.
        foreach (var (view, next) in views.Zip(views.Skip(1)))
            (view.NextView, next.DefaultBackView, next.HasBackButton) = (next, view, next is not CompletionView);
    }

    private static CompletionView Completion(Stage stage, UiRect card, DownloadProgressPanel downloads)
    {
        var page = card.Child("Completion").Inactive();
        page.Heading(Wording.Of("Alles bereit!", "All set!"), new Vector2(0, 270), 1140, 72);
        var things = page.WorldSized("Launch");
        things.GreetingHosts(2.5f, new(-2.3f, -3.8f), new(2.3f, -3.8f), new(-5.1f, -3.6f), new(4.9f, -3.6f));
        var rocket = things.Child("Rocket", new Vector2(0, -2)).Transform;
        rocket.SceneObject.Picture("rocket", width: 2.8f, order: 5).Turned(45);
        var confetti = things.Effect(Effects.Confetti(), new Vector2(0, -4));

        // Three timelines that the view plays one after another: the rocket rises from y -2 to the
        // middle in 0.7 seconds, makes a full turn in 0.8 amid confetti, then leaves upwards to y
        // 9 in 0.7 and pauses for 0.3.
        var view = page.Add(new CompletionView
        {
            IsDownloadRunning = downloads.IsDownloadRunning,
            TakeOffPlayable = stage.Timeline("TakeOff").Sound(Sounds.LongWhoosh).At(0).Move(rocket, Vector3.Zero, 0.7f, Easing.InOutQuad),
            RotationPlayable = stage.Timeline("Rotation")
                .Play(confetti).TurnBy(rocket, -360, 0.8f, Easing.InOutQuad),
            CompletionPlayable = stage.Timeline("Completion").Move(rocket, new Vector3(0, 9, 0), 0.7f, Easing.InQuad).Wait(0.3f),
        });
        // Set here and not in the panel's own construction, because this page does not exist until
        // then.
        downloads.AutoPopupView = page.SceneObject;
        view.AfterShowActions.Wire(view, static self => self.TransitionAfterNoDownloadRunning());
        view.OnTransitionStartActions.Plays(stage.VoicePlayer(OnboardingLines.YourTurn));
        // Saves the child just before the avatar screen opens, as the view raises this event only
        // for a new one.
        view.OnAvatarActions.Wire(stage.Install<UserCreationController>(), static users => users.SaveUser());
        // Wired ahead of the scene change, so that the onboarding is marked as completed before
        // this screen is left.
        view.OnTransitionCompleteActions.Wire(view, static self => self.SetOnboardingAsCompleted());
        view.OnTransitionCompleteActions.Wire(view, static self => self.LoadEpisodeUnlockerScene());
        return view;
    }
}
