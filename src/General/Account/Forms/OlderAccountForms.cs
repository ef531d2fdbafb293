/*
 * Builds four linked pages on one card: sign-in, password reset, registration and the pop-up that
 * confirms an address. Build makes the sign-in page first and hands back its view; the reset page
 * is made while that view is being initialised, and the registration page after it, because it
 * needs the finished view to return to. Each page gets its widgets here, while the view classes do
 * the work behind the buttons. The pages share one lock variable and one error provider, so a
 * request on one page locks the controls of the others too.
 */
using Korvani.Common.ParentsArea;
using Korvani.General.Account.Migration;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account.Forms;

/// <summary>Builds the older account system's forms: signing in, registering, and a forgotten password.</summary>
internal sealed class OlderAccountForms(Stage stage, UiRect card)
{
    private static readonly Vector2 FirstField = new(0, 150);
    private static readonly Vector2 SecondField = new(0, 35);
    private static readonly Vector2 MessagePlace = new(0, -65);
    /// <summary>
    /// On the sign-in page both Next and Submit sit here, so just one of the two may be active at a
    /// time.
    /// </summary>
    private static readonly Vector2 ButtonPlace = new(0, -170);

    /// <summary>
    /// One variable serves all pages. FormRequest.Run sets it to false and back to true, and the
    /// handlers added in Lock pass each change on to the pages' groups.
    /// </summary>
    private readonly BoolVariable _isUnlocked = new() { PresetValue = true };
    private readonly AccountErrorsProvider _errors = stage.Add(AccountTexts.Errors());

    /// <returns>The form to begin with.</returns>
    public BaseView Build(BaseView signIn, Action registered)
    {
        var page = AccountSheet.Step(card, "Login", Wording.Of("Anmelden", "Sign in"));
        // The password field starts inactive because the page first asks for the address alone;
        // the listener below reveals it.
        var login = page.Add(new BackendLoginView
        {
            IsInteractionAllowedVariable = Lock(page),
            AccountErrorVisualizer = Messages(page, MessagePlace),
            EMailAddressInputField = Address(page),
            PasswordInputField = Password(page).Inactive(),
            IdpLoginView = signIn,
            ResetPasswordView = ResetForm(),
            MigrationConfigProvider = stage.Add<IDPMigrationConfigProvider>(),
        });
        var next = page.WordButton("Next", Wording.Of("Weiter", "Next"), Palette.Green, ButtonPlace, 460);
        var submit = page.WordButton("Submit", Wording.Of("Anmelden", "Sign in"), Palette.Green, ButtonPlace, 460).Inactive();
        next.OnClick.Wire(login, static self => self.CheckEmailMigrationStatus());
        submit.OnClick.Wire(login, static self => self.Login());
        // Turns the address step into the password step: Next gives way to Submit in the same
        // place, and the password field appears. Nothing here turns this back, so the page stays
        // in the password step once it has got there.
        login.OnNonMigratedAccount.AddListener(() =>
        {
            next.SceneObject.SetActive(false);
            submit.SceneObject.SetActive(true);
            login.PasswordInputField.SceneObject.SetActive(true);
        });

        // The back view can't be set inside ResetForm, because that runs within the initialiser of
        // login, before the variable has a value. RegistrationForm gets login as an argument
        // instead.
        login.ResetPasswordView.DefaultBackView = login;
        page.Link("Forgot", Wording.Of("Passwort vergessen?", "Forgot your password?"), new Vector2(-260, -290), 480)
            .OnClick.Wire(login, static self => self.GoToForgotPasswordView());
        page.Link("Register", Wording.Of("Neues Konto anlegen", "Create an account"), new Vector2(260, -290), 480)
            .OnClick.Wire(RegistrationForm(login, registered), static self => self.Show());
        return login;
    }

    private static TextField Address(UiRect page)
    {
        var field = page.Field("Address", Wording.Of("E-Mail-Adresse", "E-mail address"), FirstField);
        field.Content = TextContent.Email;
        // Trims the address once editing ends, so that a space from pasting or auto-completion is
        // not sent along with it.
        field.UiRect.Add<TextInputRemoveLeadingTrailingSpaces>();
        return field;
    }

    private static TextField Password(UiRect page)
    {
        var field = page.Field("Password", Wording.Of("Passwort", "Password"), SecondField);
        field.Content = TextContent.Password;
        return field;
    }

    private ResetPasswordView ResetForm()
    {
        var page = AccountSheet.Step(card, "ResetPassword", Wording.Of("Neues Passwort anfordern", "Ask for a new password"));
        // The {0} must survive until ResetPasswordView fills in the address with string.Format; a
        // translation without it would show no address.
        var sent = Wording.Of("Wir haben eine E-Mail an {0} geschickt.", "We have sent an e-mail to {0}.");
        var view = page.Add(new ResetPasswordView
        {
            IsInteractionAllowedVariable = Lock(page),
            AccountErrorVisualizer = Messages(page, MessagePlace),
            EmailField = Address(page),
            EmailSentTextField = page.Paragraph(sent, SecondField, new Vector2(1100, 90)).Inactive(),
        });
        // The view raises this event itself after a successful request, and its own method answers
        // it by showing the confirmation. Without this wire the mail would be sent, but the page
        // would not say so.
        view.OnSuccessfulReset.Wire(view, static self => self.ShowSuccessfulResetMessage());
        page.WordButton("Send", Wording.Of("Senden", "Send"), Palette.Green, ButtonPlace, 460)
            .OnClick.Wire(view, static self => self.ResetPassword());
        return view;
    }

    private RegistrationView RegistrationForm(BaseView login, Action registered)
    {
        var page = AccountSheet.Step(card, "Registration", Wording.Of("Neues Konto anlegen", "Create an account"));
        var view = page.Add(new RegistrationView
        {
            IsInteractionAllowedVariable = Lock(page),
            AccountErrorVisualizer = Messages(page, MessagePlace),
            EMailAddressInputField = Address(page),
            PasswordInputField = Password(page),
            BackendLoginView = login,
            DefaultBackView = login,
            RegistrationCompleteEvent = new SOEvent(),
            VerificationPopupVisible = Verification().OpenedByVariable(),
        });
        // Connects the end of registration to the caller: the view raises the event, and the
        // listener on the stage runs the registered callback. The event is created for this view
        // alone, so both ends must use the same instance.
        stage.Add(new SOEventListener { EventToSubscribe = view.RegistrationCompleteEvent }).Event.AddListener(registered);
        page.WordButton("Create", Wording.Of("Anlegen", "Create"), Palette.Green, ButtonPlace, 460)
            .OnClick.Wire(view, static self => self.Register());
        return view;
    }

    private VerificationPopup Verification()
    {
        // The pop-up hangs from the card's parent, beside the card and not inside a step, so the
        // card must already have a parent when this runs.
        var message = new MessageCard(
            card.Parent!, "Verification", "envelope", Wording.Of("Bitte bestätige deine Adresse", "Please confirm your address"),
            Wording.Of(
                "Wir haben einen Link an {0} geschickt.",
                "We have sent a link to {0}."));
        var popup = message.Root.Add(new VerificationPopup
        {
            DescriptionTextMesh = message.Text,
            IsInteractionAllowedVariable = Lock(message.Card),
            AccountErrorVisualizer = Messages(message.Card, new Vector2(0, -115)),
            EmailSentCode = AccountTexts.MailSent,
        });
        // The address is filled in at each showing, since it is not known yet when the forms are
        // built.
        popup.AfterShowActions.Wire(popup, static self => self.UpdateDescriptionText());
        message.Confirm(Wording.Of("Erledigt", "Done")).OnClick.Wire(popup, static self => self.HideIfVerified());
        // The card's cancel button is used for sending the mail again, so it does not mean giving
        // up the registration.
        message.Cancel(Wording.Of("Erneut senden", "Send again")).OnClick.Wire(popup, static self => self.ResendVerificationMail());
        return popup;
    }

    /// <summary>
    /// Gives the page a group that follows the shared variable, and returns that same variable for
    /// the view to pass to its requests.
    /// </summary>
    private BoolVariable Lock(UiRect page)
    {
        var group = page.Add<UiGroup>();
        _isUnlocked.OnValueChangedWithValue += isUnlocked => group.Interactable = isUnlocked;
        return _isUnlocked;
    }

    private AccountErrorVisualizer Messages(UiRect page, Vector2 at) =>
        page.Add(new AccountErrorVisualizer { AccountErrorsProvider = _errors, DefaultMessageTextBox = AccountTexts.ErrorLine(page, at) });
}
