/*
 * Checks the models that hold children, avatars and device settings against the savegame behind
 * them. The models of one AppHost share that savegame, so a test changes something through one
 * model and reads it back through another or from the stored record. Restarts are played by giving
 * a second AppHost the same services.
 */
using Korvani.Common.Enums;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.Handlers;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;

namespace Korvani.Common.Tests.Savegames;

public class ChildModelTests
{
    [Fact]
    public void AChildJoinsTheSavegameOnlyOnceItHasANameAndIsSaved()
    {
        using var app = new AppHost(withChild: false);
        var (users, player) = (app.Resolve<UserDataModel>(), app.Resolve<PlayerDataModel>());
        app.ExpectError("No users in savegame though.");

        // Without a name this adds nobody, which is why Mia still counts as the first user and the
        // write below comes back Empty.
        users.SaveAsNewUser();
        player.SetName("Mia");
        Assert.True(users.IsFirstUser);
        Assert.Equal(AsyncResultStatus.Empty, app.Run(() => app.Resolve<SavegameDataModel>().WriteSavegameFileAsync(default)).Status);

        users.SaveAsNewUser();
        // The child has just joined, so saving the same one again is refused.
        Assert.Throws<UserDataDuplicationException>(users.SaveAsNewUser);
        users.CreateNewUser();
        Assert.Equal("", player.Name.Value);

        // The new child has no name, so it is not added; the count stays at 1 and Mia becomes the
        // current player again.
        users.SaveAsNewUser();
        Assert.Equal((1, "Mia"), (users.NumberOfUsers, player.Name.Value));
    }

    [Fact]
    public void ADeviceHoldsThirtyTwoChildrenAndDeletingOneOfflineMakesRoom()
    {
        using var app = new AppHost();
        var (users, savegame) = (app.Resolve<UserDataModel>(), app.Resolve<SavegameDataModel>());
        // Every added child is called Ben, so names need not be unique; children are told apart by
        // id.
        while (!users.IsMaxUsers)
            savegame.AddNewUser(new UserData { PlayerData = { Name = "Ben" } });

        Assert.Equal("MaxUsers (32) reached cannot add more.", Assert.Throws<InvalidOperationException>(users.CreateNewUser).Message);

        var deleted = new List<string>();
        savegame.UserDeleted.Subscribe(child => deleted.Add(child.Id));
        users.SelectFirstUser();
        var id = users.CurrentPlayerId.Value;
        // The task is already complete without being awaited, since offline there is no request to
        // wait for.
        Assert.True(users.DeleteUser(id, default).IsCompletedSuccessfully);

        Assert.Equal([id], deleted);
        Assert.Equal([id], savegame.SavegameData.Value.DeletedUsers);
        // One place is free again, and nobody is selected in the deleted child's stead. The id
        // stays listed in DeletedUsers.
        Assert.Equal((31, "", null), (users.NumberOfUsers, users.CurrentPlayerId.Value, savegame.SavegameData.Value.LastSelectedPlayerId));
        Assert.Throws<UserDataNotFoundException>(() => users.SelectCurrentUser(id));
    }

    [Fact]
    public void AfterAnotherSavegameIsLoadedChangesGoToItsRecords()
    {
        using var app = new AppHost();
        var (savegame, avatar) = (app.Resolve<SavegameDataModel>(), app.Resolve<AvatarDataModel>());
        // Saved before IsMale changes, so loading must bring back false, also in the observable
        // value.
        savegame.QuickSave();
        avatar.IsMale = true;

        savegame.QuickLoad();
        Assert.False(avatar.IsMaleRx.Value);
        // A name given twice is stored once, and the result tells whether anything new was
        // unlocked.
        Assert.True(avatar.UnlockSprites(["hat", "hat"]));
        Assert.False(avatar.UnlockSprites(["hat"]));
        avatar.SetAndApplyRewardItem(SpriteResolverType.ItemHead, "hat");
        avatar.SetAndApplyRewardItem(SpriteResolverType.ItemBack, "cape");

        // Fetched after the load and read directly, to show that the avatar model writes to the
        // loaded records. Of the two items applied, the cape is left active and the hat's name is
        // gone.
        var stored = savegame.SavegameData.Value.UserData[0].AvatarData;
        Assert.True(stored is { UnlockedSpriteNames: ["hat"], HasUnlockedNewItems: true });
        Assert.Equal(("", "cape"), (stored.ActiveSpriteNames[10], stored.ActiveSpriteNames[8]));
    }

    [Fact]
    public void DeviceSettingsAndEventDaysSurviveARestart()
    {
        var device = new HostServices().Provide<IFileStore>(new MemoryFileStore());
        var day = new DateTime(2025, 12, 6);
        using (var app = new AppHost(services: device))
        {
            // The savegame is persisted before the settings change and not by this test
            // afterwards, so the later values have to reach the store without that call.
            app.Resolve<SavegameDataModel>().Persist();
            app.Resolve<ParentalGateDataModel>().FTUEChannel = "friends";
            var calendar = new TimeBasedEventDataHandler();
            calendar.AddTimeBasedEvent("winter", day);
            // Adding the same day twice counts twice: one removal leaves one entry, which the
            // restarted app still finds.
            calendar.AddTimeBasedEvent("winter", day);
            Assert.True(calendar.TryRemoveTimeBasedEvent("winter", day));
            Assert.False(calendar.TryRemoveTimeBasedEvent("spring", day));
        }

        using var restarted = new AppHost(services: device);
        Assert.Equal("friends", restarted.Resolve<ParentalGateDataModel>().FTUEChannel);
        Assert.Equal([day], new TimeBasedEventDataHandler().GetCompletedDays("winter"));
    }
}
