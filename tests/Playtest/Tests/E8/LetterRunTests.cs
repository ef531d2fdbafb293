using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.LetterRun;
using Korvani.Playtest.Solvers.E8;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterRunTests
{
    /// <summary>
    /// Every word of the letter run is in the episode's data and cuts into letters that spell it again, written as the word writes
    /// them, a letter of several characters taken whole; every area has words to play, in both languages.
    /// </summary>
    [Theory]
    [InlineData("de", "Schaf", "Sch|a|f")]
    [InlineData("de", "Brief", "B|r|ie|f")]
    [InlineData("de", "Fuß", "F|u|ß")]
    [InlineData("de", "Auto", "Au|t|o")]
    [InlineData("en", "ship", "sh|i|p")]
    [InlineData("en", "chick", "ch|i|c|k")]
    [InlineData("en", "cat", "c|a|t")]
    public void WordsCutIntoTheirLettersInEitherCase(string language, string text, string pieces)
    {
        var alphabet = LetterLand.For(language == "de" ? SpokenLanguage.German : SpokenLanguage.English);
        var words = LetterRunWords.Of(alphabet);
        var word = Assert.Single(words, candidate => candidate.Word.Word == text);
        Assert.Equal(pieces.Split('|'), word.Letters);
        Assert.Same(word.Letters, word.Letters);
        Assert.All(words, candidate => Assert.Equal(candidate.Word.Word, string.Concat(candidate.Letters)));
        Assert.Equal((language == "de" ? LetterRunWords.German : LetterRunWords.English).Count, words.Count);
        for (var area = 0; area < alphabet.Areas.E8LetterCollection.Count; area++)
            Assert.True(LetterRunWords.ForArea(alphabet, area).LetterRunWord.Count >= 2);
        Assert.NotNull(word.GetAudioForLetter(word.Letters[0].ToUpperInvariant()));
        Assert.NotNull(word.GetAudioForLetter(word.Letters[^1].ToLowerInvariant()));
    }

    /// <summary>A word whose case differs from its letters' forms is still cut, and one that its letters cannot
    /// spell fails at once.</summary>
    [Fact]
    public void ACutNeverLoopsAndFailsWhenNoLetterFits()
    {
        var german = LetterLand.German;
        var shouting = new LetterRunWord
        {
            Word = new E8Word("SCHAF", Nouns.Sheep.Picture, Line.German("SCHAF")),
            E8Letters = [german.Find("Sch")!, german.Find("A")!, german.Find("F")!],
        };
        Assert.Equal(["SCH", "A", "F"], shouting.Letters);
        var unspellable = new LetterRunWord
        {
            Word = new E8Word("Schaf", Nouns.Sheep.Picture, Line.German("Schaf")),
            E8Letters = [german.Find("A")!]
        };
        Assert.Throws<InvalidOperationException>(() => unspellable.Letters);
    }

    /// <summary>A stretch with more slots than its word has distinct letters fills every slot from the word's letters.</summary>
    [Fact]
    public void RepeatedLettersStillFillEverySlot()
    {
        using var host = new TestHost();
        var filled = LetterRunObstacleLetterSetup.FillSlots(["e", "g", "g"], characters: 3, slots: 4);
        Assert.Equal(4, filled.Count);
        Assert.All(filled, letter => Assert.Contains(letter, (string[])["e", "g"]));
        Assert.Equal(["e", "g"], filled.Take(2).Order());
    }

    /// <summary>
    /// Three wrong letters raise the reminder once; the right letters in order spell the word, whose last letter ends it at once with
    /// an empty wanted letter, and letters after the end change nothing.
    /// </summary>
    [Fact]
    public void TheWordIsSpelledLetterByLetterAndWrongLettersAreCounted()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterRunTown", Difficulty = 1, Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<LetterRunGameController>();
            var box = child.The<LetterRunUITextBox>();
            await child.Until(() => game.IsWordChosen);
            var (reminders, first, finished) = (0, 0, 0);
            game.OnWrongLetterPickupThreeTimes.Wire(game, _ => reminders++);
            game.OnFirstLetterCollected.Wire(game, _ => first++);
            game.OnWordFinished.Wire(game, _ => finished++);
            var letters = game.Word.Letters;
            var wrong = letters.First(letter => letter != letters[0]);
            for (var i = 0; i < 4; i++)
                game.CollectLetter(wrong);
            Assert.Equal(1, reminders);
            Assert.Equal("", game.WordInProgress);
            foreach (var letter in letters)
            {
                Assert.Equal(letter, game.NextLetter);
                game.CollectLetter(letter);
            }

            Assert.Equal(game.WordString, game.WordInProgress);
            Assert.Equal((1, 1, ""), (first, finished, game.NextLetter));
            Assert.Equal(0, box.NextLetterWidth);
            game.CollectLetter(letters[0]);
            Assert.Equal((1, 1), (first, finished));
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        }, timeout: 60);
    }

    /// <summary>
    /// Zuze drives on the tarmac: the top 0.7 of the road's picture is its green verge, which lies behind the car and not under its
    /// wheels, and the rocks stand on the road with it.
    /// </summary>
    [Fact]
    public void ZuzeDrivesOnTheTarmacNotAlongTheVerge()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterRun" });
        var road = Scenes.FindAll<SpriteRenderer>()
            .First(picture => picture.Transform.Parent!.SceneObject.Name.StartsWith("Stretch", StringComparison.Ordinal)
            && picture.Sprite?.Name == "Road").Bounds;
        Assert.InRange(LetterRunScene.Ground, road.Min.Y + 0.5f, road.Max.Y - 0.7f - 0.3f);
    }

    /// <summary>Help before the first letter says how to catch a letter, and then which sound is wanted first.</summary>
    [Fact]
    public void HelpBeforeTheFirstLetterNamesItsSound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterRunTown", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<LetterRunGameController>();
            // Skipped, the tutorial starts the round at once; a jump once told how may already catch the first letter.
            await child.UntilInputIsOn();
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => app.Journal.Lines.Any(static line => line.Key == "E8.LetterRunLines.FirstLetterOpening"));
            await child.Wait(2);
            await child.Until(() => !child.HearsVoice);
            Assert.Equal(0, game.CollectedLetters);
            var before = app.Journal.Lines.Count();
            await child.TapButton("HelpButton");
            await child.Wait(8);
            var said = app.Journal.Lines.Skip(before).Select(line => line.Key).ToList();
            Assert.Contains("E8.LetterRunLines.HelpFirst", said);
            Assert.Contains(game.NextSound!.By(Cast.Explorer.Voice).Key, said);
        }, timeout: 120);
    }

    /// <summary>A press on the help button is meant for the button: Zuze does not jump.</summary>
    [Fact]
    public void APressOnTheHelpButtonNeverJumps()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterRunTown", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<LetterRunGameController>();
            var solver = new LetterRunSolver();
            while (game.Hops.Jumps == 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => game.Hops.Grounded && !game.Hops.IsJumping);
            var jumps = game.Hops.Jumps;
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            Assert.Equal(jumps, game.Hops.Jumps);
        }, timeout: 120);
    }
}
