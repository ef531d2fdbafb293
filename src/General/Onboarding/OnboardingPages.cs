/*
 * Builds the question pages on the onboarding's card and wires their buttons to the views behind
 * them. Add makes an empty, inactive page, which a builder fills before attaching its view. SignIn
 * is different: it puts a form on the card and links it to the introduction and account views, so
 * those must be built first. The pages ask their view for the next one without knowing it, because
 * the scene sets the neighbours once all views exist.
 */
using Korvani.Common.ParentsArea;
using Korvani.General.Account;
using Korvani.General.Onboarding.Views;
using Korvani.General.Widgets;

namespace Korvani.General.Onboarding;

/// <summary>Builds the onboarding's pages on its card.</summary>
internal sealed class OnboardingPages(Stage stage, UiRect card, FtueController controller)
{
    /// <summary>
    /// How far a button sits from the page's middle. Two buttons of 460 at -260 and 260 have
    /// centres 520 apart, which leaves 60 between them.
    /// </summary>
    private const float ButtonsApart = 260;

    /// <summary>
    /// Pages start inactive, so searches for their children need includeInactive until the view is
    /// shown. The scene also calls this for the name, birth and download pages, whose content is
    /// built elsewhere.
    /// </summary>
    public UiRect Add(string name) => card.Child(name, new Vector2(1200, 700), new Vector2(0, -20)).Inactive();

    public IntroductionView Introduction()
    {
        var page = Add("Introduction");
        page.Question(Wording.Of("Willkommen bei Korvani!", "Welcome to Korvani!"), Wording.Of(
            "Hier entdeckt dein Kind spielend Wörter, Zahlen und Rätsel.\nEin paar kurze Fragen, dann geht es los.",
            "Here your child discovers words, numbers and puzzles through play.\nA few quick questions, and off we go."));
        // The shaded ellipse is drawn first and 12 units off, so it only shows as a rim of the one
        // drawn over it.
        var lawn = Sketch.Centered("Lawn", 1100, 130, pen =>
            pen.Ellipse(0, 8, 540, 54, Palette.Lime.Shade()).Ellipse(0, -4, 540, 54, Palette.Lime));
        page.Picture(lawn, new Vector2(1100, 130), new Vector2(0, -155));
        // Places are made for at most four hosts, and for fewer when the front yard has fewer.
        page.WorldSized("Hosts").GreetingHosts(2f, Places.Row(Math.Min(4, FrontYard.Hosts.Count()), new Vector2(0, -1.9f), 2.7f));
        var view = page.Add<IntroductionView>();
        page.ContinueButton(Wording.Of("Los geht’s", "Let’s go")).OnClick.Wire(view, static self => self.GoToNextView());
        return view;
    }

    public FTUEAccountView Account()
    {
        // Only the declining button is added here; SignIn adds the other one, because it needs the
        // form to open.
        var page = Illustrated("Account", "cloud", Wording.Of("Spielstände sichern", "Keep progress safe"), Wording.Of(
            "Mit einem Konto sind die Spielstände auf all euren Geräten.\nKorvani funktioniert aber auch ohne.",
            "With an account, progress is on all of your devices.\nKorvani works without one, too."));
        var view = page.Add<FTUEAccountView>();
        Decline(page, Wording.Of("Später", "Later")).OnClick.Wire(view, static self => self.GoToNextView());
        return view;
    }

    /// <summary>
    /// The page that both of the others lead to. Children who come from the cloud spare the parent the questions about a new one.
    /// </summary>
    public BaseView SignIn(IntroductionView introduction, FTUEAccountView account)
    {
        var view = card.SignInView(new Vector2(0, -20));
        (view.HasBackButton, view.DefaultBackView, introduction.LoginView) = (true, account, view);
        // A back target set for one visit must not last into the next; without it the form leads
        // back to the account page again.
        view.AfterHideActions.Wire(view, static self => self.ClearOverrideBackView());
        // The order of these three matters. A saved child is selected in place of an unfinished
        // record, then the skip rules are worked out anew, and only then does the onboarding move
        // on. Moving on earlier could still lead to questions about a child who is already known.
        view.OnAuthenticationAccessSuccess.Wire(stage.Add<UserCreationController>(), static users => users.PreferSavedUser());
        view.OnAuthenticationAccessSuccess.Wire(controller, static self => self.UpdateShownViews());
        // The form has no place in the chain of views, so the way on is the account page's, even
        // for a parent who came from the introduction.
        view.OnAuthenticationAccessSuccess.Wire(account, static self => self.GoToNextView());

        account.Require<UiRect>()
            .WordButton("SignIn", Wording.Of("Anmelden", "Sign in"), Palette.Green, new Vector2(ButtonsApart, -290), 460)
            .OnClick.Wire(view, static self => self.Show());
        var link = introduction.Require<UiRect>()
            .Link("HaveAccount", Wording.Of("Wir haben ein Konto", "We have an account"), new Vector2(440, -290), 360);
        link.OnClick.Wire(introduction, static self => self.GoToLoginView());
        // Sets the link at each showing of the introduction; the listener below covers a change
        // while the page is already open.
        introduction.BeforeShowActions.AddListener(() => link.SceneObject.SetActive(account.CanSignIn));
        account.CanSignInChanged.AddListener(() =>
        {
            // The account page depends on the same condition as the link, so both are updated
            // together.
            account.UpdateShouldBeSkipped();
            link.SceneObject.SetActive(account.CanSignIn);
        });
        return view;
    }

    public ChildView PlayTime()
    {
        var page = Add("PlayTime");
        page.Question(Wording.Of("Wie lange darf gespielt werden?", "How long may your child play?"), Wording.Of(
            "Wir kündigen das Ende freundlich an.\nDu kannst die Zeit jederzeit ändern.",
            "We gently announce the end.\nYou can change this at any time."));
        page.Picture(Sprite.Stock("alarm-clock"), new Vector2(170), new Vector2(0, 50));
        page.PlayTimeStepper(new Vector2(0, -120));
        // A plain ChildView is enough: it brings the rule that the question counts as answered
        // once there is a child. Continuing only moves on, and the value is left to the stepper.
        var view = page.Add<ChildView>();
        page.ContinueButton().OnClick.Wire(view, static self => self.GoToNextView());
        return view;
    }

    public ConsentView Consent()
    {
        var page = Add("Consent");
        page.Question(Wording.Of("Eure Daten", "Your data"), Wording.Of(
            "Beides ist freiwillig. Korvani funktioniert auch ohne.", "Both are optional. Korvani works just as well without."));
        // The rows are 145 high and their centres 165 apart, at 45 and -120, which leaves a gap of
        // 20.
        var view = page.Add(new ConsentView
        {
            Location = "Onboarding",
            ProcessingToggle = Option(page, "Processing", "bar-chart", 45, Wording.Of(
                "Nutzungsdaten dürfen ausgewertet werden, um Korvani zu verbessern.", "Usage data may be analysed to improve Korvani.")),
            LearningMailsToggle = Option(page, "LearningMails", "love-letter", -120, Wording.Of(
                "Ich möchte E-Mails über die Lernfortschritte bekommen.", "I would like emails about my child’s learning progress.")),
        });
        var next = page.ContinueButton().OnClick;
        // Wired in this order so that the choices are submitted and the parent is noted as
        // informed before the page is left.
        next.Wire(view, static self => self.SubmitConsent());
        next.Wire(view, static self => self.UpdateIsInformedAboutDataConsent());
        next.Wire(view, static self => self.GoToNextView());
        return view;
    }

    public NotificationView Reminders()
    {
        var page = Illustrated("Reminders", "bell", ReminderQuestion.Title, ReminderQuestion.Text);
        var view = page.Add<NotificationView>();
        // The page moves on when the answer has been stored, not at the click, and does so for a
        // yes as well as a no.
        ReminderQuestion.Answer(stage, page.ContinueButton(ReminderQuestion.Yes, ButtonsApart), Decline(page, ReminderQuestion.No))
            .Wire(view, static self => self.GoToNextView());
        return view;
    }

    public SurveyView Survey()
    {
        var page = Add("Survey");
        page.Question(
            Wording.Of("Woher kennt ihr Korvani?", "How did you hear of Korvani?"), Wording.Of("Gleich geschafft!", "Nearly there!"));
        var details = new MessageCard(stage.Layer("Details", order: 200), "Details", "speech-balloon",
            Wording.Of("Verrätst du uns, wo?", "Will you tell us where?"), "");
        var popup = details.Root.Add<BasePopup>();
        var input = details.Card.Field("Where", Wording.Of("Freiwillig", "Optional"), new Vector2(0, -15));
        var view = page.Add(new SurveyView { AdditionalInfoPopup = popup });
        // The popup's only button closes it and passes on the trimmed text. The field is optional,
        // so an empty text is passed on as well.
        var send = details.Dismiss(Wording.Of("Weiter", "Continue")).OnClick;
        send.Wire(popup, static self => self.Hide());
        send.AddListener(() => view.SetAdditionalInformation(input.Text.Trim()));
        popup.AfterShowActions.Wire(input, static self => self.Focus());

        (string Name, string German, string English)[] answers =
        [
            ("Friends", "Familie oder Freunde", "Family or friends"), ("School", "Kita oder Schule", "Nursery or school"),
            ("Internet", "Aus dem Internet", "On the internet"), ("Shop", "Aus einem Geschäft", "In a shop"),
            ("Elsewhere", "Woanders her", "Somewhere else"), ("NoAnswer", "Keine Angabe", "I’d rather not say"),
        ];
        // Zip stops at the shorter side: six answers meet the six places of a 2 by 3 grid, and a
        // seventh would be dropped without a larger grid.
        foreach (var ((name, german, english), at) in answers.Zip(Places.Grid(2, 3, new Vector2(0, -100), new Vector2(560, 145))))
        {
            // Position in the array decides the special cases: the last answer, NoAnswer, is drawn
            // quietly, and the one before it, Elsewhere, asks for details. New answers therefore
            // belong ahead of these two. The text stays empty here because SurveyChoice is given
            // the label and the wording.
            var button = page.WordButton(name, "", name == answers[^1].Name ? FormControls.Quiet : Palette.Blue, at, 520, 110);
            var label = button.GetInChildren<Label>(includeInactive: true)!;
            button.UiRect.Add(new SurveyChoice
            {
                Value = Wording.Of(german, english),
                HasAdditionalInfo = name == answers[^2].Name,
                TextField = label,
            });
            // Passes the button's object, which is the one that carries the SurveyChoice.
            button.OnClick.AddListener(() => view.ChooseChannel(button.SceneObject));
        }

        return view;
    }

    private static Button Decline(UiRect page, string text) =>
        page.WordButton(nameof(Decline), text, FormControls.Quiet, new Vector2(-ButtonsApart, -290), 460);

    private static Toggle Option(UiRect page, string name, string picture, float y, string text)
    {
        var row = page.Plate($"{name}Row", new Vector2(1120, 145), new Vector2(0, y)).UiRect;
        row.Picture(Sprite.Stock(picture), new Vector2(90), new Vector2(-480, 0));
        row.Paragraph(text, new Vector2(-20, 0), new Vector2(770, 120), TextAlignment.Left).Color = Palette.Ink;
        return row.Switch(name, new Vector2(460, 0));
    }

    private UiRect Illustrated(string name, string picture, string heading, string explanation)
    {
        var page = Add(name);
        page.Question(heading, explanation);
        // A corner radius of 145 is half of the 290 side, which makes the square plate a circle.
        page.Plate("Badge", new Vector2(290), new Vector2(0, -50), Palette.Water.Pale(0.45f), 145)
            .UiRect.Picture(Sprite.Stock(picture), new Vector2(190));
        return page;
    }
}
