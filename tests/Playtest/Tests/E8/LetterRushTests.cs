using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SharedData;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.LetterRun;
using Korvani.Episodes.E8.LetterRush;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterRushTests
{
    private static readonly AppOptions Rush = new() { Scene = "LetterRush", Language = "de", Difficulty = 1 };

    /// <summary>Every word of the boats is in the episode's data and spelled by its letters, a letter of several
    /// characters taken whole.</summary>
    [Theory]
    [InlineData("de", "Schaf", "Sch|a|f")]
    [InlineData("de", "Biene", "B|ie|n|e")]
    [InlineData("de", "Eule", "Eu|l|e")]
    [InlineData("de", "Fuß", "F|u|ß")]
    [InlineData("en", "ship", "sh|i|p")]
    [InlineData("en", "chick", "ch|i|c|k")]
    public void EveryWordIsSpelledByTheAlphabetsLetters(string language, string text, string pieces)
    {
        var alphabet = LetterLand.For(language == "de" ? SpokenLanguage.German : SpokenLanguage.English);
        Assert.Equal(pieces.Split('|'), alphabet.Spell(text)!.Select(piece => piece.Written));
        var words = LetterRushWords.Of(alphabet);
        Assert.Equal((language == "de" ? LetterRushWords.German : LetterRushWords.English).Count, words.Count);
        Assert.All(words, word => Assert.Equal(word.Word, string.Concat(alphabet.Spell(word.Word)!.Select(piece => piece.Written))));
        for (var area = 0; area < alphabet.Areas.E8LetterCollection.Count; area++)
            Assert.True(LetterRushWords.ForArea(alphabet, area).Count >= 3);
        Assert.Null(alphabet.Spell(language == "de" ? "Schaf!" : "café"));
    }

    /// <summary>
    /// The words that the boats and the run spell are written as their letters sound, so that saying the letters one after another
    /// makes the word: "ng" is one sound that the alphabet has no letter for, and German hardens b, d and g at the end, murmurs "er"
    /// and "e" there, and says "scht" and "schp" at the start. By the table of the words' sounds, each letter in turn says the next
    /// sound of the word, or repeats the one before ("ll", "ck"), and none is left over: no "Tomate" whose last e is asked for as
    /// the e of "Esel", no "Tür" whose murmured r is asked for as the r of "Rose", and no "Ball" or "Fisch", whose short vowel the
    /// letter's own long sound does not say.
    /// </summary>
    [Fact]
    public void EveryWordToSpellSoundsAsItsLettersSay()
    {
        foreach (var alphabet in new[] { LetterLand.German, LetterLand.English })
        {
            var words = LetterRushWords.Of(alphabet).Concat(LetterRunWords.Of(alphabet).Select(run => run.Word)).Distinct();
            Assert.All(words, word => Assert.True(SaysItsLettersInTurn(word, alphabet.Spell(word.Word)!),
                $"{word} is not said as it is spelled"));
        }

        Assert.False(SaysItsLettersInTurn(LetterLand.German.FindWords(["Hase"])[0], LetterLand.German.Spell("Hase")!));

        foreach (var word in LetterRushWords.German.Concat(LetterRunWords.German))
        {
            Assert.DoesNotContain("ng", word, StringComparison.Ordinal);
            Assert.False(word.EndsWith("er", StringComparison.Ordinal) || word[^1] is 'b' or 'd' or 'g', word);
            Assert.False(word.StartsWith("St", StringComparison.Ordinal) || word.StartsWith("Sp", StringComparison.Ordinal), word);
        }

        Assert.All(LetterRushWords.English.Concat(LetterRunWords.English), word =>
            Assert.DoesNotContain("ng", word, StringComparison.Ordinal));
    }

    /// <summary>
    /// A German s is voiced before a vowel ("Sofa", "Nase") and voiceless where none follows ("Maus", "Nest"), and both games that spell
    /// words ask for the sound as the word has it; an English s is always the s of "sun".
    /// </summary>
    [Theory]
    [InlineData("de", "Maus", 2, "[[ss]]")]
    [InlineData("de", "Haus", 2, "[[ss]]")]
    [InlineData("de", "Eis", 1, "[[ss]]")]
    [InlineData("de", "Sofa", 0, "[[zz@-]]")]
    [InlineData("en", "bus", 2, "[[ss]]")]
    [InlineData("en", "nest", 2, "[[ss]]")]
    public void EachLetterSaysTheSoundThatTheWordHasThere(string language, string text, int piece, string sound)
    {
        var alphabet = LetterLand.For(language == "de" ? SpokenLanguage.German : SpokenLanguage.English);
        var pieces = alphabet.Spell(text)!;
        Assert.Equal(sound, language == "de" ? pieces[piece].Sound.De : pieces[piece].Sound.En);
        var run = LetterRunWords.Of(alphabet).Single(word => word.Word.Word == text);
        Assert.Equal(pieces.Select(entry => entry.Sound.Key), Enumerable.Range(0, run.Letters.Length)
            .Select(index => run.SoundOfPiece(index).Key));
    }

    private static bool SaysItsLettersInTurn(E8Word word, IReadOnlyList<(string Written, E8Letter Letter, Line Sound)> pieces)
    {
        var at = 0;
        string[]? before = null;
        foreach (var (index, piece) in pieces.Index())
        {
            // A letter says its own sound: the long a of "Schaf", never the short a of "Ball". Only a vowel that ends the word, where
            // German hears no long or short, may say any sound that it is heard as ("Oma").
            var says = index == pieces.Count - 1 ? piece.Letter.HeardAs : piece.Letter.OwnSounds;
            var run = says.FirstOrDefault(run => run.Length > 0 && word.Sounds.Skip(at).Take(run.Length).SequenceEqual(run));
            if (run is not null)
                (at, before) = (at + run.Length, run);
            else if (before is null || !piece.Letter.HeardAs.Any(other => other.SequenceEqual(before)))
                return false;
        }

        return at == word.Sounds.Count;
    }

    /// <summary>
    /// The boats sail past Blub and the bubble that shows the wanted letter, never over them: the far lane passes behind the rock
    /// that Blub stands on. Only a letter that the finger carries goes over everything.
    /// </summary>
    [Fact]
    public void NoBoatCoversBlubOrTheWantedLetter()
    {
        using var app = new PlayHost().Start(Rush with { Difficulty = 2 });
        var covered = new List<string>();
        var passing = 0;
        app.AfterFrame = () =>
        {
            if (Scenes.Find<LetterRushGameController>() is not { } game)
                return;
            var bubble = game.HelperWord.Transform.Parent!.SceneObject;
            var watched = game.BlablaTappable.GetAllInChildren<Renderer>().Concat(bubble.GetAllInChildren<Renderer>())
                .Where(static part => part.IsVisible).ToList();
            var sailing = game.Boats.Concat(game.ExtraBoats).SelectMany(static boat => boat.GetAllInChildren<Renderer>())
                .Where(static part => part.IsVisible && part.GetInParent<LetterRushDraggable>() is not { IsDragging: true }).ToList();
            foreach (var part in sailing)
            {
                foreach (var other in watched.Where(other => Overlap(part.Bounds, other.Bounds)))
                {
                    passing++;
                    if (Order(part) >= Order(other))
                        covered.Add($"{part.SceneObject.Name} ({Order(part)}) over {other.SceneObject.Name} ({Order(other)})");
                }
            }
        };
        app.Solve();

        Assert.True(passing > 0, "no boat passed Blub");
        Assert.True(covered.Count == 0, $"{covered.Count} times, among them:\n{string.Join("\n", covered.Distinct().Take(8))}");

        static bool Overlap(Bounds one, Bounds other) =>
            one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

        static int Order(Renderer part) => part.GetInParent<SortingGroup>()?.SortingOrder ?? part.SortingOrder;
    }

    /// <summary>
    /// Every letter that Blub can want, in the case that its word writes it, lies across his thought bubble within its cloud, with a
    /// little of the cloud beyond either end: "Sch" reached to the cloud's edge on both sides and out over the sky.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void EveryWantedLetterLiesInsideTheThoughtBubble(string language)
    {
        const float margin = 0.1f;
        using var app = new PlayHost().Start(Rush with { Language = language });
        app.Advance(1);
        var game = Scenes.Find<LetterRushGameController>()!;
        var (text, cloud) = (game.HelperWord, game.HelperWord.Transform.Parent!.Parent!.SceneObject.Require<SpriteRenderer>());
        cloud.SceneObject.SetActive(true);
        var alphabet = LetterLand.For(language == "de" ? SpokenLanguage.German : SpokenLanguage.English);
        var outside = new List<string>();
        foreach (var written in LetterRushWords.Of(alphabet).SelectMany(word => alphabet.Spell(word.Word)!).Select(piece => piece.Written)
            .Distinct())
        {
            text.Text = written;
            var bounds = text.Bounds;
            Vector3[] ends = [new(bounds.Min.X - margin, bounds.Center.Y, 0), new(bounds.Max.X + margin, bounds.Center.Y, 0)];
            if (!ends.All(end => SceneRenderer.Shows(part => ReferenceEquals(part, cloud), Camera.Main!.WorldToScreenPoint(end).XY(), 0)))
                outside.Add(written);
        }

        Assert.Empty(outside);
    }

    /// <summary>
    /// No boat brings the wanted letter in its other form as a wrong one: an "F" sailed beside the wanted "f" and "Sh" beside "sh", and
    /// the board refused them, though they say the same sound.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void NoBoatBringsTheWantedLetterInItsOtherForm(string language)
    {
        using var app = new PlayHost().Start(Rush with { Language = language, Difficulty = 2 });
        app.Advance(1);
        var game = Scenes.Find<LetterRushGameController>()!;
        var (dealt, alike) = (0, new List<string>());
        for (var deal = 0; deal < 80; deal++)
        {
            game.StartRound(deal % game.NumberOfRounds);
            var wanted = game.HelperWord.Text;
            var letters = game.Boats.Concat(game.ExtraBoats).Where(static boat => boat.SceneObject.ActiveInHierarchy)
                .SelectMany(static boat => boat.DraggableLetters).Where(static letter => letter.SceneObject.ActiveInHierarchy)
                .Select(static letter => letter.Value).ToList();
            dealt += letters.Count;
            alike.AddRange(letters.Where(letter => letter != wanted && string.Equals(letter, wanted, StringComparison.OrdinalIgnoreCase))
                .Select(letter => $"{letter} beside {wanted}"));
        }

        Assert.True(dealt > 80 * 2, $"Only {dealt} letters were dealt.");
        Assert.Empty(alike.Distinct());
    }

    /// <summary>Whatever the savegame holds, reading it never throws: only a record's string member counts,
    /// anything else is no record.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("not a record", null)]
    [InlineData("""{"PreviousWord":"Ha""", null)]
    [InlineData("[1,2]", null)]
    [InlineData("\"Haus\"", null)]
    [InlineData("{}", "")]
    [InlineData("""{"PreviousWord":5}""", "")]
    [InlineData("""{"PreviousWord":null}""", "")]
    [InlineData("""{"Other":1,"PreviousWord":"Haus"}""", "Haus")]
    public void TheRecordIsReadSafely(string stored, string? previousWord)
    {
        Assert.Equal(previousWord, LetterRushSaveFileController.Read(stored)?.PreviousWord);
        Assert.Equal("""{"PreviousWord":"Maus"}""", LetterRushSaveFileController.Write(new LetterRushSaveFile { PreviousWord = "Maus" }));
    }

    /// <summary>
    /// A broken record starts the game all the same and is replaced by a sound one with the word of the play; the next play spells
    /// another word, also when the stored word's case differs from the list's.
    /// </summary>
    [Fact]
    public void ABrokenRecordStartsAfreshAndTheNextPlaySpellsAnotherWord()
    {
        using var app = new PlayHost().Start(Rush);
        Store(app, """{"PreviousWord":"Hau""");
        for (var play = 0; play < 4; play++)
        {
            app.Start(Rush);
            app.Advance(1);
            var word = Scenes.Find<LetterRushGameController>()!.CurrentWord!.Word;
            Assert.Equal(word, LetterRushSaveFileController.Read(Stored(app))!.PreviousWord);
            Store(app, LetterRushSaveFileController.Write(new LetterRushSaveFile { PreviousWord = word.ToUpperInvariant() }));
            app.Start(Rush);
            app.Advance(1);
            Assert.NotEqual(word, Scenes.Find<LetterRushGameController>()!.CurrentWord!.Word);
        }
    }

    /// <summary>Blub on his rock keeps a fingertip from the way back, through a play to the win: his fin once lay
    /// against the button.</summary>
    [Fact]
    public void BlubKeepsClearOfTheWayBack()
    {
        using var app = new PlayHost().Start(Rush);
        Screen.Resize(1280, 720);
        var back = Scenes.FindAll<Button>().Single(static button => button.Name == FrameButtons.Back)
            .UiRect.ScreenArea.Expanded(0.05f * Screen.Height);
        var blub = Scenes.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Blub");
        var frames = 0;
        app.AfterFrame = () =>
        {
            if (++frames % 15 != 0 || !blub.SceneObject.ActiveInHierarchy)
                return;

            var body = Drawn.Around(blub);
            var (min, max) = (Camera.Main!.WorldToScreenPoint(body.Min).XY(), Camera.Main.WorldToScreenPoint(body.Max).XY());
            Assert.False(back.Overlaps(Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max))),
                $"Blub from {min} to {max} lies within a fingertip of the way back at {back}.");
        };
        app.Solve();
    }

    private static MiniGameConfig Config => Scenes.Find<LetterRushSaveFileController>()!.MiniGameConfig;

    private static string Stored(PlayHost app) => app.Model<MiniGameDataModel>().GetMinigameCustomSaveData(Config);

    private static void Store(PlayHost app, string text)
    {
        app.Model<MiniGameDataModel>().SetMinigameCustomSaveData(Config, text);
        app.Model<SavegameDataModel>().Persist();
    }

    /// <summary>
    /// A tapped letter stays in its crate and lays nothing, even the wanted one; the wanted letter in the other case is no error and
    /// lays nothing; a wrong letter is one error, also the one at which Blabla comes to help (it was none); a second right letter while the
    /// first is praised is not judged, so that no letter of
    /// the word is skipped; the whole word wins.
    /// </summary>
    [Fact]
    public void DropsAreJudgedByTheWordsOwnLettersAndCase()
    {
        using var app = new PlayHost().Start(Rush);
        app.Play(async child =>
        {
            var game = child.The<LetterRushGameController>();
            await child.Until(() => game.IsRoundRunning);
            var errors = 0;
            game.OnIncorrectDrag.Wire(game, _ => errors++);
            var tile = game.CurrentBoats[0].DraggableLetters[0];
            var letter = LetterLand.German.Spell(game.CurrentWord!.Word)![0];

            tile.SceneObject.SetActive(true);
            tile.AddLetter(letter.Written, null);
            tile.OnStartDrag();
            tile.OnEndDrag();
            Assert.True(tile.SceneObject.ActiveSelf);
            Assert.Equal(("", 0), (game.WordUIBox.Text, game.CurrentRound));

            Drop(tile, letter.Letter.LowerCaseLetter);
            Assert.Equal((0, "", 0), (errors, game.WordUIBox.Text, game.CurrentRound));
            var wrong = letter.Letter == LetterLand.German.Find("Q") ? "M" : "Q";
            Drop(tile, wrong);
            Assert.Equal((1, ""), (errors, game.WordUIBox.Text));
            Drop(tile, wrong);
            Assert.Equal((2, ""), (errors, game.WordUIBox.Text));

            Drop(tile, letter.Written);
            Drop(tile, letter.Written);
            Assert.Equal((letter.Written, 1), (game.WordUIBox.Text, game.CurrentRound));
            while (game.CurrentRound < game.NumberOfRounds)
            {
                await child.Until(() => game.IsRoundRunning || child.Model<ScoreModel>().HasWon);
                if (game.IsRoundRunning)
                    Drop(tile, game.TargetLetter);
            }

            Assert.Equal(game.CurrentWord.Word, game.WordUIBox.Text);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        }, timeout: 90);
    }

    /// <summary>
    /// A follower counts as under way as soon as its leader sends it, so the leader waits at the far side for it every time, and never
    /// turns back early because of the follower's last arrival.
    /// </summary>
    [Fact]
    public void ALeaderWaitsForItsFollowerOnEveryCrossing()
    {
        using var app = new PlayHost().Start(Rush with { Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<LetterRushGameController>();
            await child.Until(() => game.IsRoundRunning);
            var leader = game.CurrentBoats.First(boat => boat.NextBoat is { } next && game.CurrentBoats.Contains(next));
            var follower = leader.NextBoat!;
            await child.Until(() => follower.HasReachedTheOtherSide);
            await child.Until(() => !leader.HasReachedTheOtherSide);
            Assert.False(follower.HasReachedTheOtherSide);
        }, timeout: 120);
    }

    /// <summary>
    /// A boat sails in steps of whole pixels of the screen, so that its hull, waves and crates are laid on whole pixels in each frame
    /// rather than resampled between them: where it lies on the screen, it lies the same share of a pixel from a whole one all along.
    /// </summary>
    [Fact]
    public void TheBoatsSailOnWholePixelsOfTheScreen()
    {
        using var app = new PlayHost().Start(Rush);
        app.Play(async child =>
        {
            var game = child.The<LetterRushGameController>();
            await child.Until(() => game.IsRoundRunning && game.CurrentBoats[0].HasStartedMoving);
            var boat = game.CurrentBoats[0];
            var places = new List<float>();
            await child.Until(() =>
            {
                places.Add(Camera.Main!.WorldToScreenPoint(boat.Transform.Position).X);
                return places.Count == 40;
            });

            Assert.True(places[^1] != places[0], "The boat sails");
            var shares = places.ConvertAll(place => place - MathF.Floor(place));
            Assert.All(shares, share => Assert.Equal(shares[0], share, 0.01f));
        }, timeout: 60);
    }

    /// <summary>A letter laid on the board, as the finger would let it go there.</summary>
    private static void Drop(LetterRushDraggable tile, string written)
    {
        tile.SceneObject.SetActive(true);
        tile.AddLetter(written, null);
        tile.OnStartDrag();
        tile.Transform.Position = tile.Target.Transform.Position;
        tile.OnEndDrag();
    }

    /// <summary>
    /// A child who drops the first right letter as soon as it may, while the tutorial announces or explains it, has answered the
    /// tutorial: nothing more of it is said after the drop, and the explanation is not begun.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void TheFirstRightLetterEndsTheTutorialsLines(float delay)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterRush", Language = "en", Difficulty = 0 });
        var droppedAt = -1;
        app.Play(async child =>
        {
            var (game, solver) = (child.The<LetterRushGameController>(), new Korvani.Playtest.Solvers.E8.LetterRushSolver());
            game.OnCorrectDrag.AddListener(() => droppedAt = droppedAt < 0 ? app.Journal.Sounds.Count : droppedAt);
            await child.Until(() => child.IsInputOn && app.Journal.Lines.Any(line => line.Key == "E8.LetterRushLines.Announcement"));
            await child.Wait(delay);
            while (droppedAt < 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Wait(4);
        });

        string[] tutorial = ["E8.LetterRushLines.Announcement", "E8.LetterRushLines.ExplanationOpening",
            "E8.LetterRushLines.ExplanationClosing"];
        Assert.DoesNotContain(app.Journal.Sounds.Skip(droppedAt).Select(sound => sound.Clip.Name), tutorial.Contains);
    }

    /// <summary>
    /// A tutorial skipped while it names the word still has the word and the first sound named once, and a child who drops the first
    /// right letter before then has answered them: nothing of the first round's announcement is said after the drop, where it came on
    /// over the next round's request, "Now I need the sound", and its sound, the next round's, cut that off.
    /// </summary>
    [Theory]
    [InlineData("LetterRush", "de", 0)]
    [InlineData("LetterRushSnow", "en", 1)]
    public void AfterASkipTheFirstRightLetterEndsTheFirstAnnouncement(string scene, string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);
        var droppedAt = -1;
        app.Play(async child =>
        {
            var (game, solver) = (child.The<LetterRushGameController>(), new Korvani.Playtest.Solvers.E8.LetterRushSolver());
            game.OnCorrectDrag.AddListener(() => droppedAt = droppedAt < 0 ? app.Journal.Sounds.Count : droppedAt);
            await child.Wait(1);
            child.The<MinigameTutorial>().SkipTutorial();
            while (droppedAt < 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Wait(6);
        });

        Assert.DoesNotContain(app.Journal.Sounds.Skip(droppedAt).Select(sound => sound.Clip.Name),
            name => name == "E8.LetterRushLines.Announcement");
        Assert.Contains(app.Journal.Lines, line => line.Key.StartsWith("E8.LetterRushLines.NextRequests.", StringComparison.Ordinal));
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key.StartsWith("E8.LetterRushLines.NextRequests.", StringComparison.Ordinal)
            && !cut.AsTheChildTouched)
            .Select(static cut => cut.ToString()));
    }
}
