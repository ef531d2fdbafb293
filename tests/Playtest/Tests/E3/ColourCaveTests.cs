/*
 * Checks the colour cave in two ways: the first three tests call a hand-built config directly for
 * its rounds, matches and follow-up lines, and the last two play the ColourCave scene with strokes
 * and taps. The config tests build their data with Paints and Thing, while the scene tests wait
 * until the cave is playing and input is on before they touch anything.
 */
using Korvani.App;
using Korvani.Episodes.E3.ColourCave;
using Korvani.Episodes.MiniGames.Cave;


namespace Korvani.Playtest.Tests.E3;

public sealed class ColourCaveTests
{
    private static readonly Line Word = Line.English("red");

    [Fact]
    public void ARoundShowsThreeColoursEachAsABrushAndABucket()
    {
        using var host = new TestHost();
        var paints = Paints(["red", "blue", "green", "pink"]);
        // One draw could pass by luck, so twenty are checked. Four colours are on offer and six
        // things are dealt, which leaves one colour out of each round.
        for (var round = 0; round < 20; round++)
        {
            var shown = paints.GetData();
            Assert.Equal(6, shown.Count);
            Assert.All(shown.GroupBy(data => data.Value), colour =>
                Assert.Equal(["brush", "bucket"], colour.Select(data => data.Type).Order()));
        }
    }

    [Fact]
    public void ThingsMatchByColourAloneAndTheNextTaskNamesTheOtherKind()
    {
        var paints = Paints(["red", "blue", "green"]);
        // Paints lists the brush and then the bucket of each colour, so 0 is the red brush, 1 the
        // red bucket and 2 the blue brush.
        var (redBrush, redBucket, blueBrush) = (paints.Items[0], paints.Items[1], paints.Items[2]);

        Assert.True(paints.AreItemsDataMatching(redBrush, redBucket));
        Assert.False(paints.AreItemsDataMatching(redBrush, blueBrush));
        Assert.Same(paints.NextIsBucketAudio, paints.AfterMatchAudio(redBrush));
        Assert.Same(paints.NextIsBrushAudio, paints.AfterMatchAudio(redBucket));
        // The capital letter shows that the type is compared without regard to case: "Brush" gets
        // the same line as "brush".
        Assert.Same(paints.NextIsBrushAudio, paints.AfterMatchAudio(redBrush with { Type = "Brush" }));
    }

    [Fact]
    public void AColourWithoutItsPartnerOrTooFewColoursStopTheRound()
    {
        using var host = new TestHost();
        // Leaves out the last thing, the green bucket, so that green has only its brush.
        var lonely = Paints(["red", "blue", "green"], lastWithoutPartner: true);
        // ToList is needed to run the draws, since Select alone would call nothing and no
        // exception could come.
        Assert.Contains("partner", Assert.Throws<InvalidOperationException>(() => Enumerable.Range(0, 20).Select(_ => lonely.GetData())
            .ToList()).Message);
        // Two colours are one short of the three that a round shows.
        Assert.Contains("colours", Assert.Throws<InvalidOperationException>(() => Paints(["red", "blue"]).GetData()).Message);
    }

    [Fact]
    public void AStrokeToTheNextCellSendsDovuThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColourCave" });
        app.Play(async child =>
        {
            var cave = child.The<CaveGameController>();
            await child.Until(() => cave.IsPlaying);
            await child.UntilInputIsOn();
            var start = cave.Creature.Position;
            var goal = cave.Remaining.MinBy(item => Vector3.Distance(item.Transform.Position, start))!;
            // The way is worked out with the places of the other things passed along, and the
            // stroke covers just its first step, from way[0] to way[1].
            var way = cave.ActiveMap.Way(start, goal.Transform.Position, cave.OtherPlaces(goal));
            await child.Stroke(way[0], way[1]);
            await child.Wait(1);
            Assert.True(Vector3.Distance(start, cave.Creature.Position) > 0.5f, "Dovu stayed put after a stroke to the next cell.");
        });
    }

    [Fact]
    public void TheSpotWhereDovuPickedAThingUpTakesNoTouch()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColourCave" });
        app.Play(async child =>
        {
            var cave = child.The<CaveGameController>();
            await child.Until(() => cave.IsPlaying);
            await child.UntilInputIsOn();
            var thing = cave.Remaining.MinBy(item => Vector3.Distance(item.Transform.Position, cave.Creature.Position))!;
            // Unlike the single step above, this stroke follows the whole way, so that Dovu
            // reaches the thing and carries it.
            await child.Stroke(cave.ActiveMap.Way(cave.Creature.Position, thing.Transform.Position, cave.OtherPlaces(thing)));
            await child.Until(() => cave.Carried == thing);

            // Dovu stops as it meets the thing, about a cell short of where it lay: a tap there lands on the empty floor.
            var label = thing.SceneObject.Get<ColorCaveItem>()!.TextBoxSpriteRenderer;
            // The tap is meant for bare floor, so the child's limit to things it sees has to be
            // lifted first.
            child.TouchesOnlyWhatItSees = false;
            // The position is read only now, after the thing was picked up.
            await child.Tap(thing.Transform.Position);
            await child.Wait(0.3f);
            Assert.False(label.Enabled, "A tap where the carried thing lay showed its word there, on the empty floor.");
        });
    }

    /// <summary>
    /// Builds a config with a brush and a bucket for each colour, in the order given. The lines for
    /// the next bucket and the next brush are separate objects, which lets the tests tell them
    /// apart with Assert.Same.
    /// </summary>
    private static ColorsCaveConfig Paints(string[] colours, bool lastWithoutPartner = false) => new()
    {
        BrushType = "brush",
        Items = [.. colours.SelectMany(colour => new[] { Thing(colour, "brush"), Thing(colour, "bucket") })
            .SkipLast(lastWithoutPartner ? 1 : 0)],
        Start = Line.English("start"),
        EndOfRound = Line.English("round"),
        EndOfGame = Line.English("game"),
        ItIsAudio = Line.English("it is"),
        NextIsBucketAudio = Line.English("bucket next"),
        NextIsBrushAudio = Line.English("brush next"),
        TutorialAudioEndA = Line.English("a"),
        TutorialAudioEndB = Line.English("b"),
        MultipleMistakeHint = Line.English("hint"),
    };

    /// <summary>
    /// The colour becomes the Value that things are matched by, and the kind becomes the Type.
    /// Word, picture and palette colour are the same for all, as no test here looks at them.
    /// </summary>
    private static CaveGameItemData Thing(string colour, string type) =>
        new($"{colour} {type}", colour, type, PropArt.Disc, Word, Palette.Red);
}
