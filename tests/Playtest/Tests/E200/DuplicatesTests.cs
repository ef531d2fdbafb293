/*
 * Checks the picture-matching game against Bolu: the pace of the opponent's timer, its
 * announcements, the drawing of pictures for three rotating trays, the choice of a closing line by
 * score, and the path of an incoming tray. Most tests open the scene and then build fresh objects
 * beside it with Bolu, Tray and Director, so that they control the variables the components share.
 * The last one uses the scene's own trays and figures. Time passes only through app.Advance, so a
 * timer stands still between calls.
 */
using Korvani.App;
using Korvani.Episodes.E200.Duplicates;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.Toolkit.Animation;

namespace Korvani.Playtest.Tests.E200;

public sealed class DuplicatesTests
{
    /// <summary>C is a round the child wins, B one that Bolu wins by its own timer.</summary>
    [Theory]
    [InlineData(8, "CCC", 7.5f)]
    [InlineData(8, "CCCCCC", 7)]
    [InlineData(8, "CC", 8)]
    [InlineData(8, "BB", 9)]
    [InlineData(8, "BCB", 8)]
    [InlineData(8, "BBBB", 10)]
    [InlineData(5, "CCCCCC", 5)]
    [InlineData(12, "BBBB", 12)]
    public void BoluGetsQuickerAfterThreeChildWinsAndSlowerAfterTwoOfItsOwn(float start, string rounds, float expected)
    {
        using var app = Open();
        var (bolu, _) = Bolu();
        // Three child wins in a row take 0.5 off and two Bolu wins in a row add 1, after which the
        // count begins again: from 8, CCCCCC gives 7 and BBBB gives 10. BCB stays at 8, since the
        // win between breaks the run. The cases starting at 5 and 12 do not go beyond those
        // values.
        bolu.CurrentReactionTime = start;
        foreach (var round in rounds)
        {
            bolu.StartBolu();
            if (round == 'C')
            {
                // Stopped well before the timer runs out, which counts as the child's win.
                app.Advance(0.5);
                bolu.StopBolu();
            }
            else
            {
                // The reaction time may have changed in the round before, so it is read anew; 0.2
                // more lets Bolu finish by itself.
                app.Advance(bolu.CurrentReactionTime + 0.2);
                Assert.False(bolu.IsBoluActive);
            }
        }

        Assert.Equal(expected, bolu.CurrentReactionTime, 3);
    }

    /// <summary>
    /// The marks fit a reaction time of 8: 0.33 of it is 2.64 and 0.66 is 5.28. Two wrong taps put
    /// the clock at 3.2 before any time has passed, beyond the first mark but short of the second.
    /// </summary>
    [Fact]
    public void WrongTapsGiveBoluAHeadStartAndEachProgressLineFiresOnceAtItsThird()
    {
        using var app = Open();
        var (bolu, _) = Bolu();
        var heard = new List<string>();
        bolu.OnBoluProgressAbove33.Wire(heard, static h => h.Add("33"));
        bolu.OnBoluProgressAbove66.Wire(heard, static h => h.Add("66"));
        bolu.OnBoluSpottedDuplicate.Wire(heard, static h => h.Add("spotted"));

        bolu.StartBolu();
        bolu.HandlePlayerWrongTap();
        bolu.HandlePlayerWrongTap();
        Assert.Equal(3.2f, bolu.CurrentReactionTimeValue, 3);
        // The taps jumped over the first mark, yet its line still comes with the next step, and
        // only once.
        app.Advance(0.05);
        Assert.Equal(["33"], heard);
        // The clock goes from 3.25 to 5.13, just below 5.28; the following 0.3 takes it to 5.43
        // and over the mark.
        app.Advance(5.28 - 3.4);
        Assert.Equal(["33"], heard);
        app.Advance(0.3);
        Assert.Equal(["33", "66"], heard);
        // Now at 8.43, past the full time. The further 1 shows that nothing is repeated after the
        // end.
        app.Advance(3);
        Assert.Equal(["33", "66", "spotted"], heard);
        app.Advance(1);
        Assert.Equal(["33", "66", "spotted"], heard);
    }

    [Fact]
    public void OnlyTheFifthTenthAndTwentiethRoundsAreAnnounced()
    {
        using var app = Open();
        var (bolu, round) = Bolu();
        var heard = new List<int>();
        bolu.OnRound5.Wire(heard, static h => h.Add(5));
        bolu.OnRound10.Wire(heard, static h => h.Add(10));
        bolu.OnRound20.Wire(heard, static h => h.Add(20));
        foreach (var index in Enumerable.Range(0, 25))
        {
            // Indices 0 to 24 are played, each round stopped at once so that no timer runs out.
            round.RuntimeValue = index;
            bolu.StartBolu();
            bolu.StopBolu();
        }

        Assert.Equal([5, 10, 20], heard);
    }

    /// <summary>
    /// Over many rounds with a library barely larger than two trays, the two trays on screen always share exactly one picture, no tray
    /// shows a picture twice, and the pictures in use are only those on screen. A library with nothing left to draw ends the draw.
    /// </summary>
    [Fact]
    public void TheTwoTraysOnScreenShareExactlyOnePictureRoundAfterRound()
    {
        using var app = Open();
        var library = new SpriteLibrary();
        // Fourteen entries in two categories, with labels that stay unique even where a fruit
        // picture comes round again.
        foreach (var index in Enumerable.Range(0, 14))
            library.Add(index % 2 == 0 ? "Even" : "Odd", $"{index}", Nouns.Fruit[index % Nouns.Fruit.Count].Picture);
        var trays = Enumerable.Range(0, 3).Select(index => Tray($"Tray {index}", pictures: 4)).ToList();
        var first = Director("First");
        var handler = new SceneObject("Conveyor").Add(new TrayHandler
        {
            AllowItemVariation = true,
            Trays = trays,
            AssetLibrary = library,
            TrayResetPoint = Coming(),
            TransitionDirectors = [first, Director("Second"), Director("Third")],
            TransitionDirectorGSC = new SceneObject("Step").Add(new DirectorGSC { TimelineDirector = first }),
            CurrentTrayIndex = new IntVariable { PresetValue = 0 },
            NextTrayIndex = new IntVariable { PresetValue = 1 },
        });
        app.Advance(0.1);

        // The twelve slots hold ten different pictures, so two slots repeat a picture from another
        // tray.
        Assert.Equal(12, trays.SelectMany(Pictures).Distinct().Count() + 2);
        foreach (var round in Enumerable.Range(0, 30))
        {
            // Taken before SetupNextRound, which moves the indices on. The one shared picture must
            // be the one that both trays mark as correct.
            var (current, next) = (handler.CurrentTray, handler.NextTray);
            Assert.All(trays, tray => Assert.Equal(4, Pictures(tray).Distinct().Count()));
            var shared = Pictures(current).Intersect(Pictures(next)).ToList();
            Assert.Equal([Pictures(current)[current.CorrectTappableIndex.RuntimeValue]], shared);
            Assert.Equal(Pictures(next)[next.CorrectTappableIndex.RuntimeValue], shared[0]);

            handler.SetupNextRound();
            handler.SetNextDirector();
            Assert.Same(handler.TransitionDirectors[handler.CurrentTrayIndex.RuntimeValue], handler.TransitionDirectorGSC.TimelineDirector);
            // The two trays show 4 + 4 - 1 = 7 different pictures. All of them must be in the used
            // set, which holds 8 at this point.
            Assert.Superset(Pictures(handler.CurrentTray).Union(Pictures(handler.NextTray)).ToHashSet(), handler.UsedPictures);
            Assert.Equal(8, handler.UsedPictures.Count);
            handler.ResetThirdTray();
            // The tray that is neither current nor next goes back to the reset point at X 15; with
            // next at 2, that is tray 0.
            Assert.Equal(15, trays[(handler.NextTrayIndex.RuntimeValue + 1) % 3].Transform.LocalPosition.X);
        }

        // Every entry is passed as taken, in the form "Even:0", so nothing is left to draw and the
        // call reports an error and returns false.
        app.Host.ExpectError("too few pictures");
        Assert.False(handler.SetRandomSpritesForIncorrectTappables(trays[0], library.Select(entry => $"{entry.Category}:{entry.Label}")
            .ToHashSet()));
    }

    /// <summary>
    /// The bounds are 1, 3 and 5, and each is inclusive: 2 is above 1 and goes to the second
    /// player, while 3 still belongs there.
    /// </summary>
    [Fact]
    public void TheChildsScoreChoosesTheFirstBracketThatReachesIt()
    {
        using var app = Open();
        var owner = new SceneObject("Lines");
        AudioClip[] lines = [Sounds.Ding, Sounds.Pop, Sounds.Coin];
        var players = lines.Select(line => owner.Child(line.Name).Add(new Common.Services.Audio.AudioPlayer())).ToList();
        var step = owner.Add(new Common.LowCodeExtensions.GameFlow.AudioGSC());
        var score = new IntVariable();
        var selector = owner.Add(new DuplicatesScorePlayerSelector
        {
            AudioStepGSC = step, PlayerScore = score, AudioPlayerToScore = [new(players[0], 1), new(players[1], 3), new(players[2], 5)],
        });
        foreach (var (value, expected) in new[] { (0, 0), (1, 0), (2, 1), (3, 1), (5, 2) })
        {
            score.RuntimeValue = value;
            selector.SetPlayableForScore();
            Assert.Same(players[expected], step.AudioPlayer);
        }

        // Above the highest bound the last player is the one in place.
        score.RuntimeValue = 9;
        selector.SetPlayableForScore();
        Assert.Same(players[2], step.AudioPlayer);
    }

    /// <summary>As the trays move on, the new one comes in without crossing Bolu or the light bulb beside the trays.</summary>
    [Fact]
    public void TheNextTrayComesInWithoutCrossingBoluOrTheBulb()
    {
        using var app = Open();
        var handler = Scenes.Active.FindAll<TrayHandler>().Single();
        var bolu = Scenes.Active.FindAll<Puppet>().Single();
        var bulb = Scenes.Active.FindAll<DuplicatesBoluController>().Single().SceneObject;
        app.Host.Run(() =>
        {
            handler.TransitionDirectors[1].Play();
            return Task.CompletedTask;
        });
        // Forty steps of a thirtieth follow about 1.3 of the move. The bounds are measured anew at
        // each step because the figures may move too.
        for (var frame = 0; frame < 40; frame++)
        {
            app.Advance(1 / 30.0);
            var beside = new[] { Around(bolu.SceneObject), Around(bulb) };
            var crossing = handler.Trays.Where(tray => tray.SceneObject.GetAllInChildren<Renderer>()
                .Any(part => part.IsActiveAndEnabled && beside.Any(other => Overlap(part.Bounds, other))))
                    .Select(static tray => tray.SceneObject.Name);
            Assert.True(!crossing.Any(), $"{frame} frames into the move: {string.Join(", ", crossing)} across Bolu or the bulb");
        }
    }

    /// <summary>
    /// Joins the boxes of all visible parts into one. Aggregate has no seed here, so a figure
    /// without a visible part throws.
    /// </summary>
    private static Bounds Around(SceneObject figure) =>
        figure.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled).Select(static part => part.Bounds)
            .Aggregate(static (all, part) => all.Including(part));

    /// <summary>
    /// Compares X and Y only, and strictly, so boxes that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Bounds one, Bounds other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    private static PlayHost Open()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "Duplicates" });
        app.Advance(0.2);
        return app;
    }

    /// <summary>
    /// A controller apart from the scene's own, returned with the round variable it reads, so that
    /// a test can set the round.
    /// </summary>
    private static (DuplicatesBoluController Bolu, IntVariable Round) Bolu()
    {
        var bulb = new SceneObject("Bulb");
        var animator = bulb.Add(new Animator { Controller = new AnimatorGraph().Float("Fill") });
        var round = new IntVariable();
        var bolu = bulb.Add(new DuplicatesBoluController
        {
            LightBulbFillingAnimatorSetter =
                bulb.Add(new AnimatorParameterSetter { Animator = animator, Parameter = AnimatorParameter.Float("Fill") }),
            CurrentRoundIndex = round,
        });
        return (bolu, round);
    }

    /// <summary>
    /// Each tappable gets a child with a SpriteResolver, through which the tray's pictures are set
    /// and read.
    /// </summary>
    private static DuplicatesTray Tray(string name, int pictures)
    {
        var tray = new SceneObject(name);
        var tappables = Enumerable.Range(0, pictures).Select(index =>
        {
            var tappable = tray.Child($"Picture {index}");
            tappable.Child("Body").Add(new SpriteResolver());
            return tappable;
        }).ToList();
        return tray.Add(new DuplicatesTray { Tappables = tappables });
    }

    private static SceneObject Coming()
    {
        var coming = new SceneObject("Coming");
        coming.Transform.LocalPosition = new Vector3(15, 0, 0);
        return coming;
    }

    private static TimelineDirector Director(string name) => new SceneObject(name).Add<TimelineDirector>();

    /// <summary>
    /// Keeps the resolvers' order, because the tests index the list with the tray's correct
    /// tappable.
    /// </summary>
    private static List<string> Pictures(DuplicatesTray tray) => [.. tray.Resolvers.Select(TrayHandler.PictureOf)];
}
