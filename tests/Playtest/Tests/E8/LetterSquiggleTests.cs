using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.LetterSquiggle;
using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterSquiggleTests
{
    private static readonly Rect Sheet = new(-6.5f, -4.6f, 12, 8);

    /// <summary>
    /// The explorer stands clear of the lever, whole beside the board: she stood right under it at the front of the floor, so that the
    /// lever seemed to stand on her hat.
    /// </summary>
    [Fact]
    public void TheExplorerStandsClearOfTheLever()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterSquiggle" });
        app.Advance(3);
        var explorer = Drawn.Around(Scenes.FindAll<Puppet>().Single(static puppet => puppet.Name == "Explorer"));
        var lever = Drawn.Around(Scenes.FindByName("Lever")!.Transform);
        Assert.False(explorer.Intersects(lever),
            $"The explorer from {explorer.Min.XY()} to {explorer.Max.XY()} meets the lever from {lever.Min.XY()} to {lever.Max.XY()}.");
    }

    /// <summary>
    /// Played by its solver, who draws as soon as it can, each squiggle's question and its letter's sound are heard whole before the
    /// child can draw, after what the last squiggle said, and so are the letter found and the end: the tutorial's introduction cut off
    /// the first question at once, the praise for a line cut off the question, and the next squiggle's question or the end came over
    /// the letter just found.
    /// </summary>
    [Theory]
    [InlineData("LetterSquiggle", "en", 0)]
    [InlineData("LetterSquiggleRiverside", "de", 2)]
    public void EachQuestionIsHeardWholeBeforeTheChildDraws(string scene, string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        string[] whole = ["FindBig", "FindSmall", "CapitalHides", "SmallHides", "FindAndTraceIt", "AllFound"];
        Assert.Empty(cuts.Cuts.Where(cut => whole.Any(key => cut.Line.Key == $"E8.LetterSquiggleLines.{key}")
            || cut.By.Any(by => by.Key is "E8.LetterSquiggleLines.FindSmall" or "E8.LetterSquiggleLines.SmallHides"
                or "E8.LetterSquiggleLines.AllFound"))
                .Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Each squiggle after the first is announced in one of two sentences, and both are heard in a few plays: whether the child can find
    /// the capital or the small letter that sounds like this, or that a capital or a small letter hides here, its sound and to find and
    /// trace it. The sound is that of a letter of the play, in the case that the sentence names; only the first sentence was ever said.
    /// </summary>
    [Fact]
    public void EachSquiggleIsAnnouncedInEitherOfTwoSentencesWithItsSound()
    {
        var heard = new HashSet<string>();
        foreach (var (language, seed) in new[] { ("en", 1), ("de", 2), ("en", 3), ("de", 4), ("en", 5), ("de", 6) })
        {
            using var app = new PlayHost(new HostServices { Seed = seed })
                .Start(new AppOptions { Scene = "LetterSquiggle", Language = language, Difficulty = 2 });
            app.Advance(1);
            var squiggles = Scenes.FindAll<LetterSquiggle>(includeInactive: true);
            app.Solve();
            var sounds = app.Journal.Sounds.Select(sound => sound.Clip).ToList();
            foreach (var (at, clip) in sounds.Index())
            {
                if (clip is not Line { Key: var key } || !key.StartsWith("E8.LetterSquiggleLines.", StringComparison.Ordinal))
                    continue;
                var name = key["E8.LetterSquiggleLines.".Length..];
                if (name is not ("FindBig" or "FindSmall" or "CapitalHides" or "SmallHides"))
                    continue;
                heard.Add(name);
                var isUpper = name is "FindBig" or "CapitalHides";
                Assert.Contains(squiggles, squiggle => squiggle.IsUpper == isUpper && squiggle.Letter.AudioClip == sounds[at + 1]);
                if (name.EndsWith("Hides", StringComparison.Ordinal))
                    Assert.Equal("E8.LetterSquiggleLines.FindAndTraceIt", (sounds[at + 2] as Line)?.Key);
            }
        }

        Assert.Equal(["CapitalHides", "FindBig", "FindSmall", "SmallHides"], heard.Order());
    }

    /// <summary>
    /// Every letter of both alphabets, in each case that the print has, is found by drawing its strokes in any order and either
    /// direction; a stroke drawn twice, a line far from the letter and any line after the letter is complete are refused.
    /// </summary>
    [Fact]
    public void EveryLetterIsFoundStrokeByStrokeAndNothingElseIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterSquiggle", Difficulty = 0 });
        app.Play(child =>
        {
            var pen = new SceneObject("Pen").Add(new StylusDrawHelp());
            foreach (var alphabet in new[] { LetterLand.German, LetterLand.English })
            {
                foreach (var letter in alphabet.Letters)
                {
                    foreach (var isUpper in new[] { true, false }
                        .Where(upper => SchoolPrint.Has(upper ? letter.UpperCaseLetter : letter.LowerCaseLetter)))
                        Find(LetterSquiggle.Create(new SceneObject("Test"), letter, isUpper, [new(0, 0)], 2.1f, Sheet, pen, alphabet));
                }
            }

            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// A line that is none of the letter turns red in a burst of chaos where it was drawn, and nothing more is judged until the lever
    /// wipes it away: the letter's own stroke drawn meanwhile is refused too. A pull with no red line counts for nothing; the second
    /// pull that wipes one brings the pen, which draws the whole letter; and a stroke of the letter then shines with magic where it lies.
    /// The magic shone in the middle of the sheet wherever the stroke was, and a red line came with the sound of chaos alone.
    /// </summary>
    [Fact]
    public void AWrongLineBlocksUntilTheLeverWipesItAndTheSecondWipeBringsThePen()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterSquiggle", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<LetterSquiggleGameController>();
            var lever = child.The<LetterSquiggleTutorialAndHelp>().Lever;
            var (effects, pen) = (game.VisualEffects!, game.Pen.AutomaticDrawingView!.Pen.SceneObject);
            var taken = 0;
            game.OnLineCorrect.AddListener(_ => taken++);
            await child.Until(() => game.IsDrawable && child.IsInputOn);
            var path = game.CurrentSquiggle!.CurrentSolutionPath!;
            var stroke = LetterSquiggle.StrokePoints(path.CurrentSplineContainer, path.OpenStrokes.First());
            Vector2[] wrong = [new(-6, 3), new(-4.5f, 3), new(-3, 3)];

            await child.Stroke(wrong);
            await child.Until(() => game.IncorrectLineVisible);
            Assert.True(effects.ChaosVFX.IsPlaying);
            Assert.InRange(Vector2.Distance(effects.ChaosVFX.Transform.Position.XY(), wrong[1]), 0, 0.6f);
            await Draw(stroke);
            await child.Wait(0.5f);
            Assert.Equal(0, taken);

            await child.Tap(lever);
            await child.Until(() => !game.IncorrectLineVisible);
            await child.Tap(lever);
            await child.Stroke(wrong);
            await child.Until(() => game.IncorrectLineVisible);
            Assert.False(pen.ActiveInHierarchy);
            await child.Tap(lever);
            await child.Until(() => pen.ActiveInHierarchy);
            await child.Until(() => !pen.ActiveInHierarchy && game.IsDrawable);

            await Draw(stroke);
            await child.Until(() => taken == 1);
            Assert.True(effects.MagicVFX.IsPlaying);
            Assert.InRange(Vector2.Distance(effects.MagicVFX.Transform.Position.XY(), stroke[stroke.Length / 2].XY()), 0, 0.6f);

            Task Draw(Vector3[] points) => points.Length == 1 ? child.Tap(points[0].XY()) : child.Stroke(points);
        });
    }

    /// <summary>
    /// A stroke of the letter begun as soon as the finger lifts from the one before is taken too: drawing was held off for the second
    /// in which the line before was laid onto its stroke, so that the quick one was lost, whole (the dot of i tapped) or in its start.
    /// </summary>
    [Theory]
    [InlineData("LetterSquiggle", "en")]
    [InlineData("LetterSquiggleForest", "de")]
    public void AStrokeBegunAsTheOneBeforeIsFoundIsTakenToo(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<LetterSquiggleGameController>();
            var taken = 0;
            game.OnLineCorrect.AddListener(_ => taken++);
            await child.Until(() => game.IsDrawable && child.IsInputOn);
            while (game.CurrentSquiggle!.CurrentSolutionPath!.OpenStrokes.Count() < 2)
            {
                var single = game.CurrentSquiggle;
                await Draw(single.CurrentSolutionPath!.OpenStrokes.First());
                await child.Until(() => game.CurrentSquiggle != single && game.IsDrawable && child.IsInputOn);
            }

            var (path, before) = (game.CurrentSquiggle.CurrentSolutionPath!, taken);
            var strokes = path.OpenStrokes.Take(2).ToList();
            await Draw(strokes[0]);
            await Draw(strokes[1]);
            await child.Wait(1.5f);
            Assert.Equal((before + 2, false), (taken, game.IncorrectLineVisible));

            Task Draw(int stroke)
            {
                var points = LetterSquiggle.StrokePoints(game.CurrentSquiggle!.CurrentSolutionPath!.CurrentSplineContainer, stroke);
                return points.Length == 1 ? child.Tap(points[0].XY()) : child.Stroke(points);
            }
        });
    }

    /// <summary>
    /// A stroke found stays found while its line is laid onto it, frame by frame, in every squiggle of a play: for a frame of that
    /// second the game took it for open again (the c of the English hardest play), so that the help's pen would draw it once more, and
    /// a line drawn along it then came after the letter was complete and was refused as none of the letter.
    /// </summary>
    [Fact]
    public void AStrokeFoundStaysFoundWhileItsLineIsLaidOntoIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterSquiggle", Language = "en", Difficulty = 2 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<LetterSquiggleGameController>();
            var reopened = new List<string>();
            foreach (var _ in game.Squiggles)
            {
                await child.Until(() => game.IsDrawable && child.IsInputOn);
                var (squiggle, path) = (game.CurrentSquiggle!, game.CurrentSquiggle!.CurrentSolutionPath!);
                var found = new HashSet<int>();
                while (!path.IsFinished)
                {
                    var stroke = path.OpenStrokes.First();
                    var points = LetterSquiggle.StrokePoints(path.CurrentSplineContainer, stroke);
                    await (points.Length == 1 ? child.Tap(points[0].XY()) : child.Stroke(points));
                    found.Add(stroke);
                    var until = Time.UnscaledElapsed + 1.2f;
                    await child.Until(() =>
                    {
                        if (path.OpenStrokes.Intersect(found).Any())
                            reopened.Add($"{squiggle.Written}: stroke {string.Join(", ", path.OpenStrokes.Intersect(found))} open again");
                        return path.IsFinished || Time.UnscaledElapsed > until;
                    });
                }
            }

            Assert.Empty(reopened.Distinct());
        });
    }

    /// <summary>Two ways of writing that are complete at the same line end the letter once, so no squiggle is skipped.</summary>
    [Fact]
    public void TwoWaysCompleteTogetherEndTheLetterOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterSquiggle", Difficulty = 0 });
        app.Play(child =>
        {
            var strokes = SchoolPrint.Of("L").Select(stroke => stroke.Transformed(Matrix4x4.CreateScale(2.1f))).ToList();
            var root = new SceneObject("Twice");
            var (first, second) = (root.Child("A").Add(new SplineGroup { Splines = strokes }),
                root.Child("B").Add(new SplineGroup { Splines = strokes }));
            var path = root.Add(new SquiggleSolutionPath
            {
                Splines = [first, second], LengthComparisonBounds = new(0.8f, 4),
                SimilarityThreshold = 0.8f
            });
            var ends = 0;
            path.OnFinalState.AddListener(() => ends++);
            Assert.True(path.TryMatchSolution(Line(LetterSquiggle.StrokePoints(first, 0))));
            path.CheckIfAnyValidPathIsFinished();
            path.CheckIfAnyValidPathIsFinished();
            Assert.Equal(1, ends);
            return Task.CompletedTask;
        });
    }

    private static void Find(LetterSquiggle squiggle)
    {
        squiggle.ActivateRandom();
        var path = squiggle.CurrentSolutionPath!;
        var group = path.CurrentSplineContainer;
        var name = squiggle.Written;
        Assert.False(path.TryMatchSolution(Line([new(-6, 3, 0), new(-4, 3, 0), new(-2, 3, 0)])), $"{name}: a line far away was taken");
        foreach (var stroke in Enumerable.Range(0, group.Splines.Count).Reverse())
        {
            var points = LetterSquiggle.StrokePoints(group, stroke);
            var drawn = Line(stroke % 2 == 0 ? points : [.. points.Reverse()]);
            Assert.True(path.TryMatchSolution(drawn) || Reversed(path, drawn), $"{name}: stroke {stroke} was refused");
            if (stroke == group.Splines.Count - 1 && group.Splines.Count > 1 && group.Splines[stroke].Count > 1)
                Assert.False(path.TryMatchSolution(Line(points)), $"{name}: stroke {stroke} was taken twice");
        }

        path.CheckIfAnyValidPathIsFinished();
        Assert.True(path.IsFinished, $"{name} was not complete");
        Assert.False(path.TryMatchSolution(Line(LetterSquiggle.StrokePoints(group, 0))), $"{name}: a line after the end was taken");
        squiggle.SceneObject.Destroy();
    }

    private static bool Reversed(SquiggleSolutionPath path, LineRendererChain line)
    {
        line.Invert();
        return path.TryMatchSolution(line);
    }

    /// <summary>A drawn line as the finger leaves it: a point at least every half unit.</summary>
    private static LineRendererChain Line(IReadOnlyList<Vector3> points)
    {
        var spaced = new List<Vector3> { points[0] };
        foreach (var point in points.Skip(1))
        {
            if (Vector3.Distance(spaced[^1], point) >= 0.5f || point == points[^1])
                spaced.Add(point);
        }

        return new SceneObject("Drawn").Add(new LineRendererChain { Positions = spaced });
    }
}
