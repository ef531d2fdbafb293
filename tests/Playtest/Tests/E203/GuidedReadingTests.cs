using Korvani.App;
using Korvani.Common.Services.SceneManagement;
using Korvani.Episodes.E203.GuidedReading;

namespace Korvani.Playtest.Tests.E203;

public sealed class GuidedReadingTests
{
    /// <summary>Reading along goes from the first word to the last: a word out of turn changes nothing, and the
    /// last one ends the page.</summary>
    [Fact]
    public void WordsAreReadAlongInOrderOnly()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GuidedReading", Language = "en" });
        app.Play(async child =>
        {
            var book = child.The<GuidedReadingBook>();
            await child.Until(() => book.IsReadingAlong);
            var words = book.Words.Take(book.Page!.Words.Count).ToList();
            var ended = false;
            book.OnReadAlong.AddListener(() => ended = true);

            await child.Tap(words[^1]);
            Assert.Equal(0, book.WordsRead);
            foreach (var (index, word) in words.Index())
            {
                Assert.Same(word, book.NextWord);
                await child.Tap(word);
                Assert.Equal((index + 1, WordLight.Read), (book.WordsRead, word.Lit));
            }

            Assert.True(ended);
            Assert.False(book.IsReadingAlong);
        });
    }

    /// <summary>
    /// On every page, in both languages, the words stand the same space apart and every line starts where the first does, as a first
    /// reader is printed: each word's box was guessed from its number of letters, which left "rolls" indented, and "The" and "ball"
    /// twice as far apart as "ball" and "rolls".
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void EveryPageSpacesItsWordsEvenlyFromAStraightMargin(string language)
    {
        const float Tolerance = 0.03f;
        using var app = new PlayHost().Start(new AppOptions { Scene = "GuidedReading", Language = language });
        app.Play(child =>
        {
            var book = child.The<GuidedReadingBook>();
            var text = book.Words[0].Text;
            var style = new TextStyle(text.FontSize) { IsBold = text.IsBold, Wraps = false };
            foreach (var page in book.Pages)
            {
                var lines = page.Words.Select(word => (word.At, Half: new TextLayout(word.Written, style).Size.X / 2))
                    .Select(word => (Line: word.At.Y, Left: word.At.X - word.Half, Right: word.At.X + word.Half))
                    .GroupBy(static word => word.Line).Select(static line => line.ToList()).ToList();
                var gaps = lines.SelectMany(static line => line.Zip(line.Skip(1), static (a, b) => b.Left - a.Right)).ToList();

                Assert.All(lines, line => Assert.Equal(lines[0][0].Left, line[0].Left, Tolerance));
                Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, Tolerance));
            }

            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// As Zade reads, the letters of the word he is at take colour from its first towards its last, and no word keeps any once it has
    /// been read: the read-along follows the voice.
    /// </summary>
    [Fact]
    public void TheLettersOfTheWordBeingReadTakeColourAsZadeReadsIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GuidedReading", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var book = child.The<GuidedReadingBook>();
            var first = book.Words[0];
            await child.Until(() => first.Lit == WordLight.Reading && first.Tinting!.LastCharacterTinted > 0);
            var tinted = first.Text.Layout.Characters.Count(character => character.Color == first.Tinting!.TintColor);
            Assert.InRange(tinted, 1, first.Text.Layout.Characters.Count);
            Assert.Equal(first.Text.Layout.Characters.Take(tinted),
                first.Text.Layout.Characters.Where(character => character.Color == first.Tinting!.TintColor));
            await child.Until(() => book.IsReadingAlong);
            Assert.All(book.Words, word => Assert.Equal(0, word.Tinting!.LastCharacterTinted));
        });
    }

    /// <summary>A child who came from the explorer room hears the greeting for that, any other the one for coming from the map.</summary>
    [Fact]
    public void TheGreetingFollowsWhereTheChildCameFrom()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GuidedReading", Language = "de" });
        app.Play(async child =>
        {
            var arrival = child.The<NavigatedFromExplorerRoom>();
            var (fromRoom, values) = (0, new List<(bool, bool)>());
            arrival.OnCameFromExplorerRoom.AddListener(() => fromRoom++);
            arrival.OnCameFromExplorerRoomValue.AddListener(came => values.Add((came, false)));
            arrival.OnCameFromExplorerRoomValueInverse.AddListener(inverse => values.Add((inverse, true)));
            Assert.False(arrival.CameFromExplorerRoom());

            child.Model<NavigationHistoryService>().AddToHistory(NavigationHistoryService.ExplorerRoomKind, "ExplorerRoom");
            arrival.Invoke();
            Assert.Equal(1, fromRoom);
            Assert.Equal([(true, false), (false, true)], values);
            await child.Wait(0.1f);
        });
    }

    /// <summary>On the hardest level no word lights up while Zade reads, and the word to tap next is not marked.</summary>
    [Fact]
    public void OnTheHardestLevelTheChildFollowsTheWordsUnaided()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GuidedReading", Language = "en", Difficulty = 2 });
        app.Play(async child =>
        {
            var book = child.The<GuidedReadingBook>();
            await child.Until(() => book.Page is not null);
            var lit = false;
            while (!book.IsReadingAlong)
            {
                lit |= book.Words.Any(static word => word.Lit != WordLight.None);
                await child.Wait(0.1f);
            }

            Assert.False(lit);
            Assert.Equal(WordLight.None, book.NextWord!.Lit);
            await child.Tap(book.NextWord);
            Assert.Equal(WordLight.None, book.NextWord!.Lit);
        });
    }
}
