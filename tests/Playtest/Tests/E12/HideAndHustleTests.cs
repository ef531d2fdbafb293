using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E12.HideAndHustle;
using Korvani.Playtest.Solvers.E12;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E12;

public sealed class HideAndHustleTests
{
    /// <summary>
    /// A visitor sent to the hiding place it stands on takes it as its target and arrives there at once, without moving, even when it
    /// was on its way elsewhere.
    /// </summary>
    [Fact]
    public void AVisitorSentToThePlaceItStandsOnArrivesThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HideAndHustle" });
        app.Play(async child =>
        {
            var game = child.The<HideAndHustleGameController>();
            await UntilAllHide(child, game);
            var standing = game.CurrentVisitors[0];
            var place = standing.CurrentTarget!;
            var elsewhere = game.ShuffleController.HidingSpots3D.First(point => point != place);
            var arrivals = new List<(Transform? Target, Vector3 At)>();
            standing.OnReachedTarget.AddListener(visitor => arrivals.Add((visitor.CurrentTarget, visitor.Transform.Position)));
            var at = standing.Transform.Position;
            standing.GoTowards(elsewhere);
            standing.GoTowards(place);
            await child.Wait(0.5f);

            var (target, arrivedAt) = Assert.Single(arrivals);
            Assert.Same(place, target);
            Assert.True(Vector3.Distance(at, arrivedAt) < 0.05f, $"{at} {arrivedAt} {place.Position}");
        });
    }

    /// <summary>
    /// A visitor that stepped far aside in depth round the others on its way to its hiding place comes back onto its way before it
    /// stops, and hides, so that the search begins: it stopped aside, short of its place, and the round never ended (leave of hide and
    /// hustle, German, difficulty 0, seed 5040).
    /// </summary>
    [Fact]
    public void AVisitorThatSteppedAsideOnItsWayStillHides() =>
        Assert.Null(new LeaveTrial().Try(new Run(TrialKind.Leave, "HideAndHustle", Language: "de", Difficulty: 0, Seed: 5040)).Failure);

    /// <summary>
    /// In the search an empty place only puffs, and nothing more is judged until the camera is back; another visitor's place brings
    /// that visitor out and the round goes on; the wanted one's place brings it out and ends the round.
    /// </summary>
    [Fact]
    public void TheSearchJudgesEmptyWrongAndRightPlaces()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HideAndHustle", Difficulty = 1 });
        var answers = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<HideAndHustleGameController>();
            var zoom = child.The<HideAndHustleCameraZoom>();
            game.OnClickedEmptyHidingSpot.AddListener(() => answers.Add("empty"));
            game.OnClickedWrongHidingSpot.AddListener(() => answers.Add("wrong"));
            game.OnClickedCorrectHidingSpot.AddListener(() => answers.Add("right"));
            await UntilAllHide(child, game);

            var spots = game.ShuffleController.HidingSpots2D;
            HideAndHustleHidingSpot SpotOf(HideAndHustleVisitor visitor) =>
                spots.MinBy(spot => Vector3.Distance(spot.Point.Transform.Position, visitor.Transform.Position))!;
            var taken = game.CurrentVisitors.Select(SpotOf).ToList();
            var empty = spots.First(spot => !taken.Contains(spot));
            var other = game.CurrentVisitors.First(visitor => visitor != game.WantedVisitor);

            await child.Tap(empty);
            await child.Wait(0.3f);
            await child.Tap(SpotOf(other));
            await child.Wait(0.3f);
            Assert.True(other.Hidden);
            await child.Until(() => !zoom.IsZoomedIn && !game.IsRevealInProgress);

            await child.Tap(SpotOf(other));
            await child.Until(() => answers.Count == 2 && !zoom.IsZoomedIn && !game.IsRevealInProgress);
            Assert.False(other.Hidden);
            Assert.Equal(HideAndHustleGameState.Hidden, game.CurrentGameState);

            var round = game.RoundIndex;
            await child.Tap(SpotOf(game.WantedVisitor!));
            await child.Until(() => game.RoundIndex == round + 1);
        });

        Assert.Equal(["empty", "wrong", "right"], answers);
    }

    /// <summary>
    /// A tap on the place where the wanted visitor hides finds it, also where the place's picture lies beside the visitor's figure: a
    /// visitor that came to rest a little to one side of its place was once judged absent there, and the search could never be won.
    /// </summary>
    [Fact]
    public void TheWantedVisitorIsFoundByItsPlaceWhereverThePlaceIsTapped()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HideAndHustle", Difficulty = 1 });
        var answers = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<HideAndHustleGameController>();
            game.OnClickedEmptyHidingSpot.AddListener(() => answers.Add("empty"));
            game.OnClickedCorrectHidingSpot.AddListener(() => answers.Add("right"));
            await UntilAllHide(child, game);

            var wanted = game.WantedVisitor!;
            var place = game.ShuffleController.HidingSpots2D.Single(spot => spot.Point.Transform == wanted.CurrentTarget);
            wanted.Transform.Position += new Vector3(0, 3, 0);
            var (middle, figure) = (place.Get<Collider>()!.Bounds.Center, wanted.Get<Collider>()!.Bounds);
            Assert.False(middle.Y >= figure.Min.Y && middle.Y <= figure.Max.Y,
                $"The place's middle {middle} lies on the visitor {figure.Min}..{figure.Max}.");

            var round = game.RoundIndex;
            await child.Tap(place);
            await child.Until(() => game.RoundIndex == round + 1);
            Assert.Equal(["right"], answers);
        });
    }

    /// <summary>
    /// The wanted visitor, once found, stays out, and the round ends once. Found, it came back onto its place and hid there again
    /// before the next round began, so that a second tap found it again and a second round began over the first; the hiding of the
    /// first came while all had hidden for the second, and no one hid any more (solve, English, difficulty 1, seed 15).
    /// </summary>
    [Fact]
    public void AVisitorFoundStaysOutAndTheRoundEndsOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HideAndHustle", Difficulty = 1 });
        var rounds = 0;
        app.Play(async child =>
        {
            var game = child.The<HideAndHustleGameController>();
            game.OnStartRound.AddListener(() => rounds++);
            await UntilAllHide(child, game);
            var wanted = game.WantedVisitor!;
            var place = game.ShuffleController.HidingSpots2D.Single(spot => spot.Point.Transform == wanted.CurrentTarget);
            var found = 0f;
            game.OnClickedCorrectHidingSpot.AddListener(() => found = Time.Elapsed);
            await child.Tap(place);
            await child.Until(() => found > 0 && Time.Elapsed > found + 2.3f);

            wanted.MoveAgentToPosition(place.Point.Transform.Position);
            await child.Wait(0.4f);
            Assert.False(wanted.Hidden);
            await child.Tap(place);
            await child.Wait(8);
        });

        Assert.Equal(1, rounds);
    }

    /// <summary>Played to the end, every visitor is wanted once before any is wanted again, and no visitor is
    /// wanted twice running.</summary>
    [Fact]
    public void TheWantedVisitorsTakeTurns()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HideAndHustle", Difficulty = 0 });
        var wanted = new List<HideAndHustleVisitor>();
        var playing = 0;
        app.Play(async child =>
        {
            var game = child.The<HideAndHustleGameController>();
            game.OnStartHustling.AddListener(() => wanted.Add(game.WantedVisitor!));
            var solver = new HideAndHustleSolver();
            while (!child.Model<ScoreModel>().HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }

            playing = game.CurrentVisitors.Count;
        }, timeout: 600);

        Assert.Equal(3, playing);
        Assert.Equal(4, wanted.Count);
        Assert.Equal(3, wanted.Take(3).Distinct().Count());
        Assert.NotSame(wanted[2], wanted[3]);
    }

    /// <summary>Follows the wanted visitor through the tutorial's dash until everyone has hidden.</summary>
    private static async Task UntilAllHide(Child child, HideAndHustleGameController game)
    {
        var solver = new HideAndHustleSolver();
        while (game.CurrentGameState != HideAndHustleGameState.Hidden)
        {
            if (game.CurrentGameState == HideAndHustleGameState.Hustle)
                await solver.Move(child);
            await child.Wait(0.2f);
        }

        await child.UntilInputIsOn();
    }
}
