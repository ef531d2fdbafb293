/*
 * Builds the account tab with two panels, one for a parent who is signed in and one that invites
 * to sign in. A ParentalGateOptionsView receives both panels together with the texts and popups,
 * and the tiles for deleting and signing out call back into it. The tiles for saved games and
 * account management open pages of their own. The order matters: panels and tiles come first, then
 * the options view that refers to them, then the wiring that needs both.
 */
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.Accounts.Popups;
using Korvani.Common.Services.SceneManagement;
using Korvani.General.Account.CloudSavegames;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>The parent's account: an invitation to sign in, or what can be done with it.</summary>
internal static class AccountTab
{
    public static ParentalGateOptionsView Build(ParentsDesk desk)
    {
        var panel = desk.Tab(ParentsAreaPlaces.Account, "key", Wording.Of("Konto", "Account"));
        var signedIn = panel.Child("SignedIn");
        var (who, address, userId) = ParentsDesk.Row(signedIn, "Who", Sprite.Stock("key"), "", "", y: 315);
        // The label shows the account's e-mail address, so rich text is off and angle brackets in
        // it are shown as they stand.
        address.IsRichText = false;

        // Three places serve four tiles, because managing and deleting share the middle one.
        var at = Places.Row(3, new Vector2(0, -70), 535);
        // Each text is used twice, as the tile's caption and as the title of the page it opens, so
        // the two stay the same.
        var (cloud, manage) = (Wording.Of("Spielstände", "Saved games"), Wording.Of("Konto verwalten", "Manage account"));
        var toCloud = ParentsDesk.Tile(
            signedIn, "CloudButton", "floppy-disk", cloud,
            Wording.Of("In der Cloud sichern und von dort holen", "Save to the cloud, and fetch from there"), at[0]);
        var toManage = ParentsDesk.Tile(signedIn, "ManageButton", "identification-card", manage, Wording.Of(
            "E-Mail und Passwort ändern, Konto löschen",
            "Change e-mail and password, or delete the account"), at[1]);
        // Takes the same place as the manage tile. The IsMigrated wiring further down keeps just
        // one of the two visible.
        var delete = ParentsDesk.Tile(
            signedIn, "DeleteAccountButton", "wastebasket", Wording.Of("Konto löschen", "Delete account"),
            Wording.Of(
                "Mit allen Spielständen",
                "With all saved games"), at[1]);
        var signOut = ParentsDesk.Tile(signedIn, "SignOutButton", "door", Wording.Of("Abmelden", "Sign out"), Wording.Of(
            "Die Spielstände bleiben auf diesem Gerät",
            "The saved games stay on this device"), at[2]);

        var (invitation, heading, notice) = Invitation(panel);
        // SignedOutTexts chooses the notice by reason: a lost answer and an ended sign-in have
        // their own wording, and any other reason falls through to the general sentence. A new
        // SignOutReason therefore works without a change here, but gets that general text.
        var options = desk.Stage.Add(new ParentalGateOptionsView
        {
            LegacyBackButton = desk.BackButton,
            LoggedInAccountPanel = signedIn.SceneObject,
            LoggedOutAccountPanel = invitation.SceneObject,
            InvitationHeading = heading.SceneObject,
            SignedOutNotice = notice.SceneObject,
            SignedOutTexts = static reason => reason switch
            {
                SignOutReason.AnswerLost => Wording.Of(
                    "Die Verbindung brach ab, als die Anmeldung erneuert wurde. Melde dich wieder an.",
                    "The connection broke off while the sign-in was being renewed. Please sign in again."),
                SignOutReason.Ended => Wording.Of(
                    "Die Anmeldung ist abgelaufen. Melde dich wieder an.", "The sign-in has run out. Please sign in again."),
                _ => Wording.Of("Du wurdest abgemeldet. Melde dich wieder an.", "You have been signed out. Please sign in again."),
            },
            ManageSaveGamesButton = toCloud,
            UserIdFormat = Wording.Of("Benutzer ID: {0}", "User ID: {0}"),
            UserIdText = userId,
            EMailText = address,
            DeleteAccPopUp = DeleteQuestion(desk.Popups),
            LogoutAccPopup = SignOutQuestion(desk.Popups),
        });
        // The two tiles follow the same value in opposite senses: true shows the manage tile,
        // false the delete tile. A migrated account still has a way to deletion, since the manage
        // tile's text offers it on the account page.
        options.IsMigrated.Wire(toManage, static (tile, isMigrated) => tile.SceneObject.SetActive(isMigrated));
        options.IsMigrated.Wire(delete, static (tile, isMigrated) => tile.SceneObject.SetActive(!isMigrated));
        // The clicks go to the options view, which holds the two question popups, and not straight
        // to a popup.
        delete.OnClick.Wire(options, static self => self.OnDeleteAccountButtonPressed());
        signOut.OnClick.Wire(options, static self => self.LogoutButtonPressed());
        who.WordButton("CopyId", Wording.Of("ID kopieren", "Copy ID"), Palette.Blue, new Vector2(600, 4), 290)
            .OnClick.Wire(options, static self => self.CopyUserIDToClipBoard());

        // Each page is built right away, together with the tab, and desk.Opens ties it to its
        // tile.
        desk.Opens(toCloud, CloudSavegamePage.Build(ParentsDesk.Page(panel, "CloudPage", cloud), desk.Popups));
        desk.Opens(toManage, Management(ParentsDesk.Page(panel, "ManagePage", manage)));
        return options;
    }

    /// <summary>The invitation to sign in, whose heading says so when the provider has ended the last sign-in.</summary>
    private static (UiRect Invitation, Label Heading, Label Notice) Invitation(UiRect panel)
    {
        var invitation = panel.Child("SignedOut");
        invitation.Picture(Puppet.Portrait(Skins.Ono, Feeling.Happy), new Vector2(330), new Vector2(-150, 190));
        invitation.Picture(Puppet.Portrait(Skins.Ava, Feeling.Happy), new Vector2(330), new Vector2(150, 190));
        var heading = invitation.Heading(Wording.Of("Korvani geht auch ohne Konto", "Korvani works without an account"),
            new Vector2(0, -40), 1300);
        // Lies exactly where the heading does, so only one of the two may be visible. It starts
        // hidden, and the options view gets both to switch between them. Its text here is the same
        // as the fallback in SignedOutTexts.
        var notice = invitation.Heading(
            Wording.Of("Du wurdest abgemeldet. Melde dich wieder an.", "You have been signed out. Please sign in again."),
            new Vector2(0, -40),
            1300);
        notice.SceneObject.Name = "SignedOutNotice";
        notice.SceneObject.SetActive(false);
        // An empty base URL means that there is nowhere to sign in. The text then speaks only of
        // saving on this device, and the button is left out.
        var canSignIn = AppSettings.Current.IdentityProvider.BaseUrl.Length > 0;
        var text = canSignIn
            ? Wording.Of(
                "Mit einem Konto sicherst du die Spielstände in der Cloud und spielst auf anderen Geräten weiter.",
                "With an account you can keep the saved games in the cloud and carry on playing on other devices.")
            : Wording.Of("Alle Spielstände werden auf diesem Gerät gespeichert.", "All progress is saved on this device.");
        invitation.Paragraph(text, new Vector2(0, -150), new Vector2(1100, 130));
        if (canSignIn)
        {
            // Resolved only when there is a button to use it. RootInstaller.Instance must exist by
            // then, as the exclamation mark merely silences the compiler and a null would throw.
            var loader = RootInstaller.Instance!.Resolve<SceneLoader>();
            // The account scene is loaded in addition to the current one. Forget lets the click
            // return without waiting for the load.
            invitation.WordButton("SignInButton", Wording.Of("Anmelden", "Sign in"), Palette.Green, new Vector2(0, -290), 460)
                .OnClick.AddListener(() => loader.LoadAdditiveSetActive(CommonScenes.KV_account).Forget());
        }

        return (invitation, heading, notice);
    }

    private static AccountManagementView Management(UiRect page)
    {
        // The frame is 500 wide and the code inside it 460, which leaves 40 in all for the border
        // around the picture.
        var frame = page.Plate("QrFrame", new Vector2(500), new Vector2(-400, -50)).UiRect;
        // Created before the button, whose click calls OpenUrl on this view.
        var view = page.Add(new AccountManagementView { QrCodeImage = frame.Child("QrCode", new Vector2(460)).Add<TextureImage>() });
        var text = Wording.Of(
            "Dein Konto verwaltest du im Browser. Scanne das Bild mit deinem Handy oder öffne die Seite hier.",
            "You manage your account in a browser. Scan the picture with your phone, or open the page here.");
        page.Paragraph(text, new Vector2(300, 50), new Vector2(720, 220));
        page.WordButton("OpenAccountPage", Wording.Of("Im Browser öffnen", "Open in browser"), Palette.Blue, new Vector2(300, -160), 560)
            .OnClick.Wire(view, static self => self.OpenUrl());
        return view;
    }

    /// <summary>
    /// Builds only the question. No action is attached here, because the popup is handed to the
    /// options view as DeleteAccPopUp.
    /// </summary>
    private static OkCancelPopupController DeleteQuestion(UiRect layer) =>
        new MessageCard(layer, "DeleteAccount", "wastebasket", Wording.Of("Konto löschen?", "Delete the account?"), Wording.Of(
            "Das Konto und die Spielstände aller Kinder werden gelöscht. Das lässt sich nicht rückgängig machen.",
            "The account and every child’s progress will be deleted. This cannot be undone."))
            .AsQuestion(Wording.Of("Löschen", "Delete"), Palette.Red);

    /// <summary>
    /// Built like the delete question, but without a colour of its own for the confirm button, as
    /// signing out loses nothing on the device.
    /// </summary>
    private static OkCancelPopupController SignOutQuestion(UiRect layer) =>
        new MessageCard(layer, "SignOut", "door", Wording.Of("Abmelden?", "Sign out?"), Wording.Of(
            "Die Spielstände bleiben auf diesem Gerät, werden aber nicht mehr in der Cloud gesichert.",
            "The saved games stay on this device, but are no longer saved to the cloud.")).AsQuestion(Wording.Of("Abmelden", "Sign out"));
}
