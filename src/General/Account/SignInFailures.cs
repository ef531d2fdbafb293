/*
 * Narrows an OAuth error from the sign-in service to one of five outcomes, and gives each outcome
 * a German and an English text for the parent. The sign-in panel calls Text with the failure that
 * its view reports, and with Offline for the text its failure notice starts with. Both switches
 * end in a catch-all arm, so a value without an arm of its own still gets an answer instead of an
 * exception.
 */
using Korvani.General.Widgets;
using Korvani.IDP.Results;

namespace Korvani.General.Account;

/// <summary>The ways a sign-in ends without the parent signed in, each of which asks something else of the parent.</summary>
public enum SignInFailure
{
    /// <summary>
    /// Being first, this is also the enum's default value, and Text uses its wording for a value
    /// that has no arm.
    /// </summary>
    Offline,
    Cancelled,
    CodeExpired,
    GameUnknown,
    NotConfirmed,
}

public static class SignInFailures
{
    /// <summary>
    /// ExpiredToken, for example, becomes CodeExpired, whose text offers a new code. An error
    /// without an arm becomes NotConfirmed, so a new member of OAuthError needs an arm here if the
    /// parent should read something more exact.
    /// </summary>
    public static SignInFailure Of(OAuthError error) => error switch
    {
        OAuthError.AccessDenied => SignInFailure.Cancelled,
        OAuthError.ExpiredToken => SignInFailure.CodeExpired,
        OAuthError.InvalidClient or OAuthError.UnauthorizedClient => SignInFailure.GameUnknown,
        OAuthError.ServerError or OAuthError.TemporarilyUnavailable or OAuthError.Unknown => SignInFailure.Offline,
        _ => SignInFailure.NotConfirmed,
    };

    /// <summary>What happened, and what the parent can do about it.</summary>
    public static string Text(SignInFailure failure) => failure switch
    {
        SignInFailure.Cancelled => Wording.Of(
            "Die Anmeldung wurde im Browser abgebrochen. Tippe auf „Noch einmal“, wenn du dich doch anmelden möchtest.",
            "Signing in was cancelled in the browser. Tap “Try again” if you would like to sign in after all."),
        SignInFailure.CodeExpired => Wording.Of(
            "Der Code ist abgelaufen, bevor er bestätigt wurde. Tippe auf „Noch einmal“ für einen neuen Code.",
            "The code ran out before it was confirmed. Tap “Try again” for a new code."),
        SignInFailure.GameUnknown => Wording.Of(
            "Der Anmeldedienst kennt dieses Spiel nicht. Bitte aktualisiere Korvani oder melde dich bei uns.",
            "The sign-in service does not know this game. Please update Korvani, or get in touch with us."),
        SignInFailure.NotConfirmed => Wording.Of(
            "Der Anmeldedienst hat die Anmeldung nicht bestätigt. Tippe auf „Noch einmal“, um es erneut zu versuchen.",
            "The sign-in service did not confirm the sign-in. Tap “Try again” to have another go."),
        _ => Wording.Of(
            "Die Anmeldung hat nicht geklappt. Bitte prüfe die Internetverbindung.",
            "Signing in did not work. Please check the internet connection."),
    };
}
