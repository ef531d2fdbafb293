using Korvani.App;
using Korvani.Episodes.E203.StorySearch;

namespace Korvani.Playtest.Tests.E203;

public sealed class StorySearchTests
{
    /// <summary>
    /// A random choice never shows the layout shown last time, layout 0 counting as that before anything is passed; with random
    /// choice off, the default layout is shown whatever came before. Only the chosen layout is switched on.
    /// </summary>
    [Fact]
    public void ALayoutIsNeverTheOneShownLastTimeUnlessTheDefaultIsAsked()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StorySearch", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<StorySearchGame>();
            await child.Until(() => game.IsChoosing);
            var activator = game.Activator;
            Assert.NotEqual(0, activator.ActivatedLevel);

            foreach (var previous in Enumerable.Range(0, 3).SelectMany(level => Enumerable.Repeat(level, 8)))
            {
                activator.SetPreviouslyActivatedLevel(previous);
                activator.Activate();
                Assert.NotEqual(previous, activator.ActivatedLevel);
                Assert.Equal([.. Enumerable.Range(0, 3).Select(level => level == activator.ActivatedLevel)],
                    activator.LevelsToActivate.Select(layout => layout.ActiveSelf));
            }

            activator.ActivateRandomLevel = false;
            activator.DefaultActiveLevel = 1;
            activator.SetPreviouslyActivatedLevel(1);
            activator.Activate();
            Assert.Equal(1, activator.ActivatedLevel);
        });
    }

    /// <summary>
    /// The fork opens only once the story has told it, so a tap while it is told changes nothing; a wrong place keeps Ava waiting,
    /// and the named place sends her on.
    /// </summary>
    [Fact]
    public void OnlyTheNamedPlaceSendsAvaOnAndOnlyOnceTheForkIsTold()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StorySearch", Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<StorySearchGame>();
            var shown = game.Activator.LevelsToActivate;
            await child.Until(() => shown[game.Activator.ActivatedLevel].ActiveSelf && game.Fork.RuntimeValue == 0
                && !game.Walker.IsWalking);
            var fork = game.Current!;
            Assert.False(fork.IsOpen);

            await child.Until(() => game.IsChoosing);
            await child.Tap(fork.Wrong.Children[0]);
            await child.Wait(0.5f);
            Assert.True(fork.IsOpen);
            Assert.Equal(0, game.Fork.RuntimeValue);

            await child.Tap(fork.Right.Children[0]);
            await child.Until(() => game.Walker.IsWalking);
            await child.Until(() => game.Fork.RuntimeValue == 1);
        });
    }

    /// <summary>
    /// On the hardest level Zade tells the whole story of the shown layout before the first fork, and at the fork only asks where Ava
    /// went; on the easiest he tells each fork's line there. The tutorial's task follows once the child may choose.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheHardestLevelTellsTheWholeStoryFirstAndAsksToRememberAtTheForks(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StorySearch", Language = "en", Difficulty = difficulty });
        var layout = 0;
        app.Play(async child =>
        {
            var game = child.The<StorySearchGame>();
            await child.Until(() => game.IsChoosing);
            layout = game.Activator.ActivatedLevel;
        });

        var said = app.Journal.Lines.Select(static line => line.Key)
            .Where(static key => key.StartsWith("E203.StorySearchLines.", StringComparison.Ordinal)).ToList();
        string[] story = [.. Enumerable.Range(0, 3).Select(fork => $"E203.StorySearchLines.Story.{layout * 3 + fork + 1}")];
        string[] expected = difficulty == 0
            ? ["E203.StorySearchLines.Greeting", story[0], "E203.StorySearchLines.Task"]
            : ["E203.StorySearchLines.Greeting", "E203.StorySearchLines.WholeStory", .. story, "E203.StorySearchLines.Remember",
                "E203.StorySearchLines.Task"];
        Assert.Equal(expected, said);
    }
}
