/*
 * Plays the account side of the parents' area as a parent would, tapping named buttons in a
 * PlayHost and reading what the views then show. The sign-in with a cloud upload talks to a
 * LocalBackend over real sockets, while the other sign-ins are answered by a FakeServer whose
 * replies come from AnswerAsProvider. Each test hands its settings and message handler to
 * HostServices before the app starts, because the app takes its services from there. After the
 * screens have played, some tests also look at the requests that the server recorded and at the
 * refresh token left in storage. The last test stands apart: it visits the older forms and needs
 * no provider.
 */
using Korvani.App;
using Korvani.Backend;
using Korvani.Backend.Savegames;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;
using Korvani.Engine.Network;
using Korvani.Engine.Platform;
using Korvani.General.Account;
using Korvani.General.Account.CloudSavegames;
using Korvani.General.Account.Forms;
using Korvani.IDP.Cache;

namespace Korvani.Playtest.Tests.Parents;

public sealed class AccountTests
{
    private const string Email = "parent@example.org";
    /// <summary>
    /// The lifetime of 30 seconds matters: a test that lets more time pass brings a signed-in app
    /// to its refresh, which AnswerAsProvider tells apart by its grant type.
    /// </summary>
    private const string Tokens = """{"access_token":"a","refresh_token":"r","expires_in":30}""";

    /// <summary>
    /// The probe address ends in "/", which matches none of the provider's endpoints, so the
    /// fallback reply of AnswerAsProvider, an empty 204, answers the connectivity probe too.
    /// </summary>
    private static readonly AppSettings ProviderSettings =
        new() { ConnectivityProbeUrl = "https://probe.test/", IdentityProvider = new() { BaseUrl = "https://id.test" } };

    /// <summary>
    /// Goes the whole way against the local backend: the code shown in the app is confirmed as if
    /// in a browser, the tab shows the address, and an upload reaches the savegame store.
    /// </summary>
    [Fact]
    public void AParentSignsInWithTheShownCodeAndSavesAChildToTheCloud()
    {
        // Declared in this order so that disposal, which runs backwards, ends the app first, then
        // the handler it sends through, and the backend last.
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
        using var app = new PlayHost(new HostServices().Provide(backend.DescribeSettings()).Provide<HttpMessageHandler>(network));
        // The replies come over real sockets, so the app's time has to keep pace with the real
        // clock while it waits for them.
        app.RunsInRealTime = true;
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "de" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            await parent.TapButton("OpenBrowser");
            var page = new Uri(Assert.Single(RecordingPlatform.Current.OpenedUrls)).GetLeftPart(UriPartial.Path);
            // Read from the label, not from the opened address, so the test fails if the parent is
            // shown a code that the provider does not accept.
            var code = parent.The<IDPAuthenticationView>().UserCodeText!.Text;
            await Http.Send(HttpRequest.Post(page).WithForm([new("user_code", code), new("email", Email)]));

            // Nothing tells the app of the confirmation directly; a usable cloud button is the
            // sign that it has found out and signed the parent in.
            await parent.Until(() => FrameButtons.Usable("CloudButton") is not null);
            Assert.Equal(Email, parent.The<ParentalGateOptionsView>().EMailText.Text);
            await parent.TapButton("ManageButton");
            await parent.TapButton("PageBackButton");

            await parent.TapButton("CloudButton");
            // The probe of the connection gives up after a second and asks again ten seconds later; on a busy machine its first
            // answer can come too late, and the upload would rightly be refused as offline.
            await parent.Until(() => parent.Model<InternetReachabilityService>().IsConnected.Value == true);
            var uploads = 0;
            // The fault hook serves as a counter here: it sees the verb of each savegame request
            // and returns None, so that no request is made to fail. It is set just before the tap,
            // which keeps earlier requests out of the count.
            backend.Savegames.Fault = verb =>
            {
                uploads += verb == "store" ? 1 : 0;
                return SavegameFault.None;
            };
            await parent.TapButton("Upload");
            // Both halves are needed. The button may still be usable right after the tap, before
            // anything was sent, and the count rises while the reply is still on its way.
            await parent.Until(() => uploads > 0 && FrameButtons.Usable("Upload") is not null);
            // The count proves only that a store request arrived; the hidden error text shows that
            // the app was content with the outcome.
            Assert.False(parent.The<SavegameScreenController>().ErrorText.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void ATokenThatTheProviderCallsInactiveIsAFailedSignInThatNothingRenews()
    {
        // The refresh would succeed if it were asked for, so a wrongly started renewal would not
        // be hidden by a refusal.
        var server = Provider(introspection: """{"active":false}""", refresh: (200, Tokens));
        using var app = new PlayHost(new HostServices().Provide(ProviderSettings).Provide<HttpMessageHandler>(server));
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "en" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            // The retry button stands for the failed sign-in, so the sign-in has come to its end
            // before time is moved on.
            await parent.Until(() => FrameButtons.Usable("Retry") is not null);
        });
        // Three times the tokens' lifetime of 30 seconds, enough for a renewal to show itself if
        // one had been planned.
        app.Advance(90);

        Assert.False(app.Model<IDPAuthenticationService>().IsLoggedIn.Value);
        Assert.Contains(server.Requests, request => request.Url.Segments[^1] == "introspect");
        // The one request with a grant type is the exchange of the device code, which this
        // provider confirms at the first asking. A refresh would be a second one and fail the
        // assertion.
        Assert.Single(server.Requests, request => request.Body.Contains("grant_type", StringComparison.Ordinal));
        // Asks a new instance instead of the app's own, to see what the sign-in left in storage.
        Assert.Null(new TokenCachePreferences().GetRefreshToken().Token);
    }

    /// <summary>
    /// A provider whose introspection names no e-mail, nor its user-info endpoint, still signs the parent in; when it later refuses
    /// the refresh, the tab says that the parent was signed out.
    /// </summary>
    [Fact]
    public void TheTabShowsASignInWithoutAnAddressAndSaysWhenTheProviderHasEndedIt()
    {
        // With no e-mail in the introspection and a 404 from the user-info endpoint, the subject
        // "parent-7" is all that the tab can show.
        var server = Provider(
            introspection: """{"active":true,"sub":"parent-7"}""",
            refresh: (400, """{"error":"invalid_grant","error_description":"Token is not active"}"""));

        // These settings name no cloud for the saved games, which the signed-in app reports.
        using var app = new PlayHost(new HostServices().Provide(ProviderSettings).Provide<HttpMessageHandler>(server))
        {
            ToleratedErrors = ["Invalid SavegameServiceConfig"],
        };
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "en" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            await parent.Until(() => FrameButtons.Usable("CloudButton") is not null);
            var tab = parent.The<ParentalGateOptionsView>();
            // The address field must be hidden, not merely empty, while the user ID takes over.
            // Comparing a tuple reports both values when either is wrong.
            Assert.Equal((false, "User ID: parent-7"), (tab.EMailText.SceneObject.ActiveInHierarchy, tab.UserIdText.Text));

            // Waits past the 30 seconds that the tokens last, until the refresh is sent and
            // refused with status 400.
            await parent.Until(() => tab.SignedOutNotice is { ActiveInHierarchy: true });
            Assert.True(tab is { LoggedOutAccountPanel.ActiveInHierarchy: true, LoggedInAccountPanel.ActiveInHierarchy: false });
            // The notice and the invitation belong to the same signed-out state, and the parent is
            // to see the notice without the invitation's heading.
            Assert.False(tab.InvitationHeading!.ActiveInHierarchy);
        });

        // A refused refresh token must not stay in storage, where a later start could pick it up
        // again.
        Assert.Null(new TokenCachePreferences().GetRefreshToken().Token);
    }

    /// <summary>Each way a sign-in fails tells the parent what happened and what to do, not only to check the connection.</summary>
    [Theory]
    [InlineData("token", """{"error":"access_denied"}""", "Signing in was cancelled in the browser.")]
    [InlineData("token", """{"error":"expired_token"}""", "The code ran out before it was confirmed.")]
    [InlineData("device", """{"error":"invalid_client"}""", "The sign-in service does not know this game.")]
    public void AFailedSignInSaysWhatHappened(string endpoint, string refusal, string said)
    {
        // Refuses at one endpoint and behaves as a working provider at the others. For "token" the
        // device code is therefore still handed out and the exchange fails with 400; for "device"
        // the sign-in ends at its first step with 401.
        var server = new FakeServer(request => request.Url.Segments[^1] == endpoint
            ? FakeServer.Reply(endpoint == "device" ? 401 : 400, refusal)
            : AnswerAsProvider(request, """{"active":true,"sub":"p"}""", (200, Tokens)));
        using var app = new PlayHost(new HostServices().Provide(ProviderSettings).Provide<HttpMessageHandler>(server))
        {
            ToleratedErrors = ["Failed to get device code"],
        };
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "en" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            await parent.Until(() => FrameButtons.Usable("Retry") is not null);
            var notice = parent.Named("Failed").Get<Transform>()!.SceneObject.GetInChildren<Label>()!.Text;
            // Compares the beginning alone, since the advice on what to do may follow in the same
            // label.
            Assert.StartsWith(said, notice);
        });
    }

    [Fact]
    public void TheOlderFormsRefuseAWeakPasswordAndLeadBack()
    {
        // Names the legacy backend and no identity provider. The password is refused in the form,
        // so no server is set up to answer.
        var settings = new AppSettings { LegacyBackend = new() { BaseUrl = "https://accounts.test" } };
        using var app = new PlayHost(new HostServices().Provide(settings))
            .Start(new AppOptions { Scene = CommonScenes.KV_account.SceneName });
        app.Play(async parent =>
        {
            await parent.TapButton("Register");
            await parent.Tap(parent.Named("Password"));
            await parent.Type("short");
            await parent.TapButton("Create");
            // "short" has five characters, fewer than the eight that the message asks for.
            Assert.Contains("8 characters", parent.The<AccountErrorVisualizer>().DefaultMessageTextBox.Text);

            await parent.TapButton("AccountBackButton");
            // Single also proves that the registration form is gone and not left open beside the
            // login.
            Assert.IsType<BackendLoginView>(Assert.Single(parent.All<BaseView>()));
        });
    }

    /// <summary>A provider that confirms every device code at once, and refreshes as told.</summary>
    private static FakeServer Provider(string introspection, (int Status, string Body) refresh) =>
        new(request => AnswerAsProvider(request, introspection, refresh));

    /// <summary>
    /// Chooses the reply by the last segment of the path, so a request to ".../token" is answered
    /// the same whatever stands before it. The guarded "token" arm has to come first, since the
    /// plain one takes every token request, and it lets a test refuse the refresh while the first
    /// exchange succeeds. The interval of 1 in the device reply keeps the wait between the app's
    /// polls to a second.
    /// </summary>
    private static HttpResponseMessage AnswerAsProvider(FakeServer.Request request, string introspection,
        (int Status, string Body) refresh) =>
        request.Url.Segments[^1] switch
        {
            "device" => FakeServer.Reply(200, """
                {"device_code":"d","user_code":"WXYZ","verification_uri":"https://id.test/device",
                 "verification_uri_complete":"https://id.test/device?user_code=WXYZ","expires_in":600,"interval":1}
                """),
            "token" when request.Body.Contains("grant_type=refresh_token", StringComparison.Ordinal) =>
                FakeServer.Reply(refresh.Status, refresh.Body),
            "token" => FakeServer.Reply(200, Tokens),
            "introspect" => FakeServer.Reply(200, introspection),
            "userinfo" => FakeServer.Reply(404),
            _ => FakeServer.Reply(204),
        };
}
