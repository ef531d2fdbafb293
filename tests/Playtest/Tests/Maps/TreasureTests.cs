using Korvani.Common.Map;
using Korvani.Common.SharedData.Handlers;
using Korvani.General.Map.Collectables;
using Korvani.General.Map.Crystals;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Maps;

public sealed class TreasureTests
{
    [Fact]
    public void SixFirstWinsMakeACrystalAndOneReward()
    {
        using var map = new MapApp(3);
        for (var game = 0; game < 6; game++)
        {
            map.App.Play(async child =>
            {
                await child.UntilMapIsSettled();
                Assert.False(child.CanMakeCrystal);
            });
            map.Win(game);
        }

        map.App.Play(child => child.MakeCrystal());
        map.Settle();
        map.Restart();

        Assert.Equal(0, map.Crystals.CurrentShardCount);
        Assert.Single(map.Crystals.UnlockedRewards);
        Assert.Equal(LevelState.Unlocked, map.Progress.GetLevelState(map.Games[6]));
    }

    [Fact]
    public void LeavingThePuzzleKeepsTheShards()
    {
        using var map = new MapApp(3);
        map.Crystals.GiveShardReward(6, countToTotalPool: false);
        map.App.Play(async child =>
        {
            await child.UntilMapIsSettled();
            await child.TapOnMap(child.The<CrystalMachine>());
            await child.UntilScene("Ep3TestCrystalPuzzle");
            await child.TapButton(FrameButtons.Back);
            await child.UntilMapIsSettled();
            Assert.True(child.CanMakeCrystal);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShardThatIsStillFlyingIsNotLost(bool quitsTheApp)
    {
        using var map = new MapApp(3);
        map.Win(0);
        map.App.Host.Step(2);
        Assert.True(Scenes.Find<CrystalRewardManager>()!.HasShardsInFlight);

        if (quitsTheApp)
        {
            map.Restart();
        }
        else
        {
            map.App.Model<MapService>().StartMiniGame(map.Games[1]);
            map.App.Advance(5);
        }

        Assert.Equal(1, map.Crystals.CurrentShardCount);
    }

    [Fact]
    public void AReplayGivesAShardOnlyOnAnotherDay()
    {
        using var map = new MapApp(3);
        map.Win(0);
        map.Win(0);
        map.Settle();
        Assert.Equal(1, map.Crystals.CurrentShardCount);

        map.App.Host.Clock.Advance(TimeSpan.FromDays(1));
        map.Restart();
        map.App.Advance(1);
        map.Win(0);
        map.Settle();
        Assert.Equal((2, 1), (map.Crystals.CurrentShardCount, map.Crystals.TotalCollectedShards));
    }

    [Fact]
    public void CollectablesTurnUpAfterTheirGamesAndAllOfThemEarnTheRoomsReward()
    {
        using var map = new MapApp(3);
        map.Settle();
        Assert.Empty(Scenes.FindAll<Collectable>());

        map.App.Model<ICheatMapModel>().SetAllMiniGamesToCompleted();
        map.Restart();
        map.App.Play(child => child.GatherCollectables());
        map.Restart();
        map.Settle();

        Assert.Empty(Scenes.FindAll<Collectable>());
        Assert.True(map.App.Model<ExplorerRoomDataHandler>().ExplorerRoomData.UnlockedAllCollectablesReward);
    }
}
