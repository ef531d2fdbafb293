/*
 * Checks that a cloud savegame service built without account service and backend answers reads and
 * writes with an error.
 */
using Korvani.Common.SharedData.SavegameManagement;

namespace Korvani.Common.Tests.Savegames;

public class OlderBackendTests
{
    [Fact]
    public void WithoutThatBackendEveryRequestIsRefusedAtOnce()
    {
        using var host = new TestHost();
        var cloud = new BackendCloudSavegameSyncService(accountService: null, backend: null);

        // IsCompleted is read without awaiting, so the refusal must be there when the call
        // returns.
        Assert.True(cloud.GetCloudSavegameAsync("child", default) is { IsCompleted: true, Result.Error: "notLoggedInError" });
        Assert.True(cloud.SetCloudSavegameAsync("text", "child", default) is { IsCompleted: true, Result.Error: "notLoggedInError" });
    }
}
