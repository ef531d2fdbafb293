using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E10.BurpingStickers;
using Korvani.Episodes.E10.Stickers;
using Korvani.Playtest.Solvers.E10;

namespace Korvani.Playtest.Tests.E10;

public sealed class BurpingStickersTests
{
    /// <summary>
    /// Easy asks for one to five in turn with no sticker twice; Medium for the five amounts in some order, each in its own colour; Pro for
    /// the numbers one to five in some order, always the sticker of that number in the colour of its card.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void FiveRoundsAskForEachAmountOnceAndNeverRepeatAColour(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = level });
        app.Play(async child =>
        {
            var game = child.The<BurpingStickersGameController>();
            await child.Until(() => game.GameStarted);
            var (amounts, items, colours, numbers) = (new List<int> { game.CurrentAmount }, new List<StickerItem> { game.CurrentItem! },
                new List<Color?> { game.CurrentColor }, new List<int> { game.CurrentNumber });
            for (var round = 1; round < 5; round++)
            {
                game.InitNextRound();
                (amounts, items, colours, numbers) = ([.. amounts, game.CurrentAmount], [.. items, game.CurrentItem!],
                    [.. colours, game.CurrentColor], [.. numbers, game.CurrentNumber]);
            }

            switch (level)
            {
                case 0:
                    Assert.Equal([1, 2, 3, 4, 5], amounts);
                    Assert.Equal(5, items.Distinct().Count());
                    Assert.All(colours, colour => Assert.Null(colour));
                    break;
                case 1:
                    Assert.Equal([1, 2, 3, 4, 5], amounts.Order());
                    Assert.Equal(5, colours.Distinct().Count());
                    break;
                default:
                    Assert.Equal([1, 2, 3, 4, 5], numbers.Order());
                    Assert.All(amounts, amount => Assert.Equal(1, amount));
                    Assert.All(numbers.Zip(items, colours), round =>
                    {
                        Assert.Same(game.ItemsPro[round.First - 1], round.Second);
                        Assert.Equal(game.BottomBox.GetNumberColor(round.First), round.Third);
                    });
                    Assert.Equal(5, game.BottomBox.Items.Select(card => card.Tint).Distinct().Count());
                    break;
            }
        });
    }

    /// <summary>The gargoyle asks and counts with the right article and plural in each language, and every such line is listed.</summary>
    [Theory]
    [InlineData("de", 1, "Gib mir bitte einen Stern!", "ein Stern")]
    [InlineData("de", 3, "Gib mir bitte drei Sterne!", "drei Sterne")]
    [InlineData("en", 1, "Please give me a star!", "a star")]
    [InlineData("en", 4, "Please give me four stars!", "four stars")]
    public void RequestsAndCountsAreSaidAsEachLanguageSaysThem(string language, int amount, string request, string count)
    {
        var listed = new BurpingStickersScene().FilledLines.Select(line => Text(line, language)).ToHashSet();
        Assert.Contains(request, listed);
        Assert.Contains(count, listed);
        Assert.Equal(count, Text(StickerItem.Of(Shapes.Star).Counted(amount), language));
        Assert.Equal("ein Herz", StickerItem.Of(Shapes.Heart).Counted(1).De);
        Assert.Equal("eine Erdbeere", StickerItem.Of(Nouns.Strawberry).Counted(1, Case.Accusative).De);
        Assert.Equal("an apple", StickerItem.Of(Nouns.Apple).Counted(1).En);
    }

    /// <summary>
    /// The view draws near to the gargoyle while it is tickled, its whole tummy in sight and nothing beyond the square, and goes back
    /// to the whole square for the sticker book.
    /// </summary>
    [Fact]
    public void TheViewDrawsNearForTheTickleAndGoesBackForTheBook()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<BurpingStickersGameController>();
            var solver = new BurpingStickersSolver();
            var whole = Camera.Main!.VisibleArea;
            while (game.CurrentGameplayStage != BurpingStickersGameController.GameplayStage.Tickling)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Wait(1);
            var near = Camera.Main!.VisibleArea;
            var tummy = game.Gargoyle.TickleArea.Bounds;
            Assert.True(near.Width < whole.Width * 0.85f, $"{near} against {whole}");
            Assert.True(near.Min.X >= whole.Min.X - 0.01f && near.Min.Y >= whole.Min.Y - 0.01f, $"{near} reaches beyond {whole}");
            Assert.True(near.Contains(tummy.Min.XY()) && near.Contains(tummy.Max.XY() - new Vector2(0.01f)),
                $"{tummy} not whole in {near}");

            while (game.CurrentGameplayStage != BurpingStickersGameController.GameplayStage.StickerBook)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Wait(1);
            var back = Camera.Main!.VisibleArea;
            Assert.Equal(whole.Width, back.Width, 2);
            Assert.Equal(whole.Center.X, back.Center.X, 2);
            Assert.Equal(whole.Center.Y, back.Center.Y, 2);
        });
    }

    /// <summary>The tickle's help rubs the tummy with the pen, down and up four times: it showed one stroke down, a drag.</summary>
    [Fact]
    public void TheTickleHelpRubsTheTummyToAndFro()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = 0, Language = "en" });
        var turns = 0;
        app.Play(async child =>
        {
            var game = child.The<BurpingStickersGameController>();
            var solver = new BurpingStickersSolver();
            while (game.CurrentGameplayStage != BurpingStickersGameController.GameplayStage.Tickling)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            // The first tickle of Easy asks for help itself; the pen's way is followed from then on, and its turns counted.
            var pen = game.Help.StylusDragHelp.StylusTransform;
            var (lastY, down) = (pen.Position.Y, (bool?)null);
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 3; await Wait.NextFrame())
            {
                var y = pen.Position.Y;
                if (!pen.SceneObject.ActiveInHierarchy || Math.Abs(y - lastY) < 0.05f)
                    continue;
                if (down is { } wasDown && wasDown != y < lastY)
                    turns++;
                (down, lastY) = (y < lastY, y);
            }
        });

        Assert.Equal(3, turns);
    }

    /// <summary>A request cut short by another sound counts as said: the gargoyle stops speaking and takes food again.</summary>
    [Fact]
    public void ACutRequestLeavesTheGargoyleReadyToEat()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<BurpingStickersGameController>();
            await child.Until(() => game.GameStarted);
            var request = game.Audio.PlayGargoyleRequestExtended(CancellationToken.None);
            await child.Until(() => game.Gargoyle.FeedingBlocked);
            game.Audio.StopAllVoiceoverAudio();
            await child.Until(() => request.IsCompleted);
            Assert.False(game.Gargoyle.IsSpeaking);
            Assert.False(game.Gargoyle.FeedingBlocked);
        });
    }

    /// <summary>
    /// The first round's request is the request alone; each later one opens as the gargoyle goes on eating ("Mmm, I'm still hungry!"), and
    /// the last one with "One last time!", said once, just before it.
    /// </summary>
    [Fact]
    public void LaterRequestsOpenAsTheGargoyleGoesOnEatingAndTheLastWithOneLastTime()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = 0, Language = "en" });
        app.Solve();

        var said = app.Journal.Lines.Where(line => line.Voice == Cast.Gargoyle.Voice).Select(line => line.En).ToList();
        var asked = said.Select((line, at) => (line, at)).Where(pair => pair.line.StartsWith("Please give me", StringComparison.Ordinal))
            .Select(pair => pair.at == 0 ? "" : said[pair.at - 1]).ToList();
        string[] hungry = ["Mmm, I'm still hungry!", "Yummy! I'd like some more.", "My tummy is rumbling again!"];
        Assert.Equal(5, asked.Count);
        Assert.DoesNotContain(asked[0], (string[])[.. hungry, "One last time!"]);
        Assert.All(asked[1..4], opening => Assert.Contains(opening, hungry));
        Assert.Equal("One last time!", asked[4]);
        Assert.Single(said, line => line == "One last time!");
    }

    /// <summary>
    /// The first round tells how to tickle and how the stickers go into the book; each later round asks for both again in one of a few
    /// other ways, where the first round's instruction was said again word for word in every round.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void LaterRoundsAskForTheTickleAndTheBookInOtherWords(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = 0, Language = language });
        app.Solve();

        const string Lines = "E10.BurpingStickersLines.";
        string[] asking = ["TickleMe", "TickleMore", "StickThem", "StickMore"];
        var stages = app.Journal.Lines.Where(line => line.Key.StartsWith(Lines, StringComparison.Ordinal))
            .Select(line => line.Key[Lines.Length..].Split('.')[0]).Where(asking.Contains).ToList();
        Assert.Equal(["TickleMe", "StickThem", .. Enumerable.Repeat((string[])["TickleMore", "StickMore"], 4).SelectMany(pair => pair)],
            stages);
    }

    /// <summary>
    /// A skipped tutorial is followed by what it would have shown: the robin says what to do, then the gargoyle its difficulty's task
    /// and its request, on Medium the request first, each once; the round began with the request alone.
    /// </summary>
    [Theory]
    [InlineData(0, "en", "TaskEasy", false)]
    [InlineData(1, "de", "TaskMedium", true)]
    [InlineData(2, "en", "TaskPro", false)]
    public void ASkippedTutorialIsFollowedByTheRobinsInstructionAndTheTaskOfTheDifficulty(int level, string language, string task,
        bool requestFirst)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingStickers", Difficulty = level, Language = language });
        app.Advance(2);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(15);

        const string Lines = "E10.BurpingStickersLines.";
        var game = Scenes.Find<BurpingStickersGameController>()!;
        var request = game.RequestLine().En;
        // The hint that an idle child hears later is left out.
        var said = app.Journal.Lines
            .Select(line => line.En == request ? "Request"
                : line.Key.StartsWith(Lines, StringComparison.Ordinal) ? line.Key[Lines.Length..].Split('.')[0] : line.Key)
            .Where(key => key is not "Greeting" and not "FeedMe").ToList();
        Assert.Equal(["RobinInstruction", .. requestFirst ? ["Request", task] : (string[])[task, "Request"]], said);
        if (level == 2)
        {
            Assert.Equal($"I'd like the number {Numbers.Spoken(game.CurrentNumber).En}!", request);
            Assert.Equal(game.CurrentNumber, game.Gargoyle.ShownFingers);
        }
    }

    private static string Text(Line line, string language) => language == "de" ? line.De : line.En;
}
