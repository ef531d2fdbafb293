/*
 * Builds the sign-in page from three states that lie in the same place: waiting, ready with the
 * code, and failed. The events of the IDPAuthenticationView choose between them through ShowOnly,
 * and the buttons call back into that view to open the browser or to start again. The view is made
 * after the labels and the picture it fills, because it takes them as properties.
 */
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account;

/// <summary>The sign-in page: a code and its QR picture, to be confirmed in any browser.</summary>
public static class SignInPanel
{
    public static readonly Vector2 Size = new(1240, 640);

    /// <summary>
    /// Counted from the middle of the page, text 700 wide around 250 runs from -100 to 600. That
    /// keeps it clear of the QR plate, which ends at -150, and inside the page edge at 620.
    /// </summary>
    private const float TextX = 250;
    private const float TextWidth = 700;

    /// <summary>It has no card of its own, and asks for a code whenever it is shown.</summary>
    public static IDPAuthenticationView SignInView(this UiRect parent, Vector2 position = default)
    {
        // The page is still inactive when it is returned, so nothing of it shows until it is
        // activated.
        var page = parent.Child("SignIn", Size, position).Inactive();
        page.Heading(Wording.Of("Anmelden oder Konto anlegen", "Sign in or create an account"), new Vector2(0, 270), Size.X);
        var waiting = Notice(page, "Waiting", "hourglass-not-done", Wording.Of("Einen Moment bitte …", "One moment, please …"));
        // The offline text only fills the label for now: the failure listener replaces it before
        // this notice is shown.
        var failed = Notice(page, "Failed", "cloud-with-rain", SignInFailures.Text(SignInFailure.Offline)).Inactive();
        // The notice is inactive by now, so the search has to include inactive objects or it would
        // not find the label that the failure listener writes to.
        var why = failed.SceneObject.GetInChildren<Label>(includeInactive: true)!;

        var ready = page.Child("Ready", Size).Inactive();
        var frame = ready.Plate("QrFrame", new Vector2(460), new Vector2(-380, -50)).UiRect;
        ready.Paragraph(
            Wording.Of(
                "Scanne das Bild mit deinem Handy oder öffne die Seite im Browser. Bestätige dort diesen Code:",
                "Scan the picture with your phone, or open the page in your browser. Confirm this code there:"),
            new Vector2(TextX, 100),
            new Vector2(TextWidth, 170));
        var code = ready.Plate("Code", new Vector2(560, 120), new Vector2(TextX, -65), FormControls.Groove)
            .UiRect.Heading("", default, 520, 68);
        // The code has to appear exactly as it was issued, so no character in it may be read as
        // markup.
        code.IsRichText = false;

        var view = page.Add(new IDPAuthenticationView
        {
            QrCodeColor = Palette.Ink,
            QrCodeImage = frame.Child("QrCode", new Vector2(420)).Add<TextureImage>(),
            UserCodeText = code,
            IsNewAccount = new BoolVariable(),
        });
        ready.WordButton("OpenBrowser", Wording.Of("Im Browser öffnen", "Open in browser"), Palette.Blue, new Vector2(TextX, -225), 560)
            .OnClick.Wire(view, static self => self.OpenAuthenticationUrl());
        failed.WordButton("Retry", Wording.Of("Noch einmal", "Try again"), Palette.Green, new Vector2(0, -225))
            .OnClick.Wire(view, static self => self.RestartAuthentication());

        // Until the first of these events the waiting notice is the visible one, as it alone of
        // the three was not made inactive.
        view.OnRequestDeviceCodeStarted.AddListener(() => ShowOnly(waiting));
        view.OnRequestDeviceCodeCompleted.AddListener(() => ShowOnly(ready));
        view.OnAuthenticationAccessFailure.AddListener(() =>
        {
            // The text is set before the notice appears, so a second failure does not show the
            // reason of the first.
            why.Text = SignInFailures.Text(view.Failure);
            ShowOnly(failed);
        });
        return view;

        void ShowOnly(UiRect shown)
        {
            // Going through all three leaves exactly one active, whichever was shown before.
            foreach (var state in new[] { waiting, ready, failed })
                state.SceneObject.SetActive(state == shown);
        }
    }

    /// <summary>
    /// Each notice is as large as the page, so waiting and failed take up the same place and must
    /// not be active together.
    /// </summary>
    private static UiRect Notice(UiRect page, string name, string stockPicture, string text)
    {
        var notice = page.Child(name, Size);
        notice.Picture(Sprite.Stock(stockPicture), new Vector2(170), new Vector2(0, 90));
        notice.Paragraph(text, new Vector2(0, -80), new Vector2(900, 130));
        return notice;
    }
}
