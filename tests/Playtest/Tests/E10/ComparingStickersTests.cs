using Korvani.App;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.ComparingStickers;

namespace Korvani.Playtest.Tests.E10;

public sealed class ComparingStickersTests
{
    /// <summary>Counts come from one to nine and repeat only once all nine were dealt; a round's books differ in
    /// picture and in count.</summary>
    [Fact]
    public void CountsRepeatOnlyAfterAllNineAndTheBooksAlwaysDiffer()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            await child.Until(() => game.CurrentState != ComparingStickersController.State.Pre);
            game.ResetNumbers(ComparingStickersController.MaxCount);
            for (var block = 0; block < 20; block++)
                Assert.Equal(Enumerable.Range(1, 9), Enumerable.Range(0, 9).Select(_ => game.GetRandomInt()).Order());

            var (left, right) = (game.ComparingStickersBooks[0], game.ComparingStickersBooks[1]);
            for (var round = 0; round < 300; round++)
            {
                game.SetupBooks();
                Assert.NotEqual(left.StageSetup.Sprite, right.StageSetup.Sprite);
                Assert.NotEqual(left.StageSetup.Count, right.StageSetup.Count);
                Assert.All([left, right], book => Assert.InRange(book.StageSetup.Count, 1, 9));
                Assert.True(left.HasMoreStickers ^ right.HasMoreStickers);
                Assert.Equal(left.StageSetup.Count > right.StageSetup.Count, left.HasMoreStickers);
            }
        });
    }

    /// <summary>
    /// Easy asks for the book with more and Medium for the one with fewer; a wrong tap keeps the first page, and a right tap during the
    /// effect of the last one is judged when that effect is over instead of being swallowed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheAskedForBookLeadsToTheCountEvenDuringAnEffect(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = level });
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            await child.Until(() => game.CurrentState == ComparingStickersController.State.Game && child.IsInputOn);
            var right = game.ComparingStickersBooks.Single(game.IsRightBook);
            var wrong = game.ComparingStickersBooks.Single(book => book != right);
            Assert.Equal(level == 0, right.StageSetup.Count > wrong.StageSetup.Count);

            await child.Tap(wrong.Stage1);
            await child.Until(() => !game.IsValidatingStage1);
            await child.Wait(0.3f);
            Assert.Equal(ComparingStickersController.Stage.Stage1, game.CurrentStage);

            right.Feedback(true);
            await child.Tap(right.Stage1);
            await child.Until(() => game.CurrentStage == ComparingStickersController.Stage.Stage2);
        });
    }

    /// <summary>
    /// While counting, the pen shows a book that still needs stickers, never a full one; on Pro the fuller book cannot take a sticker, and
    /// the last sticker that makes both equal is counted too before the round ends.
    /// </summary>
    [Fact]
    public void TheHelpShowsAnOpenBookAndProCountsItsLastSticker()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = 2, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            var help = child.The<ComparingStickersHelp>();
            await child.Until(() => game.CurrentState == ComparingStickersController.State.Game && child.IsInputOn);
            var fuller = game.ComparingStickersBooks.Single(book => book.HasMoreStickers);
            var smaller = game.ComparingStickersBooks.Single(book => !book.HasMoreStickers);
            Assert.False(fuller.Stage2.Draggable.IsDraggable);
            Assert.Same(smaller, help.BookToShow());
            var target = fuller.StageSetup.Count;
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));

            while (smaller.Stage2.FilledCount < target)
            {
                var filled = smaller.Stage2.FilledCount;
                await child.Drag(smaller.Stage2.Draggable, smaller.Stage2.NextSpace!);
                await child.Until(() => smaller.Stage2.FilledCount == filled + 1);
            }

            await child.Until(() => said.Contains(Numbers.Spoken(target).En));
            Assert.True(smaller.IsBookDone && fuller.IsBookDone);
            Assert.Null(help.BookToShow());
            Assert.Equal(target, smaller.Bar.Shown);
            await child.Until(() => game.CurrentRound == 2);
        });
    }

    /// <summary>On Easy, once the book with fewer stickers is full, the pen goes on to the other book instead of
    /// showing a full one.</summary>
    [Fact]
    public void TheHelpMovesOnFromAFullBook()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            var help = child.The<ComparingStickersHelp>();
            await child.Until(() => game.CurrentState == ComparingStickersController.State.Game && child.IsInputOn);
            await child.Tap(game.ComparingStickersBooks.Single(game.IsRightBook).Stage1);
            await child.Until(() => game.CurrentStage == ComparingStickersController.Stage.Stage2);
            var smaller = game.ComparingStickersBooks.MinBy(book => book.StageSetup.Count)!;
            var bigger = game.ComparingStickersBooks.Single(book => book != smaller);
            Assert.Same(smaller, help.BookToShow());
            while (!smaller.IsBookDone)
            {
                var filled = smaller.Stage2.FilledCount;
                await child.Drag(smaller.Stage2.Draggable, smaller.Stage2.NextSpace!);
                await child.Until(() => smaller.Stage2.FilledCount == filled + 1);
            }

            Assert.Same(bigger, help.BookToShow());
        });
    }

    /// <summary>The tap hints over the books go when a new round stops the help before their time is up, as when it is up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTapHintsGoHoweverTheirWaitEnds(bool isStopped)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            var help = child.The<ComparingStickersHelp>();
            await child.Until(() => game.CurrentState == ComparingStickersController.State.Game && child.IsInputOn);
            help.DoubleTap();
            Assert.True(help.TapLeftBook.ActiveSelf && help.TapRightBook.ActiveSelf);
            if (isStopped)
                help.CancelTutorial();
            await child.Wait(help.TapDuration / 1000f + 0.5f);
            Assert.False(help.TapLeftBook.ActiveSelf || help.TapRightBook.ActiveSelf);
        });
    }

    /// <summary>Easy and Medium are won after five rounds and Pro after six, by one raise of the score.</summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 6)]
    public void TheLastRoundWinsOnce(int level, int rounds)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Difficulty = level });
        var (wonAfter, ends) = (-1, 0);
        app.Play(async child =>
        {
            var game = child.The<ComparingStickersController>();
            game.OnEnd.AddListener(() => (wonAfter, ends) = (game.CurrentRound - 1, ends + 1));
            await child.Until(() => game.CurrentState == ComparingStickersController.State.Game);
        });
        app.Solve();
        Assert.Equal((rounds, 1), (wonAfter, ends));
    }

    /// <summary>
    /// The lines between the rounds are heard one after another, after the number last counted, played as quickly as the solver plays:
    /// none of "Great, all counted!", "New stickers! Who has more now?" and "Now let's stick the stickers in" cuts off another, nor
    /// the first two the count.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheLinesBetweenTheRoundsCutNothingOff(int level)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Language = "en", Difficulty = level });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        static bool IsOneOf(Line line, params string[] keys) => keys.Any(key => line.Key == $"E10.ComparingStickersLines.{key}");
        string[] between = ["AllCounted", "SameNow", "NewEasy", "NewMedium", "NewPro", "ToTheCount"];
        var cutByThem = cuts.Cuts.Where(cut => IsOneOf(cut.Line, between) && cut.By.Any(line => IsOneOf(line, between))
            || cut.Line.Key.StartsWith("Numbers.", StringComparison.Ordinal) && cut.By.Any(line => IsOneOf(line, "AllCounted", "SameNow")));
        Assert.True(!cutByThem.Any(), string.Join("\n", cutByThem));
    }

    /// <summary>
    /// The last round's "Now they both have the same number!", the only line said after each count here, is heard whole before the
    /// cheer at the end, whose line cut it off after 2.5 of its 2.7 s.
    /// </summary>
    [Fact]
    public void TheLastCountsLineIsHeardWholeBeforeTheEnd()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ComparingStickers", Language = "en", Difficulty = 2 });
        using var cuts = new LinesCutShort(app);
        var finished = Scenes.Find<ComparingStickersAudioManager>()!.PlayerFinishedCount;
        finished.AudioClips = [.. finished.AudioClips.Where(static clip => clip is Line { Key: "E10.ComparingStickersLines.SameNow" })];

        app.Solve();
        app.Advance(6);

        Assert.Contains(app.Journal.Lines, static line => line.Key == "E10.ComparingStickersLines.Done");
        Assert.Empty(cuts.Cuts.Where(static cut => cut.Line.Key == "E10.ComparingStickersLines.SameNow")
            .Select(static cut => cut.ToString()));
    }
}
