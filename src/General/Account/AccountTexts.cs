using Korvani.Common.Services.Accounts.Popups;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.SharedData.SavegameManagement;
using Korvani.General.Widgets;

namespace Korvani.General.Account;

/// <summary>What parents read when something about their account goes wrong.</summary>
internal static class AccountTexts
{
    public const string MailSent = "emailSent";

    private static string CheckConnection => Wording.Of(
        "Bitte prüfe die Internetverbindung und versuche es noch einmal.",
        "Please check the internet connection and try again.");

    public static DismissPopupController NoInternet(UiRect layer) =>
        new MessageCard(layer, "NoInternet", "cloud-with-rain", Wording.Of("Keine Verbindung", "No connection"), CheckConnection)
            .AsNotice();

    public static Label ErrorLine(UiRect parent, Vector2 position)
    {
        var line = parent.Paragraph("", position, new Vector2(1100, 80), size: 32).Inactive();
        line.Color = Palette.Red.Shade(2);
        return line;
    }

    public static AccountErrorsProvider Errors() => new()
    {
        FallbackMessage = Wording.Of(
            "Das hat nicht geklappt. Bitte versuche es später noch einmal.", "That did not work. Please try again later."),
        AccountErrors =
        [
            new(AccountService.noInternetError, CheckConnection),
            new(AccountService.noConnectionError, CheckConnection),
            new(AccountService.timeoutError, CheckConnection),
            Error(AccountService.notLoggedInError, "Bitte melde dich zuerst an.", "Please sign in first."),
            Error(AccountService.accountNotFoundError, "Zu dieser Adresse gibt es kein Konto.", "There is no account with this address."),
            Error(AccountService.wrongPasswordError, "Adresse oder Passwort stimmen nicht.", "The address or the password is wrong."),
            Error(AccountService.invalidPasswordError, "Dieses Passwort ist ungültig.", "This password is not valid."),
            Error(AccountService.missingPasswordError, "Bitte gib dein Passwort ein.", "Please enter your password."),
            Error(AccountService.missingEmailAddressError, "Bitte gib deine E-Mail-Adresse ein.", "Please enter your e-mail address."),
            Error(AccountService.invalidEmailError, "Das ist keine gültige E-Mail-Adresse.", "That is not a valid e-mail address."),
            Error(
                AccountService.emailAddressNotAvailableError, "Zu dieser Adresse gibt es schon ein Konto.",
                "This address has an account already."),
            Error(
                AccountService.emailVerificationNotConfirmedError, "Die Adresse ist noch nicht bestätigt.",
                "The address is not confirmed yet."),
            Error(
                AccountService.cloudSaveGameNotFoundError, "In der Cloud liegt noch kein Spielstand.",
                "There is no saved game in the cloud yet."),
            Error(
                AccountService.invalidRegistrationPasswordError,
                "Das Passwort braucht mindestens 8 Zeichen, mit Buchstaben und Ziffern.",
                "The password needs at least 8 characters, with letters and digits."),
            Error(
                SavegameSyncResult.AutoUploadDeviceMismatch, "Ein anderes Gerät sichert diesen Spielstand.",
                "Another device is saving this game."),
            Error(MailSent, "Wir haben die E-Mail noch einmal geschickt.", "We have sent the e-mail again."),
        ],
    };

    private static AccountError Error(string code, string de, string en) => new(code, Wording.Of(de, en));
}
