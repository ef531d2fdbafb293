/*
 * Plays the map of episode 3 through a MapApp and checks what becomes of shards, the crystal, its
 * rewards and the collectables. Tests win games or hand out shards directly, let a scripted child
 * act inside Play, and then read the map's models. Settling lets running events finish, and a
 * restart before an assertion shows that the result outlives the session. Two tests also count how
 * often the meadow's sky is painted, to prove that the map is prepared ahead of its opening.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Stagecraft.Crystals;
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
            // Checked before each win, with zero to five shards in hand, so that only the sixth
            // can complete the crystal.
            map.App.Play(async child =>
            {
                await child.UntilMapIsSettled();
                Assert.False(child.CanMakeCrystal);
            });
            map.Win(game);
        }

        map.App.Play(child => child.MakeCrystal());
        map.Settle();
        // The assertions follow a restart, so they see what was kept and not just what was in
        // memory.
        map.Restart();

        // The crystal has used up the six shards.
        Assert.Equal(0, map.Crystals.CurrentShardCount);
        Assert.Single(map.Crystals.UnlockedRewards);
        // Games 0 to 5 were won, so index 6 is the next game on the road.
        Assert.Equal(LevelState.Unlocked, map.Progress.GetLevelState(map.Games[6]));
    }

    [Fact]
    public void LeavingThePuzzleKeepsTheShards()
    {
        using var map = new MapApp(3);
        // Six shards are handed over without a win, which makes the crystal ready at once.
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

    [Fact]
    public void TheMapAfterTheCrystalPuzzleShowsItsPicturesOfBeforeAndTheyArePaintedWhileTheRewardIsAdmired()
    {
        var paintings = 0;
        // Wraps the real sky painter to count its calls; the interlocked increment keeps the count
        // right even when paintings run on several threads.
        var meadow = Backdrops.Meadow with { Sky = land => { Interlocked.Increment(ref paintings); Backdrops.Meadow.Sky(land); } };
        using var map = new MapApp(3, meadow: meadow);
        map.Crystals.GiveShardReward(6, countToTotalPool: false);
        (Sprite[] before, Sprite[] signsBefore) = ([], []);
        var (beforeTheChoice, asTheMapOpens) = (0, 0);
        // The listener is added before the play starts but ignores the first opening of the map,
        // because the pictures of before are still empty then. On the return it waits up to ten
        // seconds for the painting ahead; a timeout gives -1, which can't exceed the earlier count
        // and so fails the test.
        Scenes.SceneLoaded.AddListener(scene =>
        {
            if (scene.Name == "Ep3TestMap" && before.Length > 0)
                asTheMapOpens = SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)) ? paintings : -1;
        });
        map.App.Play(async child =>
        {
            await child.UntilMapIsSettled();
            (before, signsBefore) = (ScreenWidePictures(), Medallions());
            await child.TapOnMap(child.The<CrystalMachine>());
            await child.UntilScene("Ep3TestCrystalPuzzle");

            // Long enough for the map's rasters to be dropped, as they are a few seconds into another scene.
            await child.Wait(8);
            // Taken after the long wait and before the puzzle is solved, so any higher count later
            // comes from paintings made after this point.
            beforeTheChoice = paintings;
            await child.SolveCrystalPuzzle();
            await child.UntilMapIsSettled();
        });

        // The backdrops' screens and the road, each a screen wide, and the games' signs: the very pictures of the map's last build,
        // and those around the machine painted again before the map is built.
        Assert.NotEmpty(before);
        // Both lists are compared in order, so a picture that is missing, added or moved within
        // the scene's order fails too.
        Assert.Equal(before, ScreenWidePictures());
        Assert.NotEmpty(signsBefore);
        Assert.Equal(signsBefore, Medallions());
        Assert.True(asTheMapOpens > beforeTheChoice, $"{asTheMapOpens} paintings of the meadow as the map opens, {beforeTheChoice} before");
    }

    /// <summary>
    /// A child who taps the cards as soon as they grow out of the crystal, or while they are being offered, is heard alone: the offer
    /// first, then the praise for the choice, which the offer's line never talks over or follows.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void ARewardTakenAtOnceIsPraisedWithoutBeingOfferedAgainOrTalkedOver(float delay)
    {
        using var map = new MapApp(3);
        map.Crystals.GiveShardReward(6, countToTotalPool: false);
        var overlapping = new List<string>();
        map.App.Play(async child =>
        {
            await child.UntilMapIsSettled();
            await child.TapOnMap(child.The<CrystalMachine>());
            await child.UntilScene("Ep3TestCrystalPuzzle");
            var puzzle = child.The<CrystalPuzzle>();
            // Each drag puts one piece in its place, until NextPiece is null and the puzzle is
            // complete.
            while (puzzle.NextPiece is { } piece)
                await child.Drag(piece, piece.Place);

            await child.Until(() => child.Find<CrystalRewardPrefab>() is not null, "the cards");
            await child.Wait(delay);
            // A tap may come before the cards accept one, so it is repeated until the choice has
            // been taken.
            while (!puzzle.HasChosen)
                await child.Tap(child.The<CrystalRewardPrefab>());

            // The short wait lets the praise begin; the lines sounding at that moment then show
            // whether the offer was cut off.
            await child.Wait(0.1f);
            overlapping.AddRange(
                from line in new[] { CrystalLines.Choose, CrystalLines.Chosen }
                where AudioSource.IsAnyPlaying(playing => playing.Name == line.Name)
                select line.Name);
            await child.UntilMapIsSettled();
        });

        // The journal keeps the lines in the order they were said, so an offer that came again
        // after the choice would appear as an extra entry.
        var said = map.App.Journal.Lines.Where(line => line.Name.StartsWith("CrystalLines.", StringComparison.Ordinal))
            .Select(line => line.Name);
        Assert.Equal(["CrystalLines.Assemble", "CrystalLines.Choose", "CrystalLines.Chosen"], said);
        Assert.Equal(["CrystalLines.Chosen"], overlapping);
    }

    [Fact]
    public void TheMapAfterAGamesWinIsPaintedWhileTheWinScreenShows()
    {
        var paintings = 0;
        var meadow = Backdrops.Meadow with { Sky = land => { Interlocked.Increment(ref paintings); Backdrops.Meadow.Sky(land); } };
        using var map = new MapApp(3, meadow: meadow, showsWinScreens: true);
        var (atTheWin, asTheMapOpens) = (0, 0);
        Scenes.SceneLoaded.AddListener(scene =>
        {
            // The first opening of the map is passed over, as atTheWin is still 0 until the child
            // is inside the game.
            if (scene.Name == "Ep3TestMap" && atTheWin > 0)
                asTheMapOpens = SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)) ? paintings : -1;
        });
        map.App.Play(async child =>
        {
            await child.OpenFromMap(map.Games[0]);

            // Long enough for the map's rasters to be dropped, as they are a few seconds into another scene.
            await child.Wait(8);
            atTheWin = paintings;
            await child.Tap(child.Named("Target"));
            await child.TapButton(FrameButtons.Next);
            await child.UntilMapIsSettled();
        });

        // Proves that the counting painter was used at all; with 0 the listener would never have
        // measured the second opening.
        Assert.True(atTheWin > 0);
        Assert.True(asTheMapOpens > atTheWin, $"{asTheMapOpens} paintings of the meadow as the map opens, {atTheWin} before the win");
    }

    /// <summary>
    /// Inactive renderers count as well, and OfType drops those that have no sprite.
    /// </summary>
    private static Sprite[] Medallions() =>
        [.. Scenes.FindAll<SpriteRenderer>(includeInactive: true).Select(picture => picture.Sprite).OfType<Sprite>()
            .Where(sprite => sprite.Name == "Medallion")];

    /// <summary>
    /// Anything wider than half a screen counts, which leaves out the small pictures on the map.
    /// </summary>
    private static Sprite[] ScreenWidePictures() => [.. Scenes.FindAll<SpriteRenderer>(includeInactive: true)
        .Select(picture => picture.Sprite).OfType<Sprite>().Where(sprite => sprite.Size.X > Backdrop.ScreenWidth / 2)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShardThatIsStillFlyingIsNotLost(bool quitsTheApp)
    {
        using var map = new MapApp(3);
        map.Win(0);
        map.App.Host.Step(2);
        // Makes sure the shard really is under way; had it landed already, both cases below would
        // pass without testing anything.
        Assert.True(Scenes.Find<CrystalRewardManager>()!.HasShardsInFlight);

        if (quitsTheApp)
        {
            map.Restart();
        }
        else
        {
            // Leaving for another game takes the map away while the shard is still flying, the
            // other way to interrupt it.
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
        // The second win falls on the same day and must add nothing.
        map.Win(0);
        map.Settle();
        Assert.Equal(1, map.Crystals.CurrentShardCount);

        // Moves the host's clock on by a day, so that the same game can give a shard again after
        // the restart.
        map.App.Host.Clock.Advance(TimeSpan.FromDays(1));
        map.Restart();
        map.App.Advance(1);
        map.Win(0);
        map.Settle();
        // The replay's shard can be spent but doesn't count towards the total, hence two in hand
        // and one collected.
        Assert.Equal((2, 1), (map.Crystals.CurrentShardCount, map.Crystals.TotalCollectedShards));
    }

    [Fact]
    public void CollectablesTurnUpAfterTheirGamesAndAllOfThemEarnTheRoomsReward()
    {
        using var map = new MapApp(3);
        map.Settle();
        Assert.Empty(Scenes.FindAll<Collectable>());

        // Completing the games doesn't bring the collectables into the map already open; the
        // restart builds it anew with them.
        map.App.Model<ICheatMapModel>().SetAllMiniGamesToCompleted();
        map.Restart();
        map.App.Play(child => child.GatherCollectables());
        // After this second restart the gathered collectables must stay away and the room's reward
        // must still be there.
        map.Restart();
        map.Settle();

        Assert.Empty(Scenes.FindAll<Collectable>());
        Assert.True(map.App.Model<ExplorerRoomDataHandler>().ExplorerRoomData.UnlockedAllCollectablesReward);
    }
}
