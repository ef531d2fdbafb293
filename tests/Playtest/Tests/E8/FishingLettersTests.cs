using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.FishingLetters;
using Korvani.Episodes.MiniGames.FishingMaze;
using Korvani.Playtest.Solvers.E8;

namespace Korvani.Playtest.Tests.E8;

public sealed class FishingLettersTests
{
    public static TheoryData<SpokenLanguage> Languages => [SpokenLanguage.German, SpokenLanguage.English];

    /// <summary>
    /// For every letter of both alphabets: each reef's right words keep its rule, whatever their case, and the others hold the letter
    /// nowhere; no reef shows a word twice, and the game asks for as many words as the reefs hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryReefOfEveryLetterHoldsItsRightWordsAndOnlyWordsWithoutTheLetterBesides(SpokenLanguage language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingLetters", Difficulty = 0 });
        app.Play(child =>
        {
            var alphabet = LetterLand.For(language);
            foreach (var (area, letters) in alphabet.Areas.E8LetterCollection.Index())
            {
                foreach (var letter in letters.Letters)
                {
                    var (words, mazes) = Fill(letter, letters, alphabet.Words, upper: !letter.CanNotBeStartingLetter);
                    foreach (var maze in mazes)
                    {
                        var shown = maze.MazeItems.Select(item => item.WordDTO!).ToList();
                        Assert.Equal(shown.Count, shown.Distinct().Count());
                        var right = shown.FindAll(word => words.EvaluateWord(word, maze));
                        Assert.True(right.Count == maze.CorrectItemCount, $"{letter} in area {area}: {string.Join(", ", shown)}");
                        Assert.All(right, word => Assert.True(maze.TargetLetterIsUpperCase ? word.StartsWithLetter(letter)
                            : word.ContainsLetter(letter, allowStart: false)));
                        Assert.All(shown.Except(right), word => Assert.False(word.ContainsLetter(letter), $"{word} has {letter}"));
                    }

                    Assert.True(mazes[0].CorrectItemCount > 0 || mazes[1].CorrectItemCount > 0, $"{letter} has no words to fish");
                    Assert.Equal(mazes.Sum(maze => maze.CorrectItemCount), words.CorrectWordCountArea);
                }
            }

            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// A letter that no word holds further in fills the capital reefs alone and only says so; an area letter without words of its
    /// own is a fault of the data, and is logged as one.
    /// </summary>
    [Fact]
    public void MissingWordsAreLoggedAsAFaultOnlyWhereTheDataDoesNotAccountForThem()
    {
        using var host = new TestHost();
        var alphabet = LetterLand.German;
        var q = alphabet.Find("Q")!;
        var (words, mazes) = Fill(q, alphabet.LettersOfArea(4), alphabet.Words, upper: true);
        Assert.Equal(mazes[0].CorrectItemCount, words.CorrectWordCountArea);
        Assert.All(mazes.Skip(1), maze => Assert.Equal(0, maze.CorrectItemCount));
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning
            && entry.Message.Contains("contain (but not start with) the target letter Q-q!", StringComparison.Ordinal));

        var b = alphabet.Find("B")!;
        var lonely = new E8WordBundle { WordCollections = [alphabet.Words.CollectionOf(b)!] };
        host.ExpectError("No words were found in the word bundle that start with or contain the area letter A-a!");
        Fill(b, new E8LetterCollection { Letters = [alphabet.Find("A")!, b] }, lonely, upper: true);
    }

    /// <summary>A reef with fewer words than places shows what there is and hides the empty places.</summary>
    [Fact]
    public void AReefWithTooFewWordsHidesItsEmptyPlaces()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingLetters", Difficulty = 0 });
        app.Play(child =>
        {
            var alphabet = LetterLand.English;
            var letter = alphabet.Find("J")!;
            var (_, mazes) = Fill(letter, new E8LetterCollection { Letters = [letter] }, alphabet.Words, upper: true);
            foreach (var maze in mazes)
            {
                var hidden = maze.Transform.Children.Count(slot => !slot.SceneObject.ActiveSelf);
                Assert.InRange(maze.MazeItems.Length, 1, 5);
                Assert.Equal(6 - maze.MazeItems.Length, hidden);
            }

            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// A tap on the hook leaves no junction taken, so the hook can be taken up again; a catch is off the hook as soon as it is judged,
    /// and judged once: a wrong one leaves the count as it was and is gone from the reef, a right one fills the tube.
    /// </summary>
    [Fact]
    public void AHookTappedOnlyIsFreeAgainAndEveryCatchIsJudgedOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingLetters", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FishingLettersGameController>();
            var preview = game.Preview!;
            await child.Until(() => preview.IsExplorable);
            await child.Tap(preview.DoneButton);
            await child.Until(() => game.IsPlayable);
            await child.Tap(game.Hook);
            await child.Until(() => !game.DrawLineRenderer.IsLineAnimationRunning);
            Assert.All(game.CurrentMaze.PathJunctionPoints, point => Assert.False(point.IsVisited));
            await child.Press(game.Hook);
            Assert.True(game.DrawEventProvider.IsDrawing);
            await child.Lift();
            await child.Until(() => game.IsPlayable);

            var wrong = game.CurrentMaze.MazeItems.First(item => !game.MazeWordsController.EvaluateWord(item.WordDTO, game.CurrentMaze));
            await FishingLettersSolver.Fish(child, game, wrong);
            await child.Until(() => game.IsJudging);
            Assert.False(game.Hook.HasHookedItem);
            await child.Until(() => game.IsPlayable);
            Assert.Equal(0, game.CollectedItemsInRound);
            Assert.DoesNotContain(wrong, game.CurrentMaze.MazeItems);

            await FishingLettersSolver.Fish(child, game, game.GetCorrectItemForHelp()!);
            await child.Until(() => game.CollectedItemsInRound > 0);
            await child.Wait(3);
            Assert.Equal(1, game.CollectedItemsInRound);
            Assert.Equal(1f / game.CurrentMaze.CorrectItemCount, game.ItemBox.Progress, 3);
        }, timeout: 120);
    }

    /// <summary>
    /// The child's touch comes first while the help button's help says what to look for and the pen shows the way to a right picture: a
    /// picture tapped meanwhile ends the help, its line, pen and mark, and shows its word. The help held input off to its end, and the
    /// tap came to nothing.
    /// </summary>
    [Fact]
    public void APictureTappedWhileTheHelpShowsTheWayShowsItsWord()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingLetters", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<FishingLettersGameController>();
            var help = game.TutorialAndHelpController;
            await child.Until(() => game.Preview!.SceneObject.ActiveInHierarchy);
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => game.IsPlayable && !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => help.HighlightCircle.ActiveSelf);
            var picture = game.CurrentMaze.MazeItems.First(item => item != game.GetCorrectItemForHelp());
            child.WaitsForInput = false;
            await child.Tap(picture);
            await child.Wait(0.5f);
            seen.Add($"mark {(help.HighlightCircle.ActiveSelf ? "shown" : "gone")}, help line "
                + (AudioSource.IsAnyPlaying(static clip => clip is Line { Key: var key } && key.StartsWith("E8.FishingLettersLines.Help",
                    StringComparison.Ordinal)) ? "goes on" : "stopped")
                + $", word {(help.WordUIBox.IsShown ? "shown" : "not shown")}");
        }, timeout: 120);

        Assert.Equal(["mark gone, help line stopped, word shown"], seen);
    }

    /// <summary>
    /// The tutorial skipped while the preview explains the letter ends the preview and starts the first reef, which is asked for in
    /// short: the skip was never told to the game, so that a child who had fished before heard "Let's go fishing!" all the same.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void ASkippedTutorialStartsTheFirstReefAskedForInShort(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FishingLetters", Language = language, Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FishingLettersGameController>();
            await child.Until(() => game.Preview!.SceneObject.ActiveInHierarchy);
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => game.IsPlayable);
            Assert.False(game.Preview!.SceneObject.ActiveInHierarchy);
            Assert.False(game.IsSkipped);
        }, timeout: 60);

        var asked = app.Journal.Lines.Select(line => line.Key).Where(key => key.StartsWith("E8.FishingLettersLines.StartsWith",
            StringComparison.Ordinal));
        Assert.Equal(["E8.FishingLettersLines.StartsWithShort"], asked);
    }

    private static (FishingLettersMazeWordsController Words, List<FishingLettersMaze> Mazes) Fill(
        E8Letter letter, E8LetterCollection area, E8WordBundle bundle, bool upper)
    {
        var holder = new SceneObject("Words");
        var words = holder.Add(new FishingLettersMazeWordsController());
        var mazes = FishingMazeLayouts.Mazes.Select((layout, index) => Maze(layout, upper && index == 0)).ToList();
        words.Fill(mazes, letter, area, bundle);
        holder.Destroy();
        return (words, mazes);
    }

    private static FishingLettersMaze Maze(FishingMazeLayout layout, bool upper)
    {
        var root = new SceneObject("Reef");
        var items = layout.Slots.Select((_, slot) =>
        {
            var place = root.Child($"Slot {slot}");
            return place.Add(new FishingLettersMazeItem
            {
                ItemCollider = place.HitCircle(0.5f),
                ItemSprite = place.Add(new SpriteRenderer())
            });
        });
        return root.Add(new FishingLettersMaze { MazeItems = [.. items], CorrectItemCount = 3, TargetLetterIsUpperCase = upper });
    }
}
