/*
 * Tests the account service against a scripted backend, from login and registration to deletion. A
 * test puts a task into Answers under the request's name to set, delay or withhold that answer;
 * requests without a script succeed. Start has to run before Account is used, because Account
 * reads the host that Start stores.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount;
using Korvani.Common.Services.KorvaniAccount.Backend;

namespace Korvani.Common.Tests.Accounts;

public sealed class OlderAccountTests
{
    private const string Email = "parent@example.test";

    private readonly ScriptedBackend _backend = new();
    private ServiceHost _host = null!;

    private AccountService Account => _host.Accounts.AccountService;

    /// <summary>
    /// Code 1000 is told apart by the detail for Email: without one the error is the general key, a
    /// known text gets its own key, and an unknown text is passed through as it is.
    /// </summary>
    [Theory]
    [InlineData(1001, null, "accountNotFoundError")]
    [InlineData(1142, null, "wrongPasswordError")]
    [InlineData(1000, null, "invalidParamsError")]
    [InlineData(1000, "Email address is not valid.", "invalidEmailError")]
    [InlineData(1000, "Something new", "Something new")]
    public void ARefusedLoginNamesTheCauseAndReopensTheDeviceSession(int code, string? detail, string expected)
    {
        using var host = Start();
        // Opens the device session that the refusal should bring back. Only the email login is
        // scripted to fail, so the device login succeeds both times.
        host.Run(() => Account.Login(true, default));
        var error = new BackendError(code, "Refused", Details: detail is null ? null : new() { ["Email"] = [detail] });
        _backend.Answers["LoginWithEmailAddress"] = Task.FromResult(new BackendAnswer { Error = error });

        Assert.Equal(expected, host.Run(() => Account.Login(Email, "secret", false, default)).Error);
        Assert.Equal((true, LoginMethod.DeviceId), (Account.IsLoggedIn.Value, Account.LoginMethod.Value));
    }

    [Fact]
    public void ASecondLoginIsRefusedAndALateAnswerIsDropped()
    {
        using var host = Start();
        var late = new TaskCompletionSource<BackendAnswer>();
        // This answer stays open until SetResult, which keeps the first login in progress while
        // the second is refused, and then lets it time out. The answer that comes afterwards must
        // not log the player in.
        _backend.Answers["LoginWithCustomId"] = late.Task;
        host.Step(5);
        var first = Account.Login(true, default);

        Assert.Equal("inProgressError", host.Run(() => Account.Login(true, default)).Error);
        Assert.Equal("timeoutError", host.Run(() => first).Error);
        late.SetResult(new BackendAnswer { PlayerId = "p1" });
        host.Step(2);
        Assert.False(Account.IsLoggedIn.Value);
    }

    [Fact]
    public void ALanguageUpdateThatHangsDoesNotBlockTheNextRegistration()
    {
        using var host = Start();
        // A task that nobody completes stands for a request that hangs; the registration waiting
        // on it ends in an exception.
        _backend.Answers["SetProfileLanguage"] = new TaskCompletionSource<BackendAnswer>().Task;
        host.Run(() => Assert.ThrowsAsync<InvalidOperationException>(() => Account.RegisterNewAccount(Email, "secret", default)));

        // Without scripts the language update succeeds again, so a failure below would mean that
        // the first attempt still blocks the service.
        _backend.Answers.Clear();
        Assert.True(host.Run(() => Account.RegisterNewAccount(Email, "secret", default)).IsSuccess);
        Assert.True(host.Run(() => Account.Logout(default)).Unlinked);
    }

    [Fact]
    public void ADeletionWhoseServerFunctionFailedIsAnError()
    {
        using var host = Start();
        host.Run(() => Account.RegisterNewAccount(Email, "secret", default));
        // The answer carries no Error, only a FunctionError: the request got through, but the
        // function behind it failed. DeleteAccount has to report that as well.
        _backend.Answers["ExecuteFunction"] = Task.FromResult(new BackendAnswer { FunctionError = "Crashed" });

        Assert.Equal("unknownError", host.Run(() => Account.DeleteAccount(default)).Error);
    }

    /// <summary>
    /// Stores the host and returns the same one, so the test's using disposes the host that Account
    /// reads.
    /// </summary>
    private ServiceHost Start() => _host = new ServiceHost(new HostServices()
        .Provide<IAccountBackend>(_backend)
        .Provide<HttpMessageHandler>(new FakeServer(_ => FakeServer.Reply(204)))
        .Provide(new AppSettings { ConnectivityProbeUrl = "https://probe.test/generate_204" }));

    private sealed class ScriptedBackend : IAccountBackend
    {
        public Dictionary<string, Task<BackendAnswer>> Answers { get; } = [];
        public string TitleId { get; set; } = "";
        public string? SessionTicket { get; set; }

        public async Task<BackendAnswer> Send(BackendRequest request)
        {
            // Each answer comes a frame later at the earliest, and the script is looked up only
            // after that wait. A scripted answer leaves SessionTicket as it was.
            await Wait.NextFrame();
            if (Answers.TryGetValue(request.ToString(), out var scripted))
                return await scripted;

            SessionTicket = "ticket";
            return new BackendAnswer { PlayerId = "p1" };
        }
    }
}
