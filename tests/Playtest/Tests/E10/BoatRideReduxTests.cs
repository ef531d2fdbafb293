using Korvani.App;
using Korvani.Episodes.E10.BoatRideRedux;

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
                await child.Until(() => game.Rounds == index + 1 && game.Robin.CanSteer && box.ShownStickers > 0 && box.Transform.LocalScale.X > 0.99f);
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
                    var rocks = game.ChunkScroller.NegativeFeedbackObjects.SelectMany(row => row.Entries).SelectMany(rock => rock.GetAllInChildren<SphereVolume>(includeInactive: true));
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
}
