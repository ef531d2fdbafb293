using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E8.AlphabetSoup;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E8;

public sealed class AlphabetSoupTests
{
    /// <summary>
    /// Three right letters make the soup bob and four more make it Pro, where each right letter turns a vegetable into a distracting
    /// letter; a wrong letter in between starts the count again, and three wrong letters in a row take the distractors away again.
    /// Every wrong letter is a mistake of the play.
    /// </summary>
    [Fact]
    public void RunsOfRightLettersLivenTheSoupAndRunsOfWrongOnesCalmIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AlphabetSoup", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<AlphabetSoupGameController>();
            await child.Until(() => game.Ingredients.Count > 0);
            var vegetables = game.Ingredients.Count;
            Answer(game, "RRWRR");
            Assert.Equal(DifficultyLevel.Easy, game.Level);
            Answer(game, "R");
            Assert.Equal(DifficultyLevel.Medium, game.Level);
            Answer(game, "RRRR");
            Assert.Equal(DifficultyLevel.Pro, game.Level);
            Answer(game, "RR");
            await child.Wait(1);
            Assert.Equal(2, game.Distractors.Count);
            Assert.Equal(vegetables - 2, game.Ingredients.Count);
            Assert.All(game.Distractors, piece => Assert.True(piece.ActiveInHierarchy));
            Answer(game, "WWW");
            await child.Wait(1);
            Assert.Equal(DifficultyLevel.Medium, game.Level);
            Assert.Empty(game.Distractors);
            Assert.Equal(vegetables, game.Ingredients.Count(vegetable => vegetable.ActiveInHierarchy));
            Assert.Equal(4, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
        });
    }

    /// <summary>A refused noodle is hidden on its way back, and no other use of the pool takes it meanwhile; back in the soup
    /// it is judged again.</summary>
    [Fact]
    public void ARefusedNoodleKeepsItsPlaceInThePoolAndIsJudgedAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AlphabetSoup", Difficulty = 0 });
        app.Play(async child =>
        {
            var wolverine = child.The<AlphabetSoupWolverine>();
            var pool = child.The<AlphabetSoupLetterObjectPoolingController>();
            await child.Until(() => wolverine.WantedLetter is not null && child.IsInputOn);
            var wrong = child.All<AlphabetSoupLetterDraggable>()
                .First(piece => piece.SceneObject.ActiveInHierarchy && piece.LetterID != wolverine.WantedLetter);
            await child.Drag(wrong, wolverine);
            await child.Until(() => !wrong.SceneObject.ActiveInHierarchy);
            var lent = new List<SceneObject>();
            while (pool.GetPooledObject() is { } free)
                lent.Add(free);
            Assert.DoesNotContain(wrong.SceneObject, lent);
            Assert.Equal(lent.Count, lent.Distinct().Count());
            foreach (var piece in lent)
                pool.Return(piece);

            await child.Until(() => wrong.SceneObject.ActiveInHierarchy);
            await child.Drag(wrong, wolverine);
            await child.Until(() => wrong.HasCollidedWithWolverine);
        });
    }

    /// <summary>
    /// The wished-for letter fed in its other case is refused for its size, not for its sound, which is the same: "it sounds different"
    /// would teach a child that a and A are heard apart. Another letter is still told that it sounds different.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRightLetterInTheWrongCaseIsRefusedForItsSize(bool otherCase)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AlphabetSoup", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var wolverine = child.The<AlphabetSoupWolverine>();
            var game = child.The<AlphabetSoupGameController>();
            await child.Until(() => wolverine.WantedLetter is not null && child.IsInputOn && game.Ingredients.Count > 0);
            var wanted = wolverine.WantedLetter!;
            var upper = char.IsUpper(wanted[0]);
            var piece = child.All<AlphabetSoupLetterDraggable>().First(piece => piece.SceneObject.ActiveInHierarchy
                && !string.Equals(piece.LetterID, wanted, StringComparison.OrdinalIgnoreCase));
            if (otherCase)
                piece.Show(upper ? wanted.ToLowerInvariant() : wanted.ToUpperInvariant());
            var before = app.Journal.Lines.Count();
            await child.Drag(piece, wolverine);
            await child.Until(() => piece.HasCollidedWithWolverine);
            await child.Wait(0.5f);

            var said = app.Journal.Lines.Skip(before).Select(static line => line.Key).ToList();
            var sizeLine = upper ? "E8.AlphabetSoupLines.WantedUpperNotLower" : "E8.AlphabetSoupLines.WantedLowerNotUpper";
            Assert.Equal(otherCase, said.Contains(sizeLine));
            Assert.Equal(!otherCase, said.Any(static key => key.StartsWith("E8.AlphabetSoupLines.Yuck", StringComparison.Ordinal)));
        });
    }

    /// <summary>
    /// The child plays on while the wolverine reminds it, after the first right noodle of a round, that more of the letter are in the
    /// soup ("There are more small letters in the soup that sound like" and the sound): a noodle in the hand as the reminder begins
    /// follows the finger and the reminder goes on, and a finger that comes down while it is said ends it and takes the noodle. The
    /// reminder held input off, and a noodle in the hand stood still under the moving finger for the 5 s it lasted.
    /// </summary>
    [Fact]
    public void TheChildPlaysOnWhileTheReminderIsSaid()
    {
        var options = new AppOptions { Scene = "AlphabetSoup", Language = "en", Difficulty = 0 };
        using var app = new PlayHost().Start(options);
        app.Solve();
        app.Start(options);
        app.Play(async child =>
        {
            // The skip button takes no press while it is being explained.
            var wolverine = child.The<AlphabetSoupWolverine>();
            await child.Wait(1);
            await child.Until(() => !AudioSource.IsAnyPlaying(static clip => clip == FrameLines.Skip));
            await child.TapButton(FrameButtons.SkipTutorial);
            await child.Until(() => wolverine.WantedLetter is not null && child.IsInputOn && !child.HearsVoice);
            var next = child.All<AlphabetSoupLetterDraggable>().First(piece => piece.SceneObject.ActiveInHierarchy);
            await child.Press(next);
            wolverine.ResetCancellationToken();
            wolverine.PlayFirstTwoRoundsVoiceLine(wolverine.AudioCancellationToken).Forget();
            await child.Until(IsReminding);
            var from = next.Transform.Position;
            await child.SlideTo(from + new Vector3(0, 1.5f, 0));
            Assert.True(IsReminding(), "The reminder stopped as the noodle in the hand was moved.");
            Assert.True(Vector3.Distance(next.Transform.Position, from) > 1.2f,
                $"The noodle in the hand stood still under the moving finger, at {next.Transform.Position}, while the wolverine spoke.");

            await child.Lift();
            await child.Until(() => next.Transform.Position == next.InitialPosition);
            Assert.True(IsReminding(), "The reminder was over before the noodle was taken again.");
            await child.Press(next);
            await child.SlideTo(next.InitialPosition + new Vector3(0, 1.5f, 0));
            Assert.False(IsReminding(), "The reminder went on after a finger came down.");
            Assert.True(Vector3.Distance(next.Transform.Position, next.InitialPosition) > 1.2f, "The noodle pressed was not taken.");
            await child.Lift();
        });

        static bool IsReminding() => AudioSource.IsAnyPlaying(static clip => clip is Line line
            && line.Key.StartsWith("E8.AlphabetSoupLines.More", StringComparison.Ordinal));
    }

    /// <summary>R a right letter, W a wrong one.</summary>
    private static void Answer(AlphabetSoupGameController game, string letters)
    {
        foreach (var letter in letters)
        {
            if (letter == 'R')
                game.CorrectLetter();
            else
                game.WrongLetter();
        }
    }

    /// <summary>The wolverine's thanks for a round's last noodle is heard before its next wish, and before "I'm
    /// full up!" at the end.</summary>
    [Fact]
    public void TheThanksForARoundsLastNoodleIsHeardBeforeWhatComesNext()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AlphabetSoup", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        string[] next = ["E8.AlphabetSoupLines.Wants", "E8.AlphabetSoupLines.Full"];
        var cutThanks = cuts.Cuts.Where(cut => cut.Line.Key.StartsWith("E8.AlphabetSoupLines.Yum", StringComparison.Ordinal)
            && cut.By.Any(line => next.Any(key => line.Key.StartsWith(key, StringComparison.Ordinal))));
        Assert.True(!cutThanks.Any(), string.Join("\n", cutThanks));
    }

    /// <summary>
    /// The first right noodle of each of the first two rounds is thanked once, and then the wolverine says that more of that letter are
    /// in the soup: the reminder began with thanks of its own, which silenced the thanks begun in the same frame.
    /// </summary>
    [Fact]
    public void TheFirstRightNoodleIsThankedOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "AlphabetSoup", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        static bool IsThanks(Line line) => line.Key.StartsWith("E8.AlphabetSoupLines.Yum", StringComparison.Ordinal);
        var silenced = cuts.Cuts.Where(static cut => IsThanks(cut.Line) && cut.Heard < 0.1f && cut.By.Any(IsThanks));
        Assert.True(!silenced.Any(), string.Join("\n", silenced));
    }

    /// <summary>
    /// A noodle let go on the wolverine while its reminder ("There are more small letters in the soup that sound like" and the sound)
    /// held input back lands as input comes back, and lies at the wolverine's mouth until it is judged: the solver took it up from
    /// there again in that frame, where a child sees it eaten, and the solve trial failed at this seed.
    /// </summary>
    [Fact]
    public void TheSolveTrialWinsWhenANoodleLandsAsTheReminderEnds()
    {
        var outcome = Trial.Of(TrialKind.Solve).Try(new Run(TrialKind.Solve, "AlphabetSoupSnow", "en", 0, 103));

        Assert.Null(outcome.Failure);
    }
}
