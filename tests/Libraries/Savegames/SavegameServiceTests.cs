/*
 * Runs the savegame service against a local backend and checks its messages, its access rules and
 * its behaviour when a connection fails. xUnit makes a new instance for each test, so the backend,
 * the service, the token and the count of disconnections start afresh. Tests either go through
 * RunConnected, which initializes the service and waits for it, or through Run when the first
 * connection is meant to fail. They steer the backend by revoking tokens and setting faults, then
 * wait for the service's events.
 */
using com.korvani.savegames.models;
using Korvani.Backend;
using Korvani.Backend.Savegames;
using Korvani.Savegames;
using Korvani.Savegames.Config;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvani.Libraries.Tests.Savegames;

public sealed class SavegameServiceTests : IDisposable
{
    private const double Speed = 10;

    private readonly LocalBackend _backend = LocalBackend.Start();
    private readonly SavegameService _service;
    /// <summary>
    /// The service receives a delegate that reads this field, not the string, so assigning a new
    /// token here changes what it gets at its next request for one.
    /// </summary>
    private string _token;
    private int _disconnections;

    public SavegameServiceTests()
    {
        var address = _backend.DescribeSettings().CloudSavegame;
        _token = _backend.Tokens.Issue("parent");
        _service = new SavegameService(new SavegameServiceConfig { BaseUrl = address.BaseUrl, ApiKey = address.ApiKey });
        // Subscribed before a test can initialize the service, so a refused first connection is
        // counted too.
        _service.Disconnected += () => _disconnections++;
    }

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void ARequestCarriesItsVerbByNameAndAllNineKeys()
    {
        var command = new SavegameServiceCommand { cmd = SavegameServiceCommand.CommandVerb.store, payload = new() { Id = "", Key = "k" } };

        // DeepEquals ignores the order of the keys and white space but not a missing or additional
        // key. The mid is taken from the command itself, so its value is not tested.
        Assert.True(JToken.DeepEquals(JToken.Parse(JsonConvert.SerializeObject(command)), JToken.Parse($$$"""
            {"mid":"{{{command.mid}}}","cmd":"store","payload":{"Id":"","UserId":null,"Data":null,"Key":"k","WasMigrated":false,
            "CreatedAt":"0001-01-01T00:00:00","UpdatedAt":"0001-01-01T00:00:00","DeletedAt":null,"IsDeleted":false}}
            """)));
    }

    [Fact]
    public void AnAccountStoresRetrievesAndDeletesItsOwnEntriesOnly() => RunConnected(async () =>
    {
        var foreign = _backend.Savegames.Store.Store("neighbour", "k", "secret");
        // Each repetition takes 12 bytes in UTF-8, so the text comes to 36,000 bytes, with
        // characters of two and four bytes that a split could cut.
        var severalFrames = string.Concat(Enumerable.Repeat("größer🐸", 3000));
        var deleted = new List<string?>();
        _service.SavegameDeleted += entry => deleted.Add(entry.Id);

        var stored = (await _service.StoreSavegameAsync(new SavegameEntry { Key = "k", Data = severalFrames })).Entry!;
        Assert.Equal([stored.Id!], _service.SavegameIds);
        Assert.Equal(severalFrames, (await _service.GetSavegameAsync(stored.Id!)).Entry!.Data);

        Assert.False((await _service.GetSavegameAsync(foreign.Id!)).IsSuccess);
        Assert.False((await _service.DeleteAsync(new SavegameEntry { Id = foreign.Id })).IsSuccess);
        // Checked before the account's own deletion, so it shows that the refused one raised no
        // event.
        Assert.Empty(deleted);

        Assert.True((await _service.DeleteAsync(stored)).IsSuccess);
        Assert.Contains(stored.Id, deleted);
        Assert.Empty(_service.SavegameIds);
    });

    [Theory]
    [InlineData(SavegameFault.DropConnection)]
    [InlineData(SavegameFault.NeverAnswer)]
    public void ARequestWithoutAReplyFailsAndTheNextConnectionUsesTheNewestToken(SavegameFault fault) => RunConnected(async () =>
    {
        // RunConnected has already initialized the service, so this counts only later
        // initializations.
        var initializations = 0;
        _service.Initialized += () => initializations++;
        _backend.Tokens.Revoke(_token);
        _token = _backend.Tokens.Issue("parent");
        // Only "retrieve" is disturbed; the new connection and the later store go through while
        // the fault is still set.
        _backend.Savegames.Fault = verb => verb == "retrieve" ? fault : SavegameFault.None;

        Assert.Equal(CommandResultType.Failure, (await _service.GetSavegameAsync("id")).ResultType);

        await Wait.Until(() => initializations == 1);
        // The old token is revoked, so a connection attempt with it would be refused and add a
        // second disconnection.
        Assert.Equal(1, _disconnections);
        Assert.True((await _service.StoreSavegameAsync(new SavegameEntry { Key = "k" })).IsSuccess);
    });

    [Fact]
    public void ARefusedHandshakeOrListIsTriedAgainAndNeverLooksLikeAnEmptyAccount() => Run(async () =>
    {
        // With one entry in the account, an empty list later on could only be a wrong one.
        _backend.Savegames.Store.Store("parent", "k", "progress");
        _backend.Tokens.Revoke(_token);
        await _service.InitializeAsync(() => _token, Runtime.Current.Lifetime);
        await Wait.Until(() => _disconnections == 1);
        Assert.Equal("Socket is not initialized.", (await _service.GetSavegameAsync("id")).ErrorMessage);

        _token = _backend.Tokens.Issue("parent");
        // The token is valid again, but now each verb is refused, so the service must not count as
        // initialized.
        _backend.Savegames.Fault = _ => SavegameFault.Refuse;
        await Wait.Until(() => _disconnections == 2);
        Assert.False(_service.IsInitialized);

        _backend.Savegames.Fault = _ => SavegameFault.None;
        await Wait.Until(() => _service.IsInitialized);
        Assert.Single(_service.SavegameIds);
    });

    [Fact]
    public void AShutdownAlsoEndsTheWaitForTheNextConnection() => RunConnected(async () =>
    {
        _backend.Savegames.DropConnections();
        await Wait.Until(() => _disconnections == 1);

        _service.Shutdown();
        // The time gives a pending reconnection the chance to happen, which would make the last
        // assertion fail.
        await Wait.Seconds(6);

        Assert.False(_service.IsConnected);
    });

    private static void Run(Func<Task> script)
    {
        using var host = new TestHost();
        host.RunInRealTime(script, timeout: 120, Speed);
    }

    private void RunConnected(Func<Task> script) => Run(async () =>
    {
        await _service.InitializeAsync(() => _token, Runtime.Current.Lifetime);
        await Wait.Until(() => _service.IsInitialized);
        // Reset after the connection stands, so tests count only what their own script causes.
        _disconnections = 0;
        await script();
    });
}
