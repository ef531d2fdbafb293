/*
 * Lays out the migration's two pages on one card and connects them to IDPMigration, which holds
 * the logic. The offer page explains the move and has the buttons to migrate or skip; the mail
 * page asks for the new password and leads to the sign-in. The widgets must exist before the
 * IDPMigration object, as its initialiser takes them, and the clicks are wired last, because they
 * need that object. Which page is visible is decided by IDPMigration, through Step1 and Step2.
 */
using Korvani.Common.Configs;
using Korvani.General.ParentalGate;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Account.Migration;

/// <summary>Moves an older account to the identity provider, on top of whichever scene offered it.</summary>
public sealed class MigrationScene : ScreenScene
{
    private const int Order = 450;
    private const float ButtonWidth = 500;

    public override string Name => CommonScenes.KV_idpMigration.SceneName;

    protected override void Build(Stage stage)
    {
        var card = AccountSheet.Build(stage, Order);
        var offer = Step(card, "Offer", "delivery-truck", Wording.Of("Dein Konto zieht um", "Your account is moving"), Wording.Of(
            "Die Anmeldung wird einfacher und sicherer. Alle Spielstände kommen mit; du wählst nur ein neues Passwort.",
            "Signing in is getting simpler and safer. All saved games come along; you only choose a new password."));
        var mail = Step(card, "Mail", "envelope", Wording.Of("Schau in dein Postfach", "Check your inbox"), Wording.Of(
            "Wir haben dir einen Link geschickt. Wähle dort dein neues Passwort und melde dich dann an.",
            "We have sent you a link. Choose your new password there, and then sign in."));
        var move = offer.WordButton("Migrate", Wording.Of("Jetzt umziehen", "Move now"), Palette.Green, new Vector2(0, -200), ButtonWidth);
        var resend = mail.Link("Resend", Wording.Of("E-Mail erneut senden", "Send the e-mail again"), new Vector2(0, -300), 700);
        // The labels for address, user id and resend status start empty: Begin fills the first two
        // from the account service, and ResendPasswordReset sets the third when a request fails.
        var migration = stage.Add(new IDPMigration
        {
            ConfigProviderProvider = stage.Add<IDPMigrationConfigProvider>(),
            MigrationInProgress = Wording.Of("Umzug läuft …", "Migrating..."),
            FailedResend = Wording.Of("Die E-Mail konnte nicht gesendet werden.", "The e-mail could not be sent."),
            ResendPasswordCooldownText = Wording.Of("Erneut senden in", "Send again in"),
            ParentVerification = stage.ParentalGate(),
            Canvas = card.Parent!.SceneObject,
            Step1 = offer.SceneObject,
            Step2 = mail.SceneObject,
            IdpLogin = card.SignInView().SceneObject,
            MigrateControl = move,
            MigrateButtonText = move.GetInChildren<Label>(includeInactive: true)!,
            SkipButton = offer.Link("Skip", Wording.Of("Später", "Later"), new Vector2(0, -305), 300),
            LoginButton = mail.WordButton("Login", Wording.Of("Anmelden", "Sign in"), Palette.Green, new Vector2(0, -200), ButtonWidth),
            ResendPasswordButton = resend,
            ResendPasswordButtonText = resend.Require<Label>(),
            ResendPasswordStatus = mail.Paragraph("", new Vector2(0, -350), new Vector2(1100, 44), size: 28),
            TextUserMail = offer.Heading("", new Vector2(0, -50), 1100, 40),
            TextUserId = offer.Paragraph("", new Vector2(0, -102), new Vector2(1100, 44), size: 28),
        });
        // Stays locked until the switch below reports that a password has been chosen.
        migration.LoginButton.Interactable = false;
        mail.Heading(
            Wording.Of("Ich habe mein Passwort gewählt", "I have chosen my password"), new Vector2(80, -75), 640, 38, TextAlignment.Left);
        // The switch passes its state to OnPasswordResetToggled, which sets the login button to
        // match, in both directions.
        mail.Switch("PasswordChosen", new Vector2(-330, -75))
            .OnValueChanged.Wire(migration, static (self, isOn) => self.OnPasswordResetToggled(isOn));
        move.OnClick.Wire(migration, static self => self.MigrateButton());
        resend.OnClick.Wire(migration, static self => self.ResendPasswordResetButton());
        migration.SkipButton.OnClick.Wire(migration, static self => self.SkipMigration());
        migration.LoginButton.OnClick.Wire(migration, static self => self.PasswordResetComplete());
        // The same click that sets the flag for Migrate also hides the mail page, which makes room
        // for the sign-in view on the same card.
        migration.LoginButton.OnClick.Deactivates(mail.SceneObject);
    }

    /// <summary>
    /// Adds the picture on the left and the text to its right to a titled page, so both pages look
    /// alike. The buttons are left to Build, which places them below.
    /// </summary>
    private static UiRect Step(UiRect card, string name, string stockPicture, string title, string text)
    {
        var step = AccountSheet.Step(card, name, title);
        step.Picture(Sprite.Stock(stockPicture), new Vector2(190), new Vector2(-460, 120));
        step.Paragraph(text, new Vector2(120, 110), new Vector2(880, 190), TextAlignment.Left);
        return step;
    }
}
