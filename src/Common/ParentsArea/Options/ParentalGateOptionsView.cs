/*
 * Mirrors the parent's account in the option pages. At instantiation it subscribes to the
 * migration state, and FollowAccount then binds the labels and ShowAccountState to the values of
 * the account in use. ShowAccountState works out anew which panel, heading and notice are visible.
 * Deleting and logging out start from a pop-up and, when they succeed, end by loading the KV_ftue
 * scene. Apart from that, CloseOptionViews and SetLegacyBackButtonActive keep the back button
 * visible only while it is needed.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.Accounts.Popups;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Options;

/// <summary>Keeps the option pages and their back button in step, and shows, ends or deletes the parent's account.</summary>
public sealed class ParentalGateOptionsView : BaseBehaviour
{
    [Inject] private AccountInfoProvider _accountInfoProvider = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    /// <summary>
    /// Source of the token that the subscriptions to one account share; FollowAccount renews it
    /// when the account moves.
    /// </summary>
    private CancellationTokenSource? _cts;

    public required Button LegacyBackButton { get; set; }
    public List<BaseView> OptionViews { get; set; } = [];
    public required SceneObject LoggedInAccountPanel { get; set; }
    public required SceneObject LoggedOutAccountPanel { get; set; }

    /// <summary>The signed-out panel's heading, which gives way to <see cref="SignedOutNotice"/> once the provider
    /// has ended the sign-in.</summary>
    public SceneObject? InvitationHeading { get; set; }

    /// <summary>
    /// Must be set and carry a Label if SignedOutTexts is set, because the text is written there.
    /// </summary>
    public SceneObject? SignedOutNotice { get; set; }

    /// <summary>What the notice says for each way a sign-in can end without the parent.</summary>
    public Func<SignOutReason, string>? SignedOutTexts { get; set; }
    public required Button ManageSaveGamesButton { get; set; }
    /// <summary>
    /// The placeholder takes the id: for 42 the label reads "Benutzer ID: 42". While the id is null
    /// or empty, NoUserIdString is shown instead.
    /// </summary>
    public string UserIdFormat { get; set; } = "Benutzer ID: {0}";
    public string NoUserIdString { get; set; } = "...";
    public required Label UserIdText { get; set; }
    public required Label EMailText { get; set; }

    /// <summary>Told whether the account is with the identity provider.</summary>
    public EngineEvent<bool> IsMigrated { get; } = new();

    public required OkCancelPopupController DeleteAccPopUp { get; set; }
    public required OkCancelPopupController LogoutAccPopup { get; set; }

    /// <summary>
    /// Asked of the provider at each use and not kept, since the migration changes which service
    /// holds the account.
    /// </summary>
    private IAccountInfo Account => _accountInfoProvider.GetAccountInfo();

    public void SetLegacyBackButtonActive() => LegacyBackButton.SceneObject.SetActive(true);

    public void CloseOptionViews()
    {
        // FindAll gives a list of its own, holding only the open views, so hidden ones are not
        // hidden a second time.
        OptionViews.FindAll(view => view.SceneObject.ActiveSelf).ForEach(view => view.Hide());
        LegacyBackButton.SceneObject.SetActive(false);
    }

    public void CopyUserIDToClipBoard() => Device.Clipboard = UserIdTextSetter.GetCustomerSupportString(Account.UserId.Value ?? "");

    /// <summary>
    /// The pop-up receives the deletion as a callback; the press alone deletes nothing.
    /// </summary>
    public void OnDeleteAccountButtonPressed() => DeleteAccPopUp.Show(() => DeleteAccount().Forget());

    public void LogoutButtonPressed() => LogoutAccPopup.Show(() => Logout().Forget());

    protected override void OnInstatiationComplete()
    {
        LegacyBackButton.OnClick.AddListener(CloseOptionViews);
        AccountInfoProvider.IsMigratedReactive.Subscribe(FollowAccount, Lifetime);
    }

    /// <summary>Signing in for the first time changes which service holds the account.</summary>
    private void FollowAccount(bool isMigrated)
    {
        // Renewed before subscribing, since all the subscriptions below are bound to this token.
        // Bound to Lifetime alone, those to the previous account would go on writing to the same
        // labels.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
        IsMigrated.Invoke(isMigrated);
        Account.UserId.Subscribe(
            id => UserIdText.Text = string.IsNullOrEmpty(id) ? NoUserIdString : string.Format(UserIdFormat, id), token);
        Account.EMail.Subscribe(
            address =>
            {
                EMailText.Text = address ?? "";
                EMailText.SceneObject.SetActive(!string.IsNullOrEmpty(address));
            },
            token);
        // These four sources call one method that reads all the values afresh, so it does not
        // matter which of them changes first.
        Account.IsIdentifiedUser.SubscribeBlind(ShowAccountState, token);
        Account.EMailVerificationStatus.SubscribeBlind(ShowAccountState, token);
        Account.IsLoggedIn.SubscribeBlind(ShowAccountState, token);
        _accountInfoProvider.IdpAuthenticationService.WasSignedOutByProvider.SubscribeBlind(ShowAccountState, token);
    }

    /// <summary>
    /// A parent is signed in at the identity provider once it calls the token active, whatever it says of the e-mail address; the
    /// older accounts count only with a confirmed address.
    /// </summary>
    private void ShowAccountState()
    {
        var isSignedIn = AccountInfoProvider.IsMigrated
            ? Account.IsLoggedIn.Value
            : Account.IsIdentifiedUser.Value && Account.EMailVerificationStatus.Value == EmailVerificationStatus.Confirmed;
        LoggedInAccountPanel.SetActive(isSignedIn);
        LoggedOutAccountPanel.SetActive(!isSignedIn);
        ManageSaveGamesButton.Interactable = isSignedIn;
        // Counts only for a migrated account; with an older one the heading stays and the notice
        // is hidden.
        var wasSignedOut = AccountInfoProvider.IsMigrated && _accountInfoProvider.IdpAuthenticationService.WasSignedOutByProvider.Value;
        InvitationHeading?.SetActive(!wasSignedOut);
        SignedOutNotice?.SetActive(wasSignedOut);
        // If no text comes back for the reason, the label keeps the one it has.
        if (wasSignedOut && SignedOutTexts?.Invoke(_accountInfoProvider.IdpAuthenticationService.SignOutReason) is { } why)
            SignedOutNotice!.Get<Label>()!.Text = why;
    }

    private async Task DeleteAccount()
    {
        // Each step runs only if the one before reported no error: delete the account, log out,
        // delete the savegames, change the scene. If the deletion fails, the parent stays logged
        // in; if the logout fails, the account is gone but the savegames and the scene stay.
        if (await _accountInfoProvider.AccountService.DeleteAccount(Lifetime) is { IsError: true } deletion)
        {
            KorLogger.PrintError("Deleting account failed: " + deletion.Error);
        }
        else if (await _accountInfoProvider.AccountService.Logout(Lifetime) is { IsError: true } logout)
        {
            KorLogger.PrintError("Logout failed after account deletion: " + logout.Error);
        }
        else
        {
            _savegameDataModel.DeleteSaveGameData();
            await _sceneLoader.LoadSingle(CommonScenes.KV_ftue);
        }
    }

    private async Task Logout()
    {
        // Only the older service's logout is awaited. Unlike after a deletion, the savegames are
        // kept.
        if (AccountInfoProvider.IsMigrated)
            _accountInfoProvider.IdpAuthenticationService.Logout();
        else
            await _accountInfoProvider.AccountService.Logout(Lifetime);

        await _sceneLoader.LoadSingle(CommonScenes.KV_ftue);
    }
}
