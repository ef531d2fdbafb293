using Korvani.App;
using Korvani.Backend;
using Korvani.Backend.Savegames;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.Services.Accounts;
using Korvani.Engine.Network;
using Korvani.Engine.Platform;
using Korvani.General.Account;
using Korvani.General.Account.CloudSavegames;
using Korvani.General.Account.Forms;

namespace Korvani.Playtest.Tests.Parents;

public sealed class AccountTests
{
    private const string Email = "parent@example.org";

    [Fact]
    public void AParentSignsInWithTheShownCodeAndSavesAChildToTheCloud()
    {
        using var backend = LocalBackend.Start();
        using var network = new SocketsHttpHandler();
        using var app = new PlayHost(new HostServices().Provide(backend.DescribeSettings()).Provide<HttpMessageHandler>(network));
        app.RunsInRealTime = true;
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "de" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            await parent.TapButton("OpenBrowser");
            var page = new Uri(Assert.Single(RecordingPlatform.Current.OpenedUrls)).GetLeftPart(UriPartial.Path);
            var code = parent.The<IDPAuthenticationView>().UserCodeText!.Text;
            await Http.Send(HttpRequest.Post(page).WithForm([new("user_code", code), new("email", Email)]));

            await parent.Until(() => FrameButtons.Usable("CloudButton") is not null);
            Assert.Equal(Email, parent.The<ParentalGateOptionsView>().EMailText.Text);
            await parent.TapButton("ManageButton");
            await parent.TapButton("PageBackButton");

            await parent.TapButton("CloudButton");
            var uploads = 0;
            backend.Savegames.Fault = verb =>
            {
                uploads += verb == "store" ? 1 : 0;
                return SavegameFault.None;
            };
            await parent.TapButton("Upload");
            await parent.Until(() => uploads > 0 && FrameButtons.Usable("Upload") is not null);
            Assert.False(parent.The<SavegameScreenController>().ErrorText.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void ATokenThatTheProviderCallsInactiveIsAFailedSignIn()
    {
        var server = new FakeServer(request => request.Url.Segments[^1] switch
        {
            "device" => FakeServer.Reply(200, """
                {"device_code":"d","user_code":"WXYZ","verification_uri":"https://id.test/device",
                 "verification_uri_complete":"https://id.test/device?user_code=WXYZ","expires_in":600,"interval":1}
                """),
            "token" => FakeServer.Reply(200, """{"access_token":"a","refresh_token":"r","expires_in":600}"""),
            "introspect" => FakeServer.Reply(200, """{"active":false}"""),
            _ => FakeServer.Reply(204),
        });
        var settings = new AppSettings { ConnectivityProbeUrl = "https://probe.test/", IdentityProvider = new() { BaseUrl = "https://id.test" } };
        using var app = new PlayHost(new HostServices().Provide(settings).Provide<HttpMessageHandler>(server));
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "en" });

        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("AccountTab"));
            await parent.TapButton("SignInButton");
            await parent.Until(() => FrameButtons.Usable("Retry") is not null);
        });

        Assert.False(app.Model<IDPAuthenticationService>().IsLoggedIn.Value);
        Assert.Contains(server.Requests, request => request.Url.Segments[^1] == "introspect");
    }

    [Fact]
    public void TheOlderFormsRefuseAWeakPasswordAndLeadBack()
    {
        var settings = new AppSettings { LegacyBackend = new() { BaseUrl = "https://accounts.test" } };
        using var app = new PlayHost(new HostServices().Provide(settings))
            .Start(new AppOptions { Scene = CommonScenes.KV_account.SceneName });
        app.Play(async parent =>
        {
            await parent.TapButton("Register");
            await parent.Tap(parent.Named("Password"));
            await parent.Type("short");
            await parent.TapButton("Create");
            Assert.Contains("8 characters", parent.The<AccountErrorVisualizer>().DefaultMessageTextBox.Text);

            await parent.TapButton("AccountBackButton");
            Assert.IsType<BackendLoginView>(Assert.Single(parent.All<BaseView>()));
        });
    }
}
