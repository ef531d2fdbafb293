/*
 * Tests single map components, several of which are built by hand and added to a running test map.
 * A test usually brings the map to a certain progress through the cheat model or a win, adds or
 * finds the component, lets time or frames pass and then reads level states, counters or
 * positions. Where a component reacts to the map's own start or to a win, the moment at which it
 * is added is part of the test.
 */
using Korvani.Common.Gameplay;
using Korvani.Common.Map;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.SharedData;
using Korvani.General.Map.Cameras;
using Korvani.General.Map.Crystals;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Rewards;
using Korvani.General.Map.Unlocking;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Maps;

/// <summary>The parts of a map that the walk through an episode does not meet.</summary>
public sealed class MapPartTests
{
    /// <summary>
    /// The columns are the episode, the progress already seen, the new progress, the stars shown at
    /// once and those shown after the animation. With 2 seen and 4 reached, two stars stand there
    /// at first and four in the end. With 4 seen, none show at first: progress 6 then ends with one
    /// star on the older map, progress 5 with none on the component map.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 4, 2, 4)]
    [InlineData(3, 2, 4, 2, 4)]
    [InlineData(2, 4, 6, 0, 1)]
    [InlineData(3, 4, 5, 0, 0)]
    public void StarsThatWereSeenShowAtOnceAndNewOnesFollow(int episode, int last, int current, int atOnce, int inTheEnd)
    {
        using var map = new MapApp(episode);
        map.App.Model<ICheatMapModel>().UnlockUntilMiniGameIncluded(map.Games[4]);
        map.Settle();
        var (rewards, area) = (map.App.Model<RewardDataModel>(), map.Games[0].ParentAreaConfig!);
        rewards.SetRewardProgress(area.AreaName, last);
        // The result is dropped on purpose: reading between the two writes makes the first value
        // count as seen and the second as new.
        rewards.GetLastRewardProgress(area);
        rewards.SetRewardProgress(area.AreaName, current);

        // Leaving for a game and coming back loads the map anew, so its display starts from the
        // progress just written. Game 4 can be opened because the cheat unlocked it.
        map.GiveUp(4);
        Assert.Equal(atOnce, Stars());
        map.App.Advance(8);
        Assert.Equal(inTheEnd, Stars());

        static int Stars() => Scenes.Find<RewardDisplay>()!.StarsFull.Count(star => star.ActiveInHierarchy);
    }

    [Fact]
    public void OneHiddenShardIsFoundEachDay()
    {
        using var map = new MapApp(3);
        var geode = SceneObject.Build("Geode", null, thing =>
        {
            thing.HitCircle(1, new Vector2(0, 2));
            thing.Add<Tappable>();
            thing.Add(new CrystalSpawnInObject { Percent = -1 }).CrystalsRemain(1);
        });

        // The numbers are running totals: a second search on the same day adds nothing, a search a
        // day later adds one. After 365 more days the total is 3, so missed days do not pile up.
        Assert.Equal([1, 1], [Search(), Search()]);
        map.App.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(2, Search());
        map.App.Host.Clock.Advance(TimeSpan.FromDays(365));
        Assert.Equal(3, Search());

        int Search()
        {
            map.Settle();
            map.App.Play(child => child.Tap(geode));
            map.App.Advance(3);
            return map.Crystals.CurrentShardCount;
        }
    }

    [Fact]
    public void ASequenceOfStopsOpensTheFirstThatIsNotDoneAndLocksWhatLiesBeyond()
    {
        using var map = new MapApp(3);
        map.App.Model<ICheatMapModel>().UnlockMinigame(map.Games[5]);
        // The stops are read before the new one is added, so the list holds just the map's own,
        // which belong to game 2. The sequence then runs from game 2 to game 5 and back to game 2.
        var later = Scenes.FindAll<MiniGameComponent>()[5].SceneObject.Add(new MinigameWithDifficultyComponent
        {
            MiniGameConfig = map.Games[5],
        });
        var stops = Scenes.FindAll<MapDifficultyComponent>();
        new SceneObject().Add(new DifficultySequentialUnlocker
        {
            DifficultyComponents = [stops[0], later.SceneObject.Add(new MapDifficultyComponent { Parent = later }), stops[1]],
        });
        map.App.Host.Step(2);
        // The cheat had unlocked game 5, yet the sequence locks it again, because its stop lies
        // beyond one that is not done.
        Assert.Equal((LevelState.Unlocked, LevelState.Locked), (State(2), State(5)));

        Scenes.Find<DifficultySequentialUnlocker>()!.Cheat_ForceUnlockNextDifficulty();
        Assert.Equal((LevelState.Completed, LevelState.Unlocked), (State(2), State(5)));
        Assert.Equal(0, map.Progress.GetUnlockedDifficulties(map.Games[2]));

        // Winning game 5 finishes the middle stop, and only that raises the unlocked difficulty of
        // game 2 from 0 to 1.
        map.Progress.CompleteMinigame(map.Games[5]);
        Assert.Equal(1, map.Progress.GetUnlockedDifficulties(map.Games[2]));

        LevelState State(int game) => map.Progress.GetLevelState(map.Games[game]);
    }

    [Fact]
    public void ASignTappedBeforeTheMapHasShownItsStopsOpensNothing()
    {
        using var map = new MapApp(3);
        var node = Scenes.FindAll<MiniGameComponent>()[5]
            .SceneObject.Add(new MinigameWithDifficultyComponent { MiniGameConfig = map.Games[5] });
        node.StaticDifficulties = [node.SceneObject.Add(new MapDifficultyComponent { Parent = node })];

        // There is no Settle before this call, as the test needs the map in its early state. Had a
        // game opened, the scene would have changed and the node would no longer be found.
        node.LoadGameSceneWithAutomaticDifficulty();
        map.App.Advance(2);

        Assert.Contains(node, Scenes.FindAll<MinigameWithDifficultyComponent>());
    }

    [Theory]
    [InlineData(0, LevelState.Unlocked)]
    [InlineData(1, LevelState.Locked)]
    public void ACustomRuleUnlocksItsTargetOnceItsOwnDifficultyIsWon(int difficulty, LevelState expected)
    {
        using var map = new MapApp(3);
        map.App.Model<ICheatMapModel>().UnlockUntilMiniGameIncluded(map.Games[2]);
        map.Win(2);

        // Win stops before the map plays out the win, so the rule is in place when Settle lets
        // that happen. The win was at the first difficulty: a rule on stop 0 opens game 6, one on
        // stop 1 leaves it locked.
        Scenes.FindAll<MapDifficultyComponent>()[difficulty].SceneObject.Add(new MapCustomUnlockDifficultyLevel
        {
            TargetStrategy = MinigameOpenStrategy.DefaultStrategy,
            TargetMiniGameComponent = Scenes.FindAll<MiniGameComponent>()[6],
        });
        map.Settle();

        Assert.Equal(expected, map.Progress.GetLevelState(map.Games[6]));
    }

    [Fact]
    public void AFreeCameraIsPushedOutOfAWall()
    {
        const int walls = 9;
        using var map = new MapApp(3);
        map.Settle();
        var camera = Camera.Main!.Transform;
        var wall = new SceneObject("Wall") { Layer = walls };
        wall.HitBox(10, 40, new Vector2(camera.Position.X + 12, 0));
        // The wall's near edge is 12 - 10 / 2 = 7 units to the right of the camera, and a push of
        // 3 to the left makes that 10. The value is taken before the controller is added, since
        // the controller moves this same transform.
        var expected = camera.Position - new Vector3(3, 0, 0);

        new SceneObject().Add(new MapCameraPhysicsController { Layer = new LayerMask(1 << walls) });
        map.App.Host.Step(2);

        Assert.True(Vector3.Distance(expected, camera.Position) < 0.01f, $"{camera.Position}");
    }

    [Fact]
    public void AnArrowPointsAtTheNextGameWhileThatIsOutOfSight()
    {
        using var map = new MapApp(3);
        map.Settle();
        var arrow = Scenes.Find<ArrowPointer>()!;
        map.App.Play(child => child.Swipe(new Vector2(9, 3), new Vector2(-16, 0)));
        map.App.Advance(6);
        Assert.True(arrow.ArrowActive);

        map.App.Play(child => child.TapButton(FrameButtons.Help));
        map.App.Advance(2);
        Assert.False(arrow.ArrowActive);
    }
}
