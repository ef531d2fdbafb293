/*
 * Tests paint mixing both as a plain rule on colours and in the running MixingColors scene. The
 * scene tests act on the controller, bucket and dispensers directly instead of through a scripted
 * child, and move time on themselves by running the host. Most of them begin with Start, which
 * gets past the tutorial, and pour with Dispense after placing the bucket, since its position
 * decides whether paint lands in it or on the floor. The last two check distances: how far the
 * bucket may be off the paint, and how clear of it Ava stands.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.MixingColors;

namespace Korvani.Playtest.Tests.E5;

public sealed class MixingColorsTests
{
    /// <summary>
    /// Each row holds the target, the paints poured and whether they make it. Order and repeats do
    /// not matter, so yellow, red, red is still orange, but every primary must be there and no
    /// wrong one: red and yellow alone do not make brown.
    /// </summary>
    public static TheoryData<MixingColorsColor, MixingColorsColor[], bool> Mixes => new()
    {
        { MixingColorsColor.Orange, [MixingColorsColor.Red, MixingColorsColor.Yellow], true },
        { MixingColorsColor.Orange, [MixingColorsColor.Yellow, MixingColorsColor.Red, MixingColorsColor.Red], true },
        { MixingColorsColor.Orange, [MixingColorsColor.Red], false },
        { MixingColorsColor.Green, [MixingColorsColor.Blue, MixingColorsColor.Yellow], true },
        { MixingColorsColor.Green, [MixingColorsColor.Blue, MixingColorsColor.Red], false },
        { MixingColorsColor.Purple, [MixingColorsColor.Red, MixingColorsColor.Blue], true },
        { MixingColorsColor.Brown, [MixingColorsColor.Blue, MixingColorsColor.Red, MixingColorsColor.Yellow], true },
        { MixingColorsColor.Brown, [MixingColorsColor.Red, MixingColorsColor.Yellow], false },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void PaintMixesAsPaintDoes(MixingColorsColor target, MixingColorsColor[] paints, bool makesIt) =>
        Assert.Equal(makesIt, target.Matches(paints));

    [Fact]
    public void PaintOnTheGrassIsNoMistakeAndAMixThatCanBeNothingIsPouredAway()
    {
        using var app = Start(out var game);
        var (red, blue) = (game.Dispensers.Single(d => d.Color == MixingColorsColor.Red),
            game.Dispensers.Single(d => d.Color == MixingColorsColor.Blue));
        var (floor, failed) = (0, 0);
        // Both counters live as long as the game, so they add up over the whole test.
        game.OnDispensedOnFloor.SubscribeBlind(() => floor++, game.Lifetime);
        game.OnMixedColorUnsuccessfully.SubscribeBlind(() => failed++, game.Lifetime);

        // The bucket stands under blue while red pours, so the blob misses it: one on the floor,
        // no failed mix, and the bucket stays empty.
        game.Draggable.SetDragPosition(blue.NozzlePosition.X, notify: true);
        Dispense(app, game, red);
        Assert.Equal((1, 0), (floor, failed));
        Assert.Empty(game.MixingVessel.CurrentColors);

        // Orange and green wait: red, red still may become orange; a third blob fills the bucket with nothing.
        game.Draggable.SetDragPosition(red.NozzlePosition.X, notify: true);
        Dispense(app, game, red);
        Dispense(app, game, red);
        Assert.Equal(2, game.MixingVessel.CurrentColors.Count);
        Dispense(app, game, red);
        Assert.Equal((1, 1), (floor, failed));
        Assert.Empty(game.MixingVessel.CurrentColors);
        // A failed mix empties the bucket but uses up no pot.
        Assert.Equal(2, game.RemainingVessels.Count);
    }

    [Fact]
    public void OnceTheLastPotIsFullNoLeverIsReleasedAndInputStaysOff()
    {
        using var app = Start(out var game);
        var input = app.Model<InputService>();
        var paint = game.Dispensers.ToDictionary(dispenser => dispenser.Color);
        var (dispensed, released) = (0, 0);
        foreach (var dispenser in game.Dispensers)
            dispenser.Lever.OnLeverReleased.AddListener(() => released++);
        // Goes over a copy, so the loop holds even if the game changes its list as pots are
        // filled.
        foreach (var pot in game.PlayingVessels.ToList())
        {
            // Pouring just the primaries of each pot, in pot order, fills them all without a
            // mistake.
            foreach (var color in pot.TargetColor.Primaries)
            {
                game.Draggable.SetDragPosition(paint[color].NozzlePosition.X, notify: true);
                Dispense(app, game, paint[color]);
                dispensed++;
            }
        }

        Assert.True(app.Model<ScoreModel>().HasWon);
        Assert.False(input.InputEnabled);
        // Every lever but the last is released: two pots of two paints each would make four pours
        // and three releases.
        Assert.Equal(dispensed - 1, released);
        // One more second, so that a lever or bucket switched on again late would be caught.
        app.Advance(1);
        Assert.All(game.Dispensers, dispenser => Assert.False(dispenser.Lever.Interactable));
        Assert.False(game.Draggable.Interactable);
    }

    /// <summary>Blue in the bucket while the orange pot comes first: the green pot is still to be made with it, and is.</summary>
    [Fact]
    public void APaintThatFitsALaterPotIsMixedOnForThatPot()
    {
        using var app = Start(out var game);
        var blue = game.Dispensers.Single(dispenser => dispenser.Color == MixingColorsColor.Blue);
        game.Draggable.SetDragPosition(blue.NozzlePosition.X, notify: true);
        Dispense(app, game, blue);
        // Makes sure of the premise: the next pot is orange, which blue does not fit.
        Assert.Equal(MixingColorsColor.Orange, game.RemainingVessels[0].TargetColor);

        // The solver takes over with blue already in the bucket, so it can win only by going on
        // from there.
        app.Solve();
        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>The lesson asks for the bucket under the yellow paint: once the paint would fall into it, it is there,
    /// short of its middle too.</summary>
    [Fact]
    public void TheLessonTakesTheBucketAsUnderThePaintWhereThePaintWouldFallIntoIt()
    {
        // Start is not used here, because it would skip the very lesson under test.
        using var app = new PlayHost().Start(new AppOptions { Scene = "MixingColors" });
        var game = Scenes.Active.FindAll<MixingColorsController>()[0];
        var bucket = game.Draggable;
        var yellow = game.Dispensers.Single(dispenser => dispenser.Color == MixingColorsColor.Yellow);
        // The lesson holds the bucket at first; it can be dragged only once it is interactable.
        Assert.True(app.RunUntil(() => bucket.Interactable, 20));

        var start = bucket.Transform.Position.X;
        var half = bucket.RightBound.Position.X - start;
        // Stops short of the paint by 80% of half the bucket's width, on the side the bucket comes
        // from. From 0 to a nozzle at 4 with a half width of 1 that is 3.2, and to a nozzle at -4
        // it is -3.2, so the nozzle is still over the bucket.
        var shortOfIt = yellow.NozzlePosition.X - MathF.Sign(yellow.NozzlePosition.X - start) * half * 0.8f;
        bucket.SetDragPosition(shortOfIt, notify: true);
        Assert.True(bucket.IsUnder(yellow.NozzlePosition));
        Assert.True(app.RunUntil(() => yellow.Lever.Interactable, 20), "The lesson went on asking for the bucket under the paint.");
    }

    /// <summary>
    /// Ava walks beside the bucket under each paint, clear of it and of the paint's lever: she stood so near that her arm lay across
    /// the bucket, and the lever pulled down came over her face.
    /// </summary>
    [Fact]
    public void AvaStandsBesideTheBucketClearOfItAndOfTheLever()
    {
        using var app = Start(out var game);
        var ava = Scenes.Active.FindAll<Puppet>().Single(puppet => puppet.SceneObject.Name == "Ava");
        var bucket = game.Draggable;
        foreach (var dispenser in game.Dispensers)
        {
            bucket.SetDragPosition(dispenser.NozzlePosition.X, notify: true);
            // Gives Ava time to walk after the bucket before she is measured.
            app.Advance(0.5);
            // Only the sideways distance counts, and both hands must keep it, whichever side she
            // stands on.
            Assert.All([ava.LeftHand, ava.RightHand], hand =>
                Assert.True(MathF.Abs(hand.Position.X - bucket.Transform.Position.X) > 1.3f,
                    $"A hand at {hand.Position.X:0.00}, the bucket at {bucket.Transform.Position.X:0.00}."));
            Assert.True(MathF.Abs(ava.Face.Position.X - dispenser.Lever.Handle.Transform.Position.X) > 1,
                $"Her face at {ava.Face.Position.X:0.00}, the lever at {dispenser.Lever.Handle.Transform.Position.X:0.00}.");
        }
    }

    /// <summary>
    /// Returns a host whose tutorial is over, which the caller must dispose. Skipping takes effect
    /// only as frames run, so it is waited for here, and a tutorial that does not end fails the
    /// test before its own steps begin.
    /// </summary>
    private static PlayHost Start(out MixingColorsController game)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "MixingColors" });
        game = Scenes.Active.FindAll<MixingColorsController>()[0];
        var tutorial = Scenes.Active.FindAll<MinigameTutorial>()[0];
        tutorial.SkipTutorial();
        Assert.True(app.RunUntil(() => !tutorial.IsTutorialActive, 10));
        return app;
    }

    /// <summary>
    /// Pours once and runs the host until the pour is done. The task gets on only while the host
    /// runs, so it is polled rather than waited for; callers read the result from the game's state.
    /// </summary>
    private static void Dispense(PlayHost app, MixingColorsController game, MixingColorsDispenser dispenser)
    {
        var dispensing = game.TryDispense(dispenser);
        Assert.True(app.RunUntil(() => dispensing.IsCompleted, 20));
    }
}
