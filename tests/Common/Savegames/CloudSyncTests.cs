/*
 * Runs the app as two devices against a local savegame backend and checks that uploads, downloads,
 * merges and deletions lose nothing and reach the right account. Use is one turn of a device: it
 * starts the app, signs in, waits for the first download, runs the script and closes the app.
 * Savegame, Users, Child and Identity go through _app, so they belong inside a script. Between
 * turns, state lives on in _backend and in each device's file store. Fail and ChangeCloudChild
 * play the faulty network and the other device.
 */
using Korvani.Backend;
using Korvani.Backend.Savegames;
using Korvani.Common.Services.Accounts;
using Korvani.Common.SharedData;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Korvani.IDP.Response;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Common.Tests.Savegames;

/// <summary>Devices take turns, since a process runs one app at a time; each keeps its own files between its turns.</summary>
public sealed class CloudSyncTests : IDisposable
{
    private const double Speed = 10;

    private readonly LocalBackend _backend = LocalBackend.Start();
    private readonly HostServices _tablet;
    private readonly HostServices _laptop;
    /// <summary>
    /// The account that the identity provider's answers name. It is read at each request, so a
    /// change takes effect at the next sign-in.
    /// </summary>
    private string _parent = "parent";
    private AppHost _app = null!;

    /// <summary>
    /// Devices are built here because NewDevice needs the running backend, and field initializers
    /// cannot use instance members.
    /// </summary>
    public CloudSyncTests() => (_tablet, _laptop) = (NewDevice("tablet"), NewDevice("laptop"));

    private SavegameDataModel Savegame => _app.Resolve<SavegameDataModel>();
    private UserDataModel Users => _app.Resolve<UserDataModel>();
    /// <summary>
    /// Read anew at each use, since a download or a selection can put another record in its place.
    /// </summary>
    private UserData Child => Users.UserData.Value;
    private IDPAuthenticationService Identity => _app.Resolve<IDPAuthenticationService>();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void TwoDevicesSyncAChildAcrossADroppedConnectionAndLoseNothing()
    {
        Use(_tablet, async () =>
        {
            await CreateChild("Mia");
            Win("Anthill");
            await Savegame.Upload(default);
            Assert.Equal(UploadStatus.Done, Child.UploadStatus);

            // Played afterwards, and never uploaded in this turn.
            Win("Molehill");
        });

        Use(_laptop, async () =>
        {
            // Molehill is missing because it was won after the tablet's upload.
            Assert.Equal("Anthill", Wins(Child));
            Win("BoatRide");
            Fail("store", SavegameFault.DropConnection);
            Assert.True((await Savegame.ManualUploadCloudUserData(Child, force: true, clearAutoUpload: false, default)).IsError);

            // The fault stays in force until it is replaced, so the connection has to work again
            // before the upload is repeated.
            await Reconnect();
            Assert.True((await Savegame.ManualUploadCloudUserData(Child, force: true, clearAutoUpload: false, default)).IsSuccess);
        });

        // The tablet still has Molehill on its disk and receives BoatRide at sign-in. The script
        // asks for no upload, so the wait ends when the merged child has reached the cloud by
        // itself.
        Use(_tablet, () => Wait.Until(() => Wins(CloudChild()) == "Anthill BoatRide Molehill"));
        // An empty script still syncs, because Use waits for the first download.
        Use(_laptop, () => Task.CompletedTask);

        Assert.All([_tablet, _laptop], device => Assert.Equal("Anthill BoatRide Molehill", Wins(ChildOnDisk(device))));
    }

    [Theory]
    [InlineData("retrieve", 1)]
    [InlineData("store", 1)]
    [InlineData("store", 2)]
    public void AFailedAutomaticUploadIsReportedAndMadeAgain(string verb, int failingRequest) => Use(_tablet, async () =>
    {
        await CreateChild("Mia");
        await Savegame.Upload(default);
        Win("Anthill");

        var requests = 0;
        // Counts just the requests of the given verb and refuses one of them. With "store" and 2,
        // the first store succeeds and the second fails; later ones pass, so the second upload
        // below needs no change here.
        _backend.Savegames.Fault = asked => asked == verb && ++requests == failingRequest ? SavegameFault.Refuse : SavegameFault.None;
        Assert.True((await Savegame.AutoUpload(default)).IsError);
        // Depending on which request failed, the savegame or the child is left waiting, so one
        // Pending among the two is enough.
        Assert.Contains(UploadStatus.Pending, new[] { Savegame.SavegameData.Value.UploadStatus, Child.UploadStatus });

        await Savegame.Upload(default);
        Assert.Equal((UploadStatus.Done, UploadStatus.Done), (Savegame.SavegameData.Value.UploadStatus, Child.UploadStatus));
        Assert.Equal("Anthill", Wins(CloudChild()));
    });

    /// <summary>At start the cloud's readiness and the first automatic upload each ask for the cloud's copies;
    /// one fetch serves both.</summary>
    [Fact]
    public void ADownloadUnderWayIsJoinedAndEachCloudSavegameIsFetchedOnce()
    {
        Use(_tablet, async () =>
        {
            await CreateChild("Mia");
            await Savegame.Upload(default);
        });

        Use(_tablet, async () =>
        {
            Win("Anthill");
            await Wait.Seconds(1);
            // Forgets the requests made since the start, so that just the two simultaneous calls
            // below are counted.
            _backend.Savegames.Heard.Clear();
            await Task.WhenAll(Savegame.DownloadAllAndMerge(default), Savegame.AutoUpload(default));

            var fetched = _backend.Savegames.Heard.Where(request => request.Verb == "retrieve").Select(request => request.Id).ToList();
            // Two retrievals with different ids: had the upload not joined the download, the same
            // ids would show up again.
            Assert.Equal(2, fetched.Count);
            Assert.Equal(fetched.Distinct(), fetched);
            Assert.Equal(UploadStatus.Done, Child.UploadStatus);
        });
    }

    [Fact]
    public void AnAutomaticUploadKeepsWhatAnotherDeviceAddedMeanwhile() => Use(_tablet, async () =>
    {
        await CreateChild("Mia");
        Win("Anthill");
        await Savegame.Upload(default);
        // Written straight into the store, as if by another device. It relies on the earlier win,
        // which created the first episode in the cloud copy.
        ChangeCloudChild(child => child.EpisodeData[0].MiniGameData.Add(new("BoatRide", LevelState.Completed)));

        Win("Molehill");
        await Savegame.Upload(default);

        Assert.Equal("Anthill BoatRide Molehill", Wins(CloudChild()));
    });

    [Fact]
    public void AChildWhoseCloudCopyCannotBeFetchedIsNotUploadedOverIt() => Use(_tablet, async () =>
    {
        await CreateChild("Mia");
        await Savegame.Upload(default);
        Win("Anthill");
        Fail("retrieve", SavegameFault.Refuse);

        // Even a forced upload must fail here, as it cannot first look at the cloud's copy.
        Assert.True((await Savegame.ManualUploadCloudUserData(Child, force: true, clearAutoUpload: false, default)).IsError);
        Assert.Equal("", Wins(CloudChild()));
    });

    [Fact]
    public void MismatchesAreLeftToTheParentAndAForcedDownloadIsSavedAtOnce() => Use(_tablet, async () =>
    {
        await CreateChild("Mia");
        await Savegame.Upload(default);
        // The cloud copy now names another device for automatic uploads and bears another name,
        // while the win below changes the local copy too.
        ChangeCloudChild(child => (child.AutoUploadDeviceId, child.PlayerData.Name) = ("laptop", "Mimi"));
        Win("Anthill");
        Savegame.Persist();

        Assert.Equal("AutoUploadDeviceMismatch", (await Users.ToggleAutoUpload(false, default)).Error);
        // Without force nothing local changes: the cloud's child is handed back with the error, so
        // that both versions can be shown, here Mimi and Mia.
        var refused = await Savegame.ManualDownloadCloudUserdata(Child.Id, force: false, default);
        Assert.Equal(
            ("LastUpdatedMismatch", "Mimi", "Mia"), (refused.Error, refused.CloudUserData!.PlayerData.Name, Child.PlayerData.Name));

        Assert.True((await Savegame.ManualDownloadCloudUserdata(Child.Id, force: true, default)).IsSuccess);
        // The disk is read while the app is still running and without a call to Persist, so the
        // forced download must have saved by itself.
        Assert.Equal(("Mimi", "Mimi"), (_app.Resolve<PlayerDataModel>().Name.Value, ChildOnDisk(_tablet).PlayerData.Name));
    });

    [Fact]
    public void AChildDeletedOnOneDeviceLeavesTheOther()
    {
        Use(_tablet, async () =>
        {
            await CreateChild("Mia");
            await CreateChild("Ben");
            await Savegame.Upload(default);
        });
        // Brings both children onto the laptop, so that its next turn has to remove Mia and not
        // merely fail to receive her.
        Use(_laptop, () => Task.CompletedTask);
        Use(_tablet, async () =>
        {
            _app.Clock.Advance(TimeSpan.FromMinutes(10));
            await Users.DeleteUser(Users.GetFirstUser().Id, default);
            await Savegame.Upload(default);
        });

        Use(_laptop, async () =>
        {
            await Wait.Until(() => Users.NumberOfUsers == 1);
            Assert.Equal("Ben", Child.PlayerData.Name);
        });
    }

    [Fact]
    public void AParentWhoSignsOutWhileConnectingLeavesNothingToTheNext() => Use(_tablet, async () =>
    {
        await CreateChild("Mia");
        await Savegame.Upload(default);
        Identity.Logout();
        // With listing refused, the sign-in succeeds but connecting to the savegames cannot
        // finish, and the logout falls into that gap.
        Fail("list", SavegameFault.Refuse);
        await SignIn();
        Identity.Logout();

        _parent = "neighbour";
        await SignIn();
        await Reconnect();

        // The neighbour's cloud must be empty; an entry would mean that Mia had been uploaded by
        // an attempt left over from the first parent.
        Assert.Empty((await Savegame.GetCurrentCloudSavegameSyncService().GetCloudSavegameAllAsync(default)).Data!);
    });

    /// <summary>
    /// Sorted by name, so comparisons do not depend on the order in which merges add games. A child
    /// without games gives an empty string.
    /// </summary>
    private static string Wins(UserData child) =>
        string.Join(' ', child.EpisodeData.SelectMany(episode => episode.MiniGameData).Select(game => game.MiniGameName).Order());

    /// <summary>
    /// Reads the device's savegame file without the app, so it works between turns too. It looks at
    /// the first child and needs at least one.
    /// </summary>
    private static UserData ChildOnDisk(HostServices device) =>
        SavegameData.FromJsonString(device.Find<IFileStore>()!.ReadText(SavegameDataModel.SavegamePath))!.UserData[0];

    private HostServices NewDevice(string id) => new HostServices()
        .Provide<IFileStore>(new MemoryFileStore())
        .Provide<IPlatform>(new RecordingPlatform { Device = new DeviceInfo { UniqueId = id } })
        .Provide<HttpMessageHandler>(new FakeServer(AnswerAsIdentityProvider))
        .Provide(new AppSettings
        {
            CloudSavegame = _backend.DescribeSettings().CloudSavegame,
            IdentityProvider = new() { BaseUrl = "https://identity.test", Realm = "parents", ClientId = "game" },
        });

    /// <summary>
    /// The access token comes from the backend's own issuer, and both answers name the same parent,
    /// so the savegame store files the data under _parent.
    /// </summary>
    private HttpResponseMessage AnswerAsIdentityProvider(FakeServer.Request request) => request.Url.Segments[^1] switch
    {
        "token" => FakeServer.Reply(
            200,
            $$"""{"access_token":"{{_backend.Tokens.Issue(_parent)}}","expires_in":9000,"refresh_token":"r","refresh_expires_in":9000}"""),
        "introspect" => FakeServer.Reply(200, $$"""{"active":true,"sub":"{{_parent}}","email":"a@b.test","email_verified":true}"""),
        _ => FakeServer.Reply(404),
    };

    /// <summary>Starts the app on a device, signs in, waits for the first download, runs the script and quits.</summary>
    private void Use(HostServices device, Func<Task> script)
    {
        // Each turn replaces _app and disposes it at the end; whatever the next turn on this
        // device finds was written to its file store. No child is made by default, so children
        // come from the disk, the cloud or CreateChild.
        using var app = _app = new AppHost(services: device, withChild: false);
        app.RunInRealTime(
            async () =>
            {
                // The download ends by publishing the same savegame again.
                var downloaded = Savegame.SavegameData.Pairwise().WaitUntil(change => change.Previous == change.Current);
                // The wait is set up before signing in, because a download that ended before
                // anyone listened would be missed.
                await SignIn();
                await downloaded;
                await script();
            },
            timeout: 120,
            Speed);
    }

    private async Task SignIn()
    {
        AccountInfoProvider.IsMigrated = true;
        await Identity.WaitForTokenWithDeviceCode(new DeviceCodeResponse { device_code = "code", interval = 1 }, default);
    }

    /// <summary>
    /// The name has to be set before saving, since a nameless child is not added. Waiting for
    /// AutoUpload makes sure that the later calls to Upload include the child.
    /// </summary>
    private async Task CreateChild(string name)
    {
        Users.CreateNewUser();
        _app.Resolve<PlayerDataModel>().SetName(name);
        Users.SaveAsNewUser();
        await Wait.Until(() => Child.AutoUpload);
    }

    /// <summary>
    /// Writes to the record directly, bypassing the progress models, so UserDataUpdated has to
    /// follow to announce the change. The episode is created with the first win.
    /// </summary>
    private void Win(string game)
    {
        if (Child.EpisodeData.Count == 0)
            Child.EpisodeData.Add(new EpisodeData("Ep1Lit"));

        Child.EpisodeData[0].MiniGameData.Add(new MiniGameData(game, LevelState.Completed));
        Users.UserDataUpdated();
    }

    private void Fail(string verb, SavegameFault fault) => _backend.Savegames.Fault = asked => asked == verb ? fault : SavegameFault.None;

    private async Task Reconnect()
    {
        _backend.Savegames.Fault = _ => SavegameFault.None;
        // Asks again frame by frame, as the service may need a while to recover after the fault is
        // lifted.
        while ((await Savegame.GetCurrentCloudSavegameSyncService().GetCloudSavegameAllAsync(default)).IsError)
            await Wait.NextFrame();
    }

    /// <summary>
    /// Reads the backend's store directly, so faults set for requests do not affect it. It throws
    /// if the current child has no entry under the current parent.
    /// </summary>
    private UserData CloudChild() => JsonConvert.DeserializeObject<UserData>(
        _backend.Savegames.Store.List(_parent).Single(entry => entry.Key == "KorvaniCloudSavegame::" + Child.Id).Data!)!;

    private void ChangeCloudChild(Action<UserData> change)
    {
        var child = CloudChild();
        change(child);
        // Stored under the id found after the change, so a change that altered the id would add a
        // second entry and leave the old one.
        _backend.Savegames.Store.Store(_parent, "KorvaniCloudSavegame::" + child.Id, JsonConvert.SerializeObject(child));
    }
}
