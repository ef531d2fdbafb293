using Korvani.App;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.PawPrints;

namespace Korvani.Playtest.Tests.E13;

public sealed class PawPrintsTests
{
    /// <summary>
    /// Asa stands whole in the picture, and every trail winds clear of him, from where the child begins to trace it to its end: each
    /// began behind him, so that the finger had to start on a place that he covered and the first prints were laid under him.
    /// </summary>
    [Theory]
    [InlineData("PawPrints")]
    [InlineData("PawPrintsSavanna")]
    [InlineData("PawPrintsDesert")]
    [InlineData("PawPrintsTundra")]
    public void AsaStandsWholeInThePictureAndEveryTrailWindsClearOfHim(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(3);
        var asa = Drawn.Around(Scenes.Active.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Asa"));
        var trails = Scenes.Active.FindAll<PawPrintsGameController>()[0].Trails;

        Assert.InRange(asa.Min.X, Camera.StandardView.XMin + 0.3f, 0);
        Assert.All(trails, trail =>
        {
            var nearest = trail.Spline.Sample(200).Min(point => point.X - trail.Style.Width / 2);
            Assert.True(nearest > asa.Max.X, $"{trail.SceneObject.Name} reaches {nearest:F2}, into Asa, who reaches {asa.Max.X:F2}");
        });
    }

    /// <summary>
    /// A traced trail holds as many prints as its animal leaves while walking it: an owl's quick steps lie closer than an elephant's,
    /// and a round whose animal steps at another rate than the average shows it.
    /// </summary>
    [Fact]
    public void EachAnimalLaysItsTrailAtItsOwnRate()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        app.Play(child => TraceRounds(child, 3, (game, trail, animal) =>
            Assert.Equal(PawPrintsGameController.PrintsAlong(trail.Stroke.Length, animal.FootPrintFrequency).Count, Prints(game).Count)),
            timeout: 240);
    }

    /// <summary>
    /// The bigger an animal's feet, the bigger the prints that it leaves, so that the size of a print is a clue as it is on real ground:
    /// every animal's prints were as wide as every other's, an elephant's as a flamingo's and a polar bear's as a goose's.
    /// </summary>
    [Theory]
    [InlineData("PawPrints", "Deer", "Frog")]
    [InlineData("PawPrintsSavanna", "Elephant", "Lion", "Flamingo")]
    [InlineData("PawPrintsDesert", "Camel", "Lizard")]
    [InlineData("PawPrintsTundra", "PolarBear", "Wolf")]
    public void BiggerFeetLeaveBiggerPrints(string scene, params string[] biggestFirst)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Difficulty = 1 });
        var widths = new Dictionary<string, float>();
        app.Play(child => TraceRounds(child, 4, (game, _, animal) =>
        {
            if (Prints(game) is { Count: > 0 } prints)
                widths[animal.NameText] = prints.Average(static print => print.Sprite!.Size.X);
        }), timeout: 300);

        foreach (var (bigger, smaller) in biggestFirst.Zip(biggestFirst.Skip(1)))
        {
            Assert.True(widths[bigger] > widths[smaller] * 1.1f,
                $"The {bigger}'s prints are {widths[bigger]:F2} wide, the {smaller}'s {widths[smaller]:F2}.");
        }
    }

    /// <summary>
    /// A fox sets each paw in front of the last, as the guide says when it is found, and a beetle's six legs print their two rows either
    /// side of the drag of its body: their prints lie on their way, one behind another, where the other animals step to its left and
    /// right. The fox's were staggered too, and the beetle's, which made two tracks of two rows each.
    /// </summary>
    [Theory]
    [InlineData("PawPrints", "Fox")]
    [InlineData("PawPrintsDesert", "Beetle")]
    public void OnlyTheAnimalsThatWalkInOneLineLayTheirPrintsInOne(string scene, string walksInOneLine)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Difficulty = 1 });
        var seen = new List<string>();
        app.Play(child => TraceRounds(child, 4, (game, trail, animal) =>
        {
            var way = Enumerable.Range(0, 400).Select(step => trail.Stroke.PointAt(step / 399f).XY()).ToList();
            var aside = Prints(game).Select(print => way.Min(point => Vector2.Distance(point, print.Transform.Position.XY()))).ToList();
            seen.Add(animal.NameText);
            if (animal.NameText == walksInOneLine)
                Assert.All(aside, distance =>
                    Assert.True(distance < 0.05f, $"A print of the {animal.NameText} lies {distance:F2} off its way."));
            else
                Assert.All(aside, distance =>
                    Assert.True(distance > 0.15f, $"A print of the {animal.NameText} lies on its way, {distance:F2} off it."));
        }), timeout: 300);

        Assert.Contains(walksInOneLine, seen);
    }

    /// <summary>
    /// A snake's track is one wavy line from the trail's start to its end, which sweeps from one side of the way to the other and never
    /// leaves it by more than its body's sweep. The snake's whole wave was stamped at every mark, each three marks long, so that they lay
    /// over each other like a plait.
    /// </summary>
    [Fact]
    public void ASnakesTrackIsOneUnbrokenWavyLine()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrintsDesert", Difficulty = 1 });
        var seen = false;
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            var solver = new Solvers.E13.PawPrintsSolver();
            while (!seen)
            {
                await child.Until(() => game.IsTracing && game.CurrentTrail!.IsTracingAllowed);
                var (trail, animal) = (game.CurrentTrail!, game.CorrectAnimal!);
                while (game.IsTracing)
                {
                    await solver.Move(child);
                    await child.Wait(0.1f);
                }

                if (animal == Animals.Snake)
                {
                    Assert.Empty(Prints(game));
                    var line = Assert.Single(game.PrintsRoot.GetAllInChildren<LineRenderer>());
                    var track = line.Positions.Select(static at => at.XY()).ToList();
                    var way = Enumerable.Range(0, 400).Select(step => trail.Stroke.PointAt(step / 399f).XY()).ToList();
                    Assert.True(Vector2.Distance(track[0], way[0]) < 0.05f, "The track starts off its way.");
                    Assert.True(Vector2.Distance(track[^1], way[^1]) < 0.3f, "The track ends off its way.");
                    Assert.All(track.Zip(track.Skip(1)), static step => Assert.True(Vector2.Distance(step.First, step.Second) < 0.2f,
                        $"The track breaks off at {step.First} and goes on at {step.Second}."));
                    var sides = track.Select(point => way.Min(on => Vector2.Distance(on, point))).ToList();
                    Assert.InRange(sides.Max(), 0.1f, 0.3f);
                    seen = true;
                }

                while (!seen && game.CorrectAnimal == animal)
                {
                    await solver.Move(child);
                    await child.Wait(0.2f);
                }
            }
        }, timeout: 300);

        Assert.True(seen);
    }

    /// <summary>
    /// The child's touch comes before the pen: a finger that starts on the trail while the pen traces it ends the pen and traces at
    /// once, and the pen that the help sends later leaves what the child has traced. The finger was swallowed until the pen was done,
    /// and the help's pen wiped the trail back to its start.
    /// </summary>
    [Fact]
    public void TheChildsTouchEndsThePenAndThePenLeavesWhatTheChildTraced()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            await child.Until(() => game.CurrentTrail is { IsTutorialPlaying: true, IsTracingAllowed: true });
            var trail = game.CurrentTrail!;
            await child.Stroke(Enumerable.Range(0, 16).Select(step => trail.Stroke.PointAt(step / 30f)));
            var traced = trail.TracingPercent.Value;
            Assert.False(trail.IsTutorialPlaying);
            Assert.InRange(traced, 0.3f, 0.7f);

            await child.Until(() => !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => trail.IsTutorialPlaying);
            await child.Until(() => !trail.IsTutorialPlaying);
            Assert.Equal(traced, trail.TracingPercent.Value);
            Assert.Equal(traced, trail.Stroke.Progress);
        });
    }

    /// <summary>
    /// The animals that came out glow while they may be tapped, a wrong one tapped among them, which is a mistake of the play, and the
    /// glow goes from all of them, with their taps, as soon as the right one is found: nothing showed which animals the question was
    /// about, or when they could be tapped, and the wrong one was counted as no mistake.
    /// </summary>
    [Fact]
    public void TheAnimalsGlowWhileTheyMayBeTappedAndNoLongerOnceTheRightOneIsFound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            var solver = new Solvers.E13.PawPrintsSolver();
            while (!game.IsChoosing)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            var shown = game.Animals.Where(static view => view.SceneObject.ActiveSelf).ToList();
            var wrong = shown.First(view => view != game.CorrectAnimalView);
            await child.Until(() => shown.All(static view => view.Collider.Enabled));
            Assert.All(shown, static view => Assert.True(view.Look.OutlineAlpha > 0, $"{view.AnimalConfig!.NameText} does not glow."));

            await child.Tap(wrong);
            Assert.All(shown, static view => Assert.True(view.Look.OutlineAlpha > 0 && view.Collider.Enabled));
            Assert.Equal(1, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);

            await child.Tap(game.CorrectAnimalView!);
            Assert.Equal(1, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
            Assert.All(shown, static view => Assert.False(view.Look.OutlineAlpha > 0 || view.Collider.Enabled,
                view.AnimalConfig!.NameText));
        });
    }

    /// <summary>
    /// A child who knows the tracks and taps the animal while "Whose tracks are these?" is said is heard at once: the tap finds the animal,
    /// the question is heard to its end, and the praise waits for it. The animals took no tap until the question was over.
    /// </summary>
    [Fact]
    public void AnAnimalTappedDuringTheQuestionIsTakenAndTheQuestionHeardWhole()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        using var cuts = new LinesCutShort(app);
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            var solver = new Solvers.E13.PawPrintsSolver();
            while (!game.IsChoosing)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            var shown = game.Animals.Where(static view => view.SceneObject.ActiveSelf).ToList();
            var wrong = shown.First(view => view != game.CorrectAnimalView);
            await child.Tap(wrong);
            await child.Tap(game.CorrectAnimalView!);
            seen.Add($"voice {(game.VoicePlayer.IsPlaying ? "asks" : "is quiet")}, animals " +
                $"{(shown.Exists(static view => view.Collider.Enabled) ? "wait" : "found")}");
            await child.Until(() => game.PositivePlayer.IsPlaying);
            seen.Add($"praise, voice {(game.VoicePlayer.IsPlaying ? "asks" : "is quiet")}");
        });

        Assert.Equal(["voice asks, animals found", "praise, voice is quiet"], seen);
        Assert.DoesNotContain(cuts.Cuts, cut => cut.Line.Key.StartsWith("E13.PawPrintsLines.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each trail leads into a bush or a clump of grass of its ground, there through its own round only, which rustles once the trail
    /// is traced, as if the animal had just slipped into it, and stands still while the child traces.
    /// </summary>
    [Fact]
    public void EachTrailLeadsIntoAHideoutThatRustlesOnceTheTrailIsTraced()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        var rounds = new List<int>();
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            var solver = new Solvers.E13.PawPrintsSolver();
            foreach (var round in new[] { 0, 1 })
            {
                await child.Until(() => game.IsTracing && game.CurrentTrail!.IsTracingAllowed);
                var shown = Assert.Single(game.GiggleObjects, static hideout => hideout.SceneObject.ActiveInHierarchy);
                Assert.Equal(round, shown.RoundToPlayIn);
                var end = game.CurrentTrail!.Spline.Sample(2)[^1];
                Assert.InRange(Vector2.Distance(shown.Transform.Position.XY(), end.XY()), 0, 1.2f);
                while (game.IsTracing)
                {
                    Assert.Equal(0, shown.Picture.LocalEulerAngles.Z);
                    await solver.Move(child);
                    await child.Wait(0.1f);
                }

                await child.Until(() => MathF.Abs(shown.Picture.LocalEulerAngles.Z) >= 3);
                rounds.Add(round);
                var animal = game.CorrectAnimal;
                while (game.CorrectAnimal == animal)
                {
                    await solver.Move(child);
                    await child.Wait(0.2f);
                }
            }
        }, timeout: 240);

        Assert.Equal([0, 1], rounds);
    }

    private static List<SpriteRenderer> Prints(PawPrintsGameController game) =>
        game.PrintsRoot.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>Traces the trail of each round with the solver, looks at it once its prints are laid, and finds
    /// the animal to go on.</summary>
    private static async Task TraceRounds(Child child, int rounds, Action<PawPrintsGameController, TransientTracingView, AnimalConfig> laid)
    {
        var game = child.The<PawPrintsGameController>();
        var solver = new Solvers.E13.PawPrintsSolver();
        for (var round = 0; round < rounds; round++)
        {
            await child.Until(() => game.IsTracing && game.CurrentTrail!.IsTracingAllowed);
            var (trail, animal) = (game.CurrentTrail!, game.CorrectAnimal!);
            while (game.IsTracing)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            laid(game, trail, animal);
            while (round < rounds - 1 && game.CorrectAnimal == animal)
            {
                await solver.Move(child);
                await child.Wait(0.2f);
            }
        }
    }
}
