using Korvani.App;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Episodes.E10.BoatRideRedux;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Playtest.Tests.E10;

public sealed class BoatRideReduxTests
{
    private enum Steering
    {
        Right,
        RightByFigurine,
        Wrong,
        WrongPastTheRocks,
        None,
    }

    /// <summary>
    /// The boat that the child steers is seen all the way through each fork, under nothing but the stickers it gathers: the tree on
    /// the island between the branches hid it as the boat passed, in each fork of a play.
    /// </summary>
    [Fact]
    public void TheBoatIsSeenAllTheWayThroughEachFork()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux", Language = "en", Difficulty = 0 });
        var (seen, hidden) = (0, new List<string>());
        app.AfterFrame = () =>
        {
            var fork = Scenes.Active?.Find<ForkChunkScroller>()?.ForkChunk;
            if (fork is not { ActiveInHierarchy: true } || Time.FrameCount % 3 != 0)
                return;
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, 2000);
            var boat = Scenes.Active!.FindAll<Transform>().Single(static part => part.SceneObject.Tag == ForkRide.PlayerTag);
            var camera = Scenes.Active.FindAll<Camera>().Single(static camera => !camera.IsOrthographic);
            // The stickers that the boat gathers fly into it.
            var parts = boat.SceneObject.GetAllInChildren<Renderer>().Concat(Scenes.Active.FindAll<BoatRideReduxSticker>()
                .SelectMany(static sticker => sticker.SceneObject.GetAllInChildren<Renderer>())).ToHashSet();
            var middle = camera.WorldToScreenPoint(boat.Position + new Vector3(0, 0.5f, 0)).XY();
            seen++;
            if (!SceneRenderer.Shows(parts.Contains, middle))
                hidden.Add($"{Time.SinceSceneLoad:0.0} s");
        };
        app.Solve();

        Assert.InRange(seen, 100, int.MaxValue);
        Assert.True(hidden.Count == 0, $"hidden at {string.Join(", ", hidden)} of {seen} looks");
    }

    [Fact]
    public void TheWrongNumberLiesNearTheRightOneAndNeverEqualsIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux" });
        app.Play(async child =>
        {
            var game = child.The<BoatRideReduxGameController>();
            await child.Wait(0.1f);
            foreach (var number in Enumerable.Range(1, 10))
            {
                var wrong = Enumerable.Range(0, 200).Select(_ => game.GenerateIncorrectNumber(number)).ToHashSet();
                var near = Enumerable.Range(number - 2, 5).Where(other => other != number && other is >= 1 and <= 10).ToHashSet();
                Assert.Equal(near, wrong);
            }
        });
    }

    /// <summary>
    /// Ten rounds, five of them good: each number 1 to 10 is asked once, the box shows that many stickers beside the right number and the
    /// right branch holds that many. A wrong branch, no choice at all (the boat drifts into the wrong one) and a wrong branch whose rocks
    /// the boat never touches each lead to one next round; the fifth good round wins.
    /// </summary>
    [Fact]
    public void EveryRoundCountsTrueAndEveryWayLeadsToTheNextRound()
    {
        Steering[] plan =
        [
            Steering.Right, Steering.Wrong, Steering.Right, Steering.None, Steering.WrongPastTheRocks,
            Steering.RightByFigurine, Steering.Wrong, Steering.Right, Steering.Wrong, Steering.Right,
        ];
        List<int> asked = [];
        var won = false;
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux" });
        app.Play(async child =>
        {
            var game = child.The<BoatRideReduxGameController>();
            var (box, spawner) = (game.UIBox, game.StickerSpawner);
            foreach (var (index, steering) in plan.Index())
            {
                await child.Until(() => game.Rounds == index + 1 && game.Robin.CanSteer && box.ShownStickers > 0
                    && box.Transform.LocalScale.X > 0.99f);
                asked.Add(game.CurrentNumber);
                Assert.Equal(game.CurrentNumber, box.ShownStickers);
                Assert.Equal(game.CurrentNumber, spawner.SpawnedStickers.Count);
                var branch = game.LeftSideCorrect ? spawner.StickerSpotsLeft : spawner.StickerSpotsRight;
                Assert.All(spawner.SpawnedStickers, sticker => Assert.Contains(sticker.Transform.Parent!, branch));
                var (right, wrong) = game.LeftSideCorrect ? (box.LeftValue, box.RightValue) : (box.RightValue, box.LeftValue);
                Assert.Equal(game.CurrentNumber, right);
                Assert.InRange(Math.Abs(right - wrong), 1, 2);
                Assert.InRange(wrong, 1, 10);

                var before = game.SuccessfulRounds;
                var left = steering is Steering.Right or Steering.RightByFigurine ? game.LeftSideCorrect : !game.LeftSideCorrect;
                if (steering == Steering.WrongPastTheRocks)
                {
                    var rocks = game.ChunkScroller.NegativeFeedbackObjects.SelectMany(row => row.Entries)
                        .SelectMany(rock => rock.GetAllInChildren<SphereVolume>(includeInactive: true));
                    foreach (var rock in rocks)
                        rock.Enabled = false;
                }

                var half = new Vector2(left ? -5 : 5, -2);
                if (steering == Steering.RightByFigurine)
                    await child.Figurine().Hold(half, 0.5f);
                else if (steering != Steering.None)
                    await child.Tap(half);

                var isGood = steering is Steering.Right or Steering.RightByFigurine;
                if (index < plan.Length - 1)
                    await child.Until(() => game.Rounds == index + 2);
                else
                    await child.Until(() => game.SuccessfulRounds > before);
                Assert.Equal(before + (isGood ? 1 : 0), game.SuccessfulRounds);
            }

            await child.Until(() => child.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
            won = true;
        }, timeout: 600);

        Assert.Equal(Enumerable.Range(1, 10), asked.Order());
        Assert.True(won);
    }

    /// <summary>
    /// A choice belongs to its round. A tap once the boat is back in the middle after a good round, before the box comes again, and a
    /// second tap of the other half on the way to the fork after a wrong branch's rocks are each left alone: the right choice of the
    /// round counts, even when the child takes its time to count, the captain says the number in the box, and the fifth good round wins.
    /// </summary>
    [Fact]
    public void TapsOutsideTheChoiceOfARoundChangeNothing()
    {
        var won = false;
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux", Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<BoatRideReduxGameController>();
            var (box, robin, fork) = (game.UIBox, game.Robin, game.ForkMovement);
            Vector2 Half(bool left) => new(left ? -5 : 5, -2);

            async Task Play(int round, bool right, float countFor = 0, bool tapsAgain = false)
            {
                await child.Until(() => game.Rounds == round && box.ShownStickers > 0 && box.Transform.LocalScale.X > 0.99f);
                await child.Wait(countFor);
                var (good, number) = (game.SuccessfulRounds, game.CurrentNumber);
                Assert.True(robin.CanSteer);
                await child.Tap(Half(right == game.LeftSideCorrect));
                if (tapsAgain)
                {
                    await child.Wait(1.5f);
                    await child.Tap(Half(right != game.LeftSideCorrect));
                }

                await child.Until(() => game.SuccessfulRounds > good || game.Rounds > round);
                Assert.Equal(good + (right ? 1 : 0), game.SuccessfulRounds);
                if (right)
                    Assert.Same(Numbers.Words[number],
                        app.Journal.Lines.Last(line => line.Key.StartsWith("Numbers.", StringComparison.Ordinal)));
            }

            await Play(1, right: true);
            await child.Until(() => game.Rounds > 1
                || (!fork.IsFollowingFork && MathF.Abs(robin.Transform.LocalPosition.Z - robin.CenterPos.LocalPosition.Z) < 0.01f));
            Assert.Equal(1, game.Rounds);
            await child.Tap(Half(left: true));
            await Play(2, right: true, countFor: 3);
            await Play(3, right: false);
            await Play(4, right: true, tapsAgain: true);
            await Play(5, right: true);
            await Play(6, right: true);
            await child.Until(() => child.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
            won = true;
        }, timeout: 400);

        Assert.True(won);
    }

    /// <summary>What the captain says about a fork, "You counted right! All the stickers are ours.", is heard before
    /// the next round's line.</summary>
    [Fact]
    public void TheWordsAboutAForkAreHeardBeforeTheNextRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux", Language = "de", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        var cutByTheNextRound =
            cuts.Cuts.Where(cut => cut.By.Any(line => line.Key.StartsWith("E10.BoatRideReduxLines.NextRound", StringComparison.Ordinal)));
        Assert.True(!cutByTheNextRound.Any(), string.Join("\n", cutByTheNextRound));
    }

    /// <summary>
    /// The round's question, "Look in the box. How many stickers are there?", is heard whole: the number of the branch that the boat
    /// took came over its last words when the fork came as it was said.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 2)]
    public void TheRoundsQuestionIsHeardBeforeTheNumber(string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BoatRideRedux", Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Empty(cuts.Cuts.Where(static cut => cut.Line.Key.StartsWith("E10.BoatRideReduxLines.NextRound", StringComparison.Ordinal))
            .Select(static cut => cut.ToString()));
    }
}
