/*
 * Builds the HTML pages of the sign-in, a form to approve or refuse a code and a plain message,
 * both set into the same frame by Page.
 */
using System.Net;

namespace Korvani.Backend.Identity;

/// <summary>What a parent sees of the identity provider in a browser.</summary>
internal static class IdentityPages
{
    /// <summary>
    /// The form has no action, so it posts back to the address it was shown at. "Refuse" skips the
    /// browser's checks with formnovalidate, so it works without an e-mail address.
    /// </summary>
    public static IResult Approval(string userCode) => Page(
        $"""
        <form method="post">
          <p><label>Code<br><input name="user_code" value="{WebUtility.HtmlEncode(userCode)}" required></label></p>
          <p><label>E-mail address<br><input name="email" type="email" value="parent@example.test" required></label></p>
          <button>Sign in</button> <button name="deny" formnovalidate>Refuse</button>
        </form>
        """,
        StatusCodes.Status200OK);

    public static IResult Message(string text, int status = StatusCodes.Status200OK) =>
        Page($"<p>{WebUtility.HtmlEncode(text)}</p>", status);

    /// <summary>
    /// Puts the body in as it is, so callers must encode any text that comes from outside.
    /// </summary>
    private static IResult Page(string body, int status) => Results.Content(
        $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <title>Korvani sign-in</title>
        <body style="font: 1.2rem sans-serif; max-width: 26rem; margin: 4rem auto; color: #2B2350; background: #FFF9EC">
        <h1>Korvani</h1>
        {body}
        """,
        "text/html",
        statusCode: status);
}
