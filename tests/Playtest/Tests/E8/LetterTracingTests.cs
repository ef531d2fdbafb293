using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Engine.Storage;
using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterTracingTests
{
    /// <summary>
    /// The tutorial's task, to start at the green dot, waits for the first letter to say its sound, or on Pro its sentence: the letter
    /// came a frame after the task had begun and cut it off, so that a child who waited heard nothing of what to do.
    /// </summary>
    [Theory]
    [InlineData("LetterTracing1", "en", 0)]
    [InlineData("LetterTracing1", "de", 1)]
    [InlineData("LetterTracing4", "en", 2)]
    public void TheFirstTaskIsHeardAfterTheFirstLetter(string scene, string language, int difficulty)
    {
        const string task = "E8.LetterTracingLines.TraceFromTheDot";
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == task));
            await child.Until(() => !AudioSource.IsAnyPlaying(clip => clip is Line { Key: task }));
        });
        app.Advance(0.1);

        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key == task).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// The praise for a letter, and at the end "Every house is lit. You have written all the letters!", are heard whole, and so are the
    /// case and the sound of a letter traced while it still says them: said at once, the praise cut off "Capital letter" or "Small
    /// letter", and the letter's sound, which follows the case, cut off the praise as it began, the end's in every solve.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 0)]
    [InlineData("en", 1)]
    [InlineData("en", 2, "LetterTracing7")]
    public void ThePraiseAndTheLetterAreHeardWholeWhenTheLetterIsTracedAsItSpeaks(string language, int difficulty,
        string scene = "LetterTracing1")
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        app.Solve();
        app.Advance(6);

        Assert.Contains(app.Journal.Lines, static line => line.Key == "E8.LetterTracingLines.AllLit");
        // The greeting is cut by the child, who begins before it ends, and on Pro what the stickers are for by the tick that it taps.
        string[] cutByTheChild = ["E8.LetterTracingLines.Greeting", "E8.LetterTracingLines.DragStickers"];
        var cut = cuts.Cuts.Where(cut => !cutByTheChild.Contains(cut.Line.Key)).Select(static cut => cut.ToString()).ToList();
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>
    /// On Easy the praise comes as each pair is written, once its small letter follows its capital: it came after every other letter
    /// finished, so after each capital, and never once the pair was done.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void OnEasyThePraiseComesAsEachPairIsWritten(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Language = language, Difficulty = 0 });
        var praised = new List<string>();
        LetterIterator? letters = null;
        app.Play(async child =>
        {
            var knob = child.The<TracingLettersSimpleController>();
            letters = knob.LetterIterator;
            knob.PositiveReactionAudio.OnAudioStarted.AddListener(() => praised.Add(letters.CurrentLetter!.Written));
            await child.Wait(0.1f);
        });
        app.Solve();

        var pairs = letters!.Letters.Where(static pair => pair is { Upper: not null, Lower: not null })
            .Select(static pair => pair.Lower!.Written);
        Assert.Equal(pairs.Order(StringComparer.Ordinal), praised.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// On Medium and Pro, where each stroke is drawn and judged, the praise follows the strokes taken, the first, the third, the fifth…,
    /// each heard once the stroke it praises is done: it followed the letters finished, every other one.
    /// </summary>
    [Theory]
    [InlineData("en", 1)]
    [InlineData("de", 2)]
    public void OnMediumAndProThePraiseFollowsTheStrokesTaken(string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Language = language, Difficulty = difficulty });
        var (strokes, praised) = (0, new List<int>());
        app.Play(async child =>
        {
            var game = child.The<LetterTracingGame>();
            game.OnStrokeFinished.AddListener(() => strokes++);
            game.Playing.PositiveReactionAudio.OnAudioStarted.AddListener(() => praised.Add(strokes));
            await child.Wait(0.1f);
        });
        app.Solve();

        Assert.InRange(strokes, 12, 100);
        Assert.Equal((strokes + 1) / 2, praised.Count);
        Assert.All(praised.Index(), static praise => Assert.InRange(praise.Item, 2 * praise.Index + 1, int.MaxValue));
    }

    /// <summary>
    /// ß has no capital to trace: its tuple holds only the small letter, which is shown directly, and the houses are counted over the
    /// letters that exist, so every letter has two of its own and none is shared or left out.
    /// </summary>
    [Fact]
    public void AnAreaWithALetterOfOneCaseGivesEveryPresentLetterItsOwnHouses()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing7", Difficulty = 1, Language = "de" });
        app.Play(async child =>
        {
            var iterator = child.The<LetterIterator>();
            await child.Until(() => iterator.Letters.Count > 0);
            var sharp = iterator.Letters.Single(tuple => tuple.Lower?.Written == "ß");
            Assert.Null(sharp.Upper);

            var letters = iterator.Letters.SelectMany(tuple => new[] { tuple.Upper, tuple.Lower }).OfType<Letter>().ToList();
            Assert.Equal(11, letters.Count);
            Assert.All(letters, letter => Assert.Equal(2, letter.Houses.Length));
            Assert.Equal(letters.Count * 2, letters.SelectMany(letter => letter.Houses).Distinct().Count());
        });
    }

    /// <summary>
    /// From each letter to the next the street moves on by one house, so that two letters in a row never stand between houses that look
    /// alike: the houses were counted in the order of the area's letters, small before capital, and the letters are traced in a shuffled
    /// order, so that a letter five houses on came next and the same two houses sank and rose again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EachLetterTracedStandsOneHouseOnFromTheLast(int seed)
    {
        using var app = new PlayHost(new HostServices { Seed = seed })
            .Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 1, Language = "de" });
        var streets = new List<string>();
        app.AfterFrame = () =>
        {
            if (Scenes.Active?.Find<LetterIterator>()?.CurrentLetter is { } letter
                && string.Join(" ", letter.Houses.Select(static house => house.SceneObject.Name)) is var street
                && (streets.Count == 0 || streets[^1] != street))
                streets.Add(street);
        };
        app.Solve();

        Assert.Equal(8, streets.Count);
        var first = int.Parse(streets[0].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal([.. Enumerable.Range(first, 8).Select(static at => $"House {at} House {at + 1}")], streets);
    }

    /// <summary>
    /// A tap on the flying friend shows the letter being traced in a bubble and says its sound, once however often it is tapped while
    /// the bubble shows; the tap is no stroke, so nothing is judged, and the bubble goes again, repainted as a full paint draws it.
    /// </summary>
    [Fact]
    public void TappingTheFriendShowsAndSaysTheLetterAndIsNoStroke()
    {
        DrawOnMedium("de", async (child, drawing, mistakes) =>
        {
            var helper = drawing.LetterIterator.WolverineHelper;
            var said = 0;
            helper.LetterAudio!.OnAudioStarted.AddListener(() => said++);

            using var check = new RepaintCheck();
            check.Repaint();
            await child.Tap(helper.TapArea!);
            await child.Until(() => helper.IsSpeechBubbleActive);
            Assert.Equal(drawing.CurrentLetter!.Written, helper.SpeechBubbleText!.Text);
            await child.Tap(helper.TapArea!);
            for (var frame = 0; helper.IsSpeechBubbleActive; frame++)
            {
                await child.Wait(1 / 30f);
                if (frame % 10 == 0)
                    Assert.Null(check.Compare());
                else
                    check.Repaint();
            }

            Assert.Null(check.Compare());

            Assert.Equal((1, 0), (said, mistakes()));
            Assert.False(helper.SpeechBubble!.ActiveSelf);
            Assert.Equal(0, drawing.CurrentLetter!.CurrentSplineIndex);
        });
    }

    /// <summary>A line drawn the wrong way is wiped and counted as a mistake; the same line drawn the right way is taken.</summary>
    [Fact]
    public void AStrokeDrawnBackwardsIsRefusedAndTheSameStrokeForwardsIsTaken()
    {
        DrawOnMedium("en", async (child, drawing, mistakes) =>
        {
            var letter = drawing.CurrentLetter!;
            var stroke = letter.CurrentSplineIndex;
            var points = Enumerable.Range(0, 13).Select(step => letter.Strokes.PointAt(step / 12f, stroke)).ToList();

            await child.Stroke(Enumerable.Reverse(points));
            await child.Until(() => mistakes() == 1);
            Assert.Equal(stroke, letter.CurrentSplineIndex);

            await child.Stroke(points);
            await child.Until(() => letter.CurrentSplineIndex == stroke + 1 || letter.Completed);
            Assert.Equal(1, mistakes());
        });
    }

    /// <summary>
    /// A refused stroke puts out every window that it lit, also that of a floor the friend was still flying to as the finger lifted: the
    /// flight landed after the windows had been put out and lit its floor, so that a window stayed on for a stroke that was wiped away.
    /// The first stroke refused in a play is shown by the pen at once, and the next one refused is not: the pen came only with the
    /// fourth refusal, so that a child who drew the first stroke wrong had three more goes with nothing to show how it runs.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void ARefusedStrokeLeavesNoWindowLitAndTheFirstBringsThePen(string language)
    {
        DrawOnMedium(language, async (child, drawing, mistakes) =>
        {
            var letter = drawing.CurrentLetter!;
            var helper = letter.WolverineHelper!;
            var pen = drawing.Stylus;
            // Past the tutorial, whose task shows the stroke again after a refusal.
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => !pen.StylusAnimationInProgress && !drawing.LetterIterator.IsAnnouncing);
            var (low, high) = (LetterTracingScene.Baseline.Y + 0.5f * LetterTracingScene.Band,
                LetterTracingScene.Baseline.Y + 1.6f * LetterTracingScene.Band);
            Assert.Equal(helper.HelperFloor, helper.FloorAt(low));

            // Across the middle band, then up into the upper one, where the friend must fly, and lift before it gets there.
            await child.Stroke(new Vector2(-1.5f, low), new Vector2(0, low), new Vector2(1.5f, low), new Vector2(1.5f, high));
            await child.Until(() => mistakes() == 1);
            await child.Wait(0.2f);
            Assert.True(pen.StylusAnimationInProgress);
            await child.Wait(1.5f);
            Assert.Equal(0, letter.CurrentSplineIndex);
            var windows = letter.Houses.SelectMany(house => house.GetAllInChildren<LetterLight>(includeInactive: true));
            Assert.Equal(0, windows.Count(light => light.IsOn));

            await child.Until(() => !pen.StylusAnimationInProgress);
            await child.Stroke(Enumerable.Range(0, 13).Select(step => letter.Strokes.PointAt(1 - step / 12f, 0)));
            await child.Until(() => mistakes() == 2);
            await child.Wait(0.2f);
            Assert.False(pen.StylusAnimationInProgress);
        });
    }

    /// <summary>
    /// On Medium a colour that the child taps stays for the letters after: each new letter took a new colour at random, so that the
    /// child's choice was gone as soon as the next letter came.
    /// </summary>
    [Fact]
    public void TheColourTheChildChoosesStaysForTheNextLetters()
    {
        DrawOnMedium("en", async (child, drawing, _) =>
        {
            var medium = (TracingLettersMediumController)drawing;
            var pot = medium.PaintPots[3];
            await child.Tap(pot.Transform.Position.XY());
            Assert.Equal(pot.Color, medium.DrawLineRendererChain.LineColor);
            for (var letters = 0; letters < 3; letters++)
            {
                var letter = medium.CurrentLetter!;
                while (!letter.Completed)
                {
                    await child.Until(() => medium.IsReady || letter.Completed);
                    if (!letter.Completed)
                        await Trace(child, letter);
                    await child.Wait(0.2f);
                }

                await child.Until(() => medium.IsReady && medium.CurrentLetter != letter);
                Assert.Equal(pot.Color, medium.DrawLineRendererChain.LineColor);
            }
        });
    }

    /// <summary>
    /// On Medium a box of paint comes with each letter. The tutorial asks for a colour as the first one comes, while the pen taps one,
    /// and the help asks again while the box waits. A colour tapped is no stroke and puts the box away, and so does the letter's first
    /// stroke drawn in the colour that the pen has; the next letter brings it back, and the colour stays. The pots stood over the paper
    /// all along, and nothing said that they could be tapped.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void OnMediumEachLetterBringsThePaintBoxWhichAColourOrAStrokePutsAway(string language)
    {
        const string request = "E8.LetterTracingLines.ChooseAColour";
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 1, Language = language });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            var medium = (TracingLettersMediumController)child.The<LetterTracingGame>().Playing;
            var mistakes = 0;
            medium.OnMistake.AddListener(() => mistakes++);
            await child.Until(() => Said(request) == 1);
            Assert.True(medium.ColourBox.ActiveSelf && medium.IsChoosingColour);
            Assert.True(medium.Stylus.StylusTransform.SceneObject.ActiveInHierarchy);
            await child.Until(() => !AudioSource.IsAnyPlaying(clip => clip is Line { Key: request }));

            var first = medium.CurrentLetter!;
            await Trace(child, first);
            await child.Wait(1);
            Assert.False(medium.ColourBox.ActiveSelf);
            await TraceToTheEnd(child, first);

            await child.Until(() => medium.IsReady && medium.CurrentLetter != first && child.IsInputOn);
            Assert.True(medium.ColourBox.ActiveSelf);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => Said(request) == 2);
            Assert.True(medium.Stylus.StylusTransform.SceneObject.ActiveInHierarchy);
            var (pot, before) = (medium.PaintPots[2], mistakes);
            await child.Tap(pot.Transform.Position.XY());
            Assert.Equal(pot.Color, medium.DrawLineRendererChain.LineColor);
            await child.Wait(1);
            Assert.False(medium.ColourBox.ActiveSelf || medium.IsChoosingColour);
            Assert.Equal(before, mistakes);

            var second = medium.CurrentLetter!;
            await TraceToTheEnd(child, second);
            await child.Until(() => medium.IsReady && medium.CurrentLetter != second);
            Assert.True(medium.ColourBox.ActiveSelf);
            Assert.Equal(pot.Color, medium.DrawLineRendererChain.LineColor);
        });

        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key == request && cut.IsCutByTheGame).Select(static cut => cut.ToString()));

        int Said(string line) => app.Journal.Lines.Count(said => said.Key == line);
    }

    /// <summary>
    /// On Medium and Pro a stroke begun as soon as the finger lifts from the one before is taken whole: drawing was held off while the
    /// line before was laid onto its stroke, so that the start of the quick one was lost and the rest refused as a mistake.
    /// </summary>
    [Theory]
    [InlineData(1, "en")]
    [InlineData(2, "de")]
    public void AStrokeBegunAsTheOneBeforeIsTakenIsTakenWhole(int difficulty, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = difficulty, Language = language });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var drawing = (TracingLettersDrawingController)child.The<LetterTracingGame>().Playing;
            var mistakes = 0;
            drawing.OnMistake.AddListener(() => mistakes++);
            await child.Until(() => drawing.IsReady && child.IsInputOn);
            while (drawing.CurrentLetter is { } single && (single.StrokeCount < 2 || single.IsDot(1)))
            {
                var letter = drawing.CurrentLetter!;
                await TraceToTheEnd(child, letter);
                await child.Until(() => drawing.IsReady && drawing.CurrentLetter != letter && child.IsInputOn);
            }

            var quick = drawing.CurrentLetter!;
            await Trace(child, quick);
            await Trace(child, quick);
            await child.Wait(1);
            Assert.Equal((2, 0), (quick.CurrentSplineIndex, mistakes));
        });
    }

    private static async Task TraceToTheEnd(Child child, Letter letter)
    {
        while (!letter.Completed)
        {
            await child.Until(() => child.The<LetterTracingGame>().Playing.IsReady || letter.Completed);
            if (!letter.Completed)
                await Trace(child, letter);
            await child.Wait(0.2f);
        }
    }

    /// <summary>
    /// Plays the first street on Medium until its first stroke can be drawn and the letter has said its case and sound, counting the
    /// mistakes from then on.
    /// </summary>
    private static void DrawOnMedium(string language, Func<Child, TracingLettersDrawingController, Func<int>, Task> play)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 1, Language = language });
        app.Play(async child =>
        {
            var game = child.The<LetterTracingGame>();
            await child.Until(() => game.Playing.IsReady && !game.LetterIterator.IsAnnouncing);
            var drawing = (TracingLettersDrawingController)game.Playing;
            var mistakes = 0;
            drawing.OnMistake.AddListener(() => mistakes++);
            await play(child, drawing, () => mistakes);
        });
    }

    /// <summary>
    /// On Pro the best letter is kept for stickers, and the pen shows a sticker dragged onto it; help shows that again until a sticker
    /// is on the letter, and then points at the tick. A sticker dropped beside the letter puffs away and leaves the tick hidden, one
    /// on it stays and brings the tick, and the tick keeps one picture of the letter, which the next play replaces rather than adds to.
    /// </summary>
    [Fact]
    public void TheDecoratedLetterIsKeptAsOnePictureThatTheNextPlayReplaces()
    {
        var device = new HostServices();
        for (var play = 0; play < 2; play++)
        {
            using var app = new PlayHost(device).Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 2, Language = "en" });
            var earlier = play;
            app.Play(async child =>
            {
                Assert.Equal(earlier, DataFolder.ListFiles().Count(path => path.EndsWith(".png", StringComparison.Ordinal)));
                var game = child.The<LetterTracingGame>();
                var hard = (TracingLettersHardController)game.Playing;
                while (!hard.IsDecorating)
                {
                    await child.Until(() => hard.IsReady || hard.IsDecorating);
                    if (hard.CurrentLetter is { } letter && !hard.IsDecorating)
                        await Trace(child, letter);
                    await child.Wait(0.2f);
                }

                await child.Until(() => child.IsInputOn && hard.BestLines.Count > 0);
                Assert.Equal(hard.DrawnLetters.MinBy(letter => letter.AverageSimilarity), hard.BestLetter());
                Assert.True(hard.StickerPen!.StylusTransform.SceneObject.ActiveInHierarchy);
                await Help(child, "E8.LetterTracingLines.DragStickers");

                await child.Drag(hard.Stickers[1].Transform.Position.XY(), new Vector2(-9, -5));
                Assert.Empty(hard.Placed);
                Assert.False(hard.FinishButton.ActiveSelf);
                Assert.True(hard.Puff!.IsPlaying);
                Assert.InRange(Vector2.Distance(hard.Puff.Transform.Position.XY(), new Vector2(-9, -5)), 0, 0.5f);

                var onLetter = hard.BestLines[0].Positions[hard.BestLines[0].Positions.Count / 2];
                await child.Drag(hard.Stickers[0].Transform.Position.XY(), onLetter.XY());
                Assert.Single(hard.Placed);
                await child.Until(() => hard.FinishButton.ActiveSelf);
                await Help(child, "E8.LetterTracingLines.TapTheTick");
                await child.Tap(hard.FinishButton.Transform.Position.XY());
                await child.Until(() => child.Model<ScoreModel>().HasWon);
                child.The<UserContentService>().FinishWriting();
                Assert.Single(DataFolder.ListFiles(), path => path.EndsWith(".png", StringComparison.Ordinal));
            });

            async Task Help(Child child, string line)
            {
                var before = app.Journal.Lines.Count(said => said.Key == line);
                await child.TapButton(FrameButtons.Help);
                await child.Until(() => app.Journal.Lines.Count(said => said.Key == line) > before && child.IsInputOn);
                Assert.True(child.The<LetterTracingGame>().Playing.Stylus.StylusTransform.SceneObject.ActiveInHierarchy);
            }
        }
    }

    /// <summary>
    /// On Pro each letter comes with a sentence about it: one of the capital's for a capital and of the small letter's for a small one,
    /// with that very letter's sound in its middle; asked again while one is being said, no second one starts.
    /// </summary>
    [Fact]
    public void ProSaysASentenceWithEachLettersOwnSoundAndCase()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 2, Language = "de" });
        app.Play(async child =>
        {
            var hard = (TracingLettersHardController)child.The<LetterTracingGame>().Playing;
            var said = new List<(bool Capital, AudioClip Sound, string Letter)>();
            foreach (var (queue, capital) in hard.UppercaseAudioPlayerQueues.Select(queue => (queue, true))
                .Concat(hard.LowercaseAudioPlayerQueues.Select(queue => (queue, false))))
            {
                queue.RuntimeAudio.AddListener(dto =>
                {
                    if (dto.Index == 1)
                        said.Add((capital, dto.AudioPlayer!.AudioClips[0], hard.CurrentLetter!.Written));
                });
            }

            for (var letters = 1; letters <= 2; letters++)
            {
                await child.Until(() => said.Count == letters && hard.IsReady);
                var letter = hard.CurrentLetter!;
                Assert.Equal((letter.IsUpper, letter.LetterCharacter.AudioClip, letter.Written), said[^1]);
                hard.PlayLetterSentence();
                while (hard.CurrentLetter == letter)
                {
                    await Trace(child, letter);
                    await child.Wait(0.2f);
                }
            }

            Assert.Equal([true, false], said.Select(entry => entry.Capital));
            Assert.Equal(2, said.Count);
        }, timeout: 90);
    }

    /// <summary>
    /// A line drawn the wrong way while Pro says the letter's sentence is wiped and counted, but not answered aloud: "Have another go."
    /// cut the sentence off, so that the letter's sound or the rest of the sentence was never heard.
    /// </summary>
    [Fact]
    public void AMistakeWhileTheLettersSentenceIsSaidIsNotAnsweredOverIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 2, Language = "en" });
        using var cuts = new LinesCutShort(app);
        var (mistakes, skipped) = (0, 0f);
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            skipped = Time.UnscaledElapsed;
            var hard = (TracingLettersHardController)child.The<LetterTracingGame>().Playing;
            hard.OnMistake.AddListener(() => mistakes++);
            await child.Until(() => hard.IsReady && hard.IsPlayingLetterSentence);
            var letter = hard.CurrentLetter!;
            var stroke = letter.CurrentSplineIndex;
            await child.Stroke(Enumerable.Range(0, 13).Select(step => letter.Strokes.PointAt(1 - step / 12f, stroke)));
            await child.Until(() => !hard.IsPlayingLetterSentence);
            await child.Wait(1);
        }, timeout: 60);

        Assert.Equal(1, mistakes);
        Assert.DoesNotContain(app.Journal.Lines, line => line.Key == "E8.LetterTracingLines.TryAgain");
        var cutAfterTheSkip = cuts.Cuts.Where(cut => cut.Began > skipped).ToList();
        Assert.True(cutAfterTheSkip.Count == 0, string.Join("\n", cutAfterTheSkip));
    }

    /// <summary>
    /// "Every house is lit" is said while the last letter's houses stand; after it, and before the win, they sink away and the friend
    /// flies off, so that the street is empty once every letter is written, on Easy as on Pro after the stickers.
    /// </summary>
    [Theory]
    [InlineData(0, "en")]
    [InlineData(2, "de")]
    public void TheStreetEmptiesOnceTheLastLineIsSaid(int difficulty, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = difficulty, Language = language });
        var (standWhileSaid, standingAtTheWin) = (false, (string?)null);
        app.AfterFrame = () =>
        {
            if (Scenes.Active is null
                || Scenes.Find<LetterIterator>() is not { AllLettersCompleted: true, CurrentLetter: { } last } iterator)
                return;
            var standing = last.Houses.Where(house => house.SceneObject.ActiveInHierarchy).Select(house => house.SceneObject.Name)
                .Append(iterator.WolverineHelper.SceneObject.ActiveInHierarchy ? "the friend" : null).OfType<string>().ToList();
            if (AudioSource.IsAnyPlaying(static clip => clip is Line { Key: "E8.LetterTracingLines.AllLit" }))
                standWhileSaid |= standing.Count == 3;
            if (app.Model<ScoreModel>().HasWon)
                standingAtTheWin ??= string.Join(", ", standing);
        };
        app.Solve();

        Assert.True(standWhileSaid, "The last letter's houses and the friend were not there while the end was said.");
        Assert.Equal("", standingAtTheWin);
    }

    /// <summary>
    /// A letter on Easy says "capital letter" or "small letter" before its sound, and an announcement asked for while one is being said
    /// is left out: one at a time.
    /// </summary>
    [Fact]
    public void EachLetterSaysItsCaseBeforeItsSoundOneAnnouncementAtATime()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var iterator = child.The<LetterIterator>();
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            await child.Until(() => iterator.CurrentLetter is { SceneObject.ActiveSelf: true } && iterator.IsAnnouncing);
            iterator.PlayCasedLetterAnnouncementOnCurrentLetter();
            iterator.PlayLetterAnnouncementOnCurrentLetter();
            await child.Until(() => !iterator.IsAnnouncing);
            var said = app.Journal.Lines.Select(line => line.Key).ToList();
            var casing = said.FindIndex(key => key == "E8.LetterTracingLines.CapitalLetter");
            Assert.True(casing >= 0, string.Join(", ", said));
            Assert.Single(said, key => key == "E8.LetterTracingLines.CapitalLetter");
            Assert.Equal(iterator.CurrentLetter!.LetterCharacter.AudioClip.Name, said[casing + 1]);
            Assert.Single(said, key => key == iterator.CurrentLetter!.LetterCharacter.AudioClip.Name);
        });
    }

    /// <summary>
    /// On Easy a stroke traced to a finger's width or so short of its end, where the next stroke begins, strands no one: the next
    /// stroke, traced on from the knob, is taken. A knob left just short of the bump of B took no later try, at 0.4 short (25 pixels)
    /// and, once a stroke left within a fingertip was done as the finger lifted, at 0.65 (40 pixels) and more.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.65f)]
    [InlineData(1.2f)]
    public void AStrokeLeftJustShortOfWhereTheNextBeginsStrandsNoOne(float shortBy)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            Scenes.Find<MinigameTutorial>()!.SkipTutorial();
            var game = (TracingLettersSimpleController)child.The<LetterTracingGame>().Playing;
            for (var move = 0; move < 400; move++)
            {
                await child.Until(() => game.IsReady && game.CurrentLetter is { } shown && shown.CurrentSplineIndex < shown.StrokeCount);
                var letter = game.CurrentLetter!;
                var stroke = letter.CurrentSplineIndex;
                if (!IsJoinedToTheNext(letter, stroke) || 1 - shortBy / letter.Strokes.Length(stroke) >= game.SliderCompletionThreshold)
                {
                    await Trace(child, letter);
                    continue;
                }

                var shortOfTheEnd = 1 - shortBy / letter.Strokes.Length(stroke);
                await child.Stroke(Enumerable.Range(0, 21).Select(step => letter.Strokes.PointAt(shortOfTheEnd * step / 20, stroke).XY()));
                await child.Wait(0.5f);
                // The child starts the next stroke at the knob, which sits where the next stroke seems to begin.
                var knob = letter.Strokes.PointAt(shortOfTheEnd, stroke).XY();
                await child.Stroke(Enumerable.Range(2, 19).Select(step => letter.Strokes.PointAt(step / 20f, stroke + 1).XY())
                    .Prepend(knob));
                await child.Wait(0.5f);
                Assert.True(letter.CurrentSplineIndex > stroke + 1 || letter.Completed,
                    $"{letter.Written}: stroke {stroke + 2} was not taken after stroke {stroke + 1} was left {shortBy} short of its end");
                return;
            }

            Assert.Fail("No letter of the area has a stroke that ends where the next begins.");
        }, timeout: 300);
    }

    private static bool IsJoinedToTheNext(Letter letter, int stroke) =>
        stroke + 1 < letter.StrokeCount && !letter.IsDot(stroke) && !letter.IsDot(stroke + 1)
        && Vector3.Distance(letter.Strokes.PointAt(1, stroke), letter.StartOf(stroke + 1)) < 0.3f;

    private static async Task Trace(Child child, Letter letter)
    {
        var stroke = letter.CurrentSplineIndex;
        if (stroke >= letter.StrokeCount)
            return;
        if (letter.IsDot(stroke))
        {
            await child.Tap(letter.StartOf(stroke).XY());
            return;
        }

        var steps = Math.Max(4, (int)(letter.Strokes.Length(stroke) / 0.3f));
        await child.Stroke(Enumerable.Range(0, steps + 1).Select(step => letter.Strokes.PointAt(step / (float)steps, stroke)));
    }
}
