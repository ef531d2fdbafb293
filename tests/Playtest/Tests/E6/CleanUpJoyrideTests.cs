/*
 * Drives the litter-sorting ride and checks how pieces are dealt and sorted, how the ride stops at
 * ramps and how the road is drawn. Each test gets its own host from Start, with the tutorial
 * already passed. Most call the controller directly, and a finger is played only where picking up
 * is itself under test. Clear changes the controller's own list without telling it, so a new round
 * can be dealt at once.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.CleanUpJoyride;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E6;

public sealed class CleanUpJoyrideTests
{
    [Fact]
    public void ARoundHasAtLeastOnePieceAndNoPieceComesBackBeforeAllHaveBeenOut()
    {
        using var app = Start();
        var game = Scenes.Find<CleanUpJoyrideGameController>()!;
        Assert.NotEmpty(game.TrashesInTheScene);
        // The round dealt at the start counts towards the cycle, so it is copied before Clear
        // empties the list.
        List<TrashDraggable> shown = [.. game.TrashesInTheScene];
        Clear(game);

        (game.MinNumberOfTrashes, game.MaxNumberOfTrashes) = (0, 1);
        // A range from 0 to 1 must still give one piece. That piece is recorded by the first pass
        // of the loop below, so the sequence has no gap.
        game.AssignTrashes();
        Assert.Single(game.TrashesInTheScene);

        (game.MinNumberOfTrashes, game.MaxNumberOfTrashes) = (3, 4);
        while (shown.Count < game.TrashDraggables.Count)
        {
            shown.AddRange(game.TrashesInTheScene);
            Clear(game);
            game.AssignTrashes();
        }

        // The last round may run over into the next cycle, so only the first pieces are compared:
        // with 10 pieces and 12 shown, the first 10 must differ.
        Assert.Equal(game.TrashDraggables.Count, shown.Take(game.TrashDraggables.Count).Distinct().Count());
    }

    [Fact]
    public void APieceInTheWrongBinGoesBackSaysWhatItIsAndCountsAsAnError()
    {
        using var app = Start();
        var game = Scenes.Find<CleanUpJoyrideGameController>()!;
        var trash = game.TrashesInTheScene[0];
        var wrong = game.TrashCans.First(can => can.TrashType != trash.TrashType);
        var errors = 0;
        game.OnWrongTrashCollected.AddListener(() => errors++);
        var home = trash.Transform.Position;

        // Without this move the check that the piece is back home would pass even if nothing had
        // sent it there.
        trash.Transform.Position = wrong.Transform.Position;
        game.OnReleaseOverTarget(trash, wrong.Value);
        app.Advance(1);
        Assert.Equal((1, home), (errors, trash.Transform.Position));
        Assert.Contains(game.TrashesInTheScene, piece => piece == trash);
        Assert.Equal($"E6.CleanUpJoyrideLines.{trash.TrashType}", app.Journal.Lines.Last().Key);
    }

    [Fact]
    public void TheRideWaitsAtEachRampOnTheRoadUntilTheChildTapsItAndThenJumpsIt()
    {
        using var app = Start();
        var game = Scenes.Find<CleanUpJoyrideGameController>()!;
        game.NumberOfPickUpRounds = 1;
        app.Advance(3);
        // Walks a copy, since a piece sorted rightly can leave the list during the loop.
        foreach (var trash in game.TrashesInTheScene.ToList())
            game.OnReleaseOverTarget(trash, game.GetCorrectTrashCan(trash)!.Value);

        app.RunUntil(() => game.IsWaitingForRamp, 40);
        var road = game.RidingBackgroundScrollerScroller.Backgrounds[0].Transform.Position;
        // The wheels and the ramp stand on the tarmac, which runs 1.2 down from the road's top edge, not on the verge above it.
        var (wheels, ramp) = (game.Rider.Transform.Position.Y, Scenes.Find<CleanUpJoyRideTutorialAndHelp>()!.RampAhead.Position.Y);
        // With the road's top edge at -2, the wheels must stand between -3.2 and -2.2.
        Assert.InRange(wheels, road.Y - 1.2f, road.Y - 0.2f);
        Assert.Equal(wheels, ramp, 0.01f);
        // A long wait without a tap: the unmoved road shows that the ride doesn't go on by itself.
        app.Advance(20);
        Assert.True(game.IsWaitingForRamp);
        Assert.Equal(road, game.RidingBackgroundScrollerScroller.Backgrounds[0].Transform.Position);
        Assert.False(app.Model<ScoreModel>().HasWon);

        game.OnTappedOnRamp();
        // ScrollingSpeed is used as a duration here: after that time and half a second more, the
        // ride stands at the next ramp.
        app.Advance(game.ScrollingSpeed + 0.5);
        Assert.True(game.IsWaitingForRamp);
        Assert.Equal(1, game.Rider.Jumps);
    }

    [Fact]
    public void APieceKeepsItsSizeHoweverOftenItIsPickedUp()
    {
        using var app = Start();
        var trash = Scenes.Find<CleanUpJoyrideGameController>()!.TrashesInTheScene[0];
        var size = trash.Transform.LocalScale;
        app.Play(async child =>
        {
            for (var grab = 0; grab < 6; grab++)
            {
                await child.Drag(trash, trash.Transform.Position + new Vector3(0.4f, 0.4f, 0));
                // The piece must be back at rest before the next grab. Over six grabs, a scale
                // taken from a piece still enlarged would add up and show.
                await child.Wait(SimpleDraggableView.MissedTweenDuration + 0.2f);
            }
        });
        Assert.Equal(size, trash.Transform.LocalScale);
    }

    /// <summary>
    /// The road's strips lie end to end, and its dashes are alike along them and across the seams: the strip held 18 dashes and a
    /// part, which met the first dash of the next strip as one of 80 pixels.
    /// </summary>
    [Fact]
    public void TheRoadsDashesAreAlikeAcrossTheSeamsOfItsStrips()
    {
        using var app = Start();
        var road = Scenes.Active.FindAll<SpriteRenderer>(includeInactive: true)
            .First(static picture => picture.Sprite?.Name == "ValleyRoad").Sprite!;
        using var sheet = SKSurface.Create(new SKImageInfo(4000, 400));
        road.Paint(sheet.Canvas, SKRect.Create(0, 0, 2000, 400));
        // The second copy starts where the first ends, so x = 2000 is a seam like the one between
        // two strips.
        road.Paint(sheet.Canvas, SKRect.Create(2000, 0, 2000, 400));
        using var image = sheet.Snapshot();
        using var pixels = image.PeekPixels();

        // Runs of dash and of road along the middle of the dashes, each told by where it ends; those cut by the sheet's ends are left out.
        var (runs, from, wasDash) = (new List<(bool Dash, int Length, int At)>(), 0, false);
        // Runs one step past the last pixel to close the final run, and no pixel is read at 4000.
        // A dash on pixels 100 to 179 is recorded at x = 180 with length 80.
        for (var x = 0; x <= 4000; x++)
        {
            var isDash = x < 4000 && pixels.GetPixelColor(x, 200).Red > 0xF0;
            if (x == 4000 || isDash != wasDash)
            {
                runs.Add((wasDash, x - from, x));
                (from, wasDash) = (x, isDash);
            }
        }

        var inner = runs[1..^1];
        Assert.InRange(inner.Count(static run => run.Dash), 34, 38);
        foreach (var dash in new[] { true, false })
        {
            var lengths = inner.Where(run => run.Dash == dash).ToList();
            // One pixel of difference is allowed, as edges are rounded to whole pixels.
            Assert.True(lengths.Max(static run => run.Length) - lengths.Min(static run => run.Length) <= 1,
                $"{(dash ? "dashes" : "gaps")} of {string.Join(", ", lengths.Select(static run => $"{run.Length} px to {run.At}"))}");
        }
    }

    private static PlayHost Start()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "CleanUpJoyride" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1.5);
        return app;
    }

    /// <summary>Takes the round's litter away as if it had all been sorted, without ending the round.</summary>
    private static void Clear(CleanUpJoyrideGameController game)
    {
        // The cast holds only while the controller hands out its list as a List. The loop walks a
        // copy because removing from a list while enumerating it throws.
        foreach (var trash in game.TrashesInTheScene.ToList())
            ((List<TrashDraggable>)game.TrashesInTheScene).Remove(trash);
    }
}
