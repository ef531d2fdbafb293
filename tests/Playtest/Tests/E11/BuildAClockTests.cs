using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.BuildAClock;

namespace Korvani.Playtest.Tests.E11;

public sealed class BuildAClockTests
{
    private const string ConfirmReady = "E11.BuildAClockLines.ConfirmReady";

    /// <summary>
    /// Five taps on one part go round its four choices and back, and leave the tick locked; one tap on each of the others unlocks it,
    /// with Tinky's line only in the morning. The tick then wins.
    /// </summary>
    [Theory]
    [InlineData("BuildAClock", true)]
    [InlineData("BuildAClockEvening", false)]
    public void EveryPartMustBeChangedBeforeTheTick(string scene, bool speaks)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        var seen = new List<object>();
        app.Play(async child =>
        {
            var game = child.The<BuildAClockController>();
            await child.Until(() => child.IsInputOn);
            for (var tap = 0; tap < 5; tap++)
                await child.Tap(game.PartButtons[0]);
            seen.Add(game.IndexOf(ClockPart.Frame));
            seen.Add(game.FrameObjectsList.Count(choice => choice.ClockPartSpriteObject.ActiveSelf));
            seen.Add(game.ConfirmButton.Interactable);
            foreach (var button in game.PartButtons.Skip(1))
                await child.Tap(button);
            seen.Add(game.ConfirmButton.Interactable);
            await child.Wait(6);
            seen.Add(app.Journal.Lines.Count(line => line.Key == ConfirmReady));
            await child.Tap(game.ConfirmButton);
            await child.Until(() => app.Model<ScoreModel>().HasWon);
            seen.Add(game.OutroActivator!.OutroCharacters.Count(friend => friend.ActiveSelf));
        });

        Assert.Equal([1, 1, false, true, speaks ? 1 : 0, 3], seen);
    }

    /// <summary>
    /// A child who taps the tick the moment it lights, while Tinky still tells what a hand shows, hears that to its end and then the
    /// praise of the clock, and not the call to tap the tick after it was tapped: no two lines sound at once.
    /// </summary>
    [Theory]
    [InlineData("BuildAClock")]
    [InlineData("BuildAClockEvening")]
    public void TheTickTappedAtOnceWaitsForTheLineAndSkipsTheCallToTapIt(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        var together = new HashSet<string>();
        app.Play(async child =>
        {
            var game = child.The<BuildAClockController>();
            await child.Until(() => child.IsInputOn);
            await Task.WhenAll(Listen(), Build());

            async Task Build()
            {
                foreach (var button in game.PartButtons)
                    await child.Tap(button);
                await child.Tap(game.ConfirmButton);
            }

            async Task Listen()
            {
                while (!app.Model<ScoreModel>().HasWon)
                {
                    var speaking = app.Journal.Lines.Select(line => line.Key).Distinct()
                        .Where(key => AudioSource.IsAnyPlaying(clip => clip is Line line && line.Key == key)).ToList();
                    if (speaking.Count > 1)
                        together.Add(string.Join(" + ", speaking));
                    await child.Wait(0.05f);
                }
            }
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Empty(together);
        Assert.DoesNotContain(ConfirmReady, said);
        Assert.Equal(scene == "BuildAClock" ? "E11.BuildAClockLines.MorningOutro" : "E11.BuildAClockLines.EveningOutro", said[^1]);
    }

    /// <summary>With no more friends than are wanted, each keeps the state it has; with more, exactly the
    /// wanted number are shown.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void AFewFriendsComeToSeeTheClock(int friends, int shown)
    {
        using var host = new TestHost();
        var all = Enumerable.Range(0, friends).Select(index => new SceneObject($"Friend {index}")).ToList();
        var activator = new SceneObject().Add(new BuildAClockOutroActivator { RandomizeAtStart = false, OutroCharacters = all });
        for (var round = 0; round < 20; round++)
        {
            activator.SetObjectsActive();
            Assert.Equal(shown, all.Count(friend => friend.ActiveSelf));
        }
    }
}
