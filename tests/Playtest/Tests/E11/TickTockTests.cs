using System.Globalization;
using Korvani.App;
using Korvani.Episodes.E11.TickTock;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Help;
using Korvani.Episodes.MiniGames.Clock;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class TickTockTests
{
    /// <summary>The bedside table under the alarm clock stands whole in the picture, where the bottom of it cut off its legs'
    /// feet and their shadow.</summary>
    [Fact]
    public void TheBedsideTableStandsWholeInThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TickTock" });
        app.Advance(1);
        var table = Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.IsActiveAndEnabled
            && picture.Sprite?.Name == "Table");
        Assert.True(table.Bounds.Min.Y >= Camera.StandardView.YMin, $"The table reaches down to {table.Bounds.Min.Y:0.00}.");
    }

    /// <summary>The wall clock is judged the shorter way round the dial, within two and a half minutes.</summary>
    [Theory]
    [InlineData("3:28", "3:30", true)]
    [InlineData("3:27", "3:30", false)]
    [InlineData("0:00", "12:00", true)]
    [InlineData("11:59", "0:01", true)]
    [InlineData("3:30", "9:30", false)]
    public void TheWallClockIsRightWithinTheMarginRoundTheDial(string wall, string alarm, bool right)
    {
        using var host = new TestHost();
        var judge = host.Open(() => Judge(wall, alarm));
        Assert.Equal(right, judge.IsTimeCorrect());
    }

    /// <summary>Every wrong answer says so; the first and every fifth after it also say what is wrong.</summary>
    [Fact]
    public void AHintComesWithTheFirstWrongAnswerAndEveryFifthAfterIt()
    {
        using var host = new TestHost();
        var judge = host.Open(() => Judge("7:00", "7:20"));
        var heard = new List<string>();
        judge.OnWrongTimeSetFull.AddListener(() => heard.Add("full"));
        judge.OnIncorrectTimeSetEarly.AddListener(() => heard.Add("early"));
        judge.OnIncorrectTimeSetLate.AddListener(() => heard.Add("late"));
        judge.OnIncorrectTimeSetAlways.AddListener(() => heard.Add("wrong"));
        judge.OnCorrectTimeSet.AddListener(() => heard.Add("right"));

        foreach (var time in (string[])["7:00", "7:35", "7:05", "8:20", "7:00", "7:35", "8:20", "7:05", "7:05", "7:05", "7:05", "7:20"])
        {
            judge.InputClock.SetTime(TimeSpan.Parse(time, CultureInfo.InvariantCulture), animated: false, 0);
            judge.DragEnded();
        }

        Assert.Equal(
            ["wrong", "full", "wrong", "wrong", "wrong", "wrong", "wrong", "late", "wrong", "wrong", "wrong", "wrong", "wrong", "early",
                "right"],
            heard);
    }

    /// <summary>
    /// The ink on the alarm clock is wiped off as a round starts and splats back 10 s later; the help wipes it off again for another
    /// 10 s, and a start while it is off does not bring it back early.
    /// </summary>
    [Fact]
    public void TheInkIsWipedOffForTenSecondsAtARoundAndByTheHelp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TickTock", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<TickTockGame>();
            var splat = child.The<TickTockInkSplat>();
            Assert.True(splat.IsShown);
            await child.Until(() => game.IsWaitingForTheChild);
            Assert.False(splat.IsShown);
            await child.Wait(9);
            game.Times.WipeSplat();
            await child.Wait(1.5f);
            Assert.False(splat.IsShown);
            await child.Until(() => splat.IsShown);

            await child.TapButton(FrameButtons.Help);
            await child.Until(() => !splat.IsShown);
            await child.Wait(9.5f);
            Assert.False(splat.IsShown);
            await child.Until(() => splat.IsShown);
        }, timeout: 120);
    }

    /// <summary>
    /// Calls for help get the two demonstrations in turn, the alarm clock first, in the tutorial's round and on in the later ones. The
    /// second round's task is the extra help, once; between rounds Tinky hops, once more each time, and the next round starts after it.
    /// </summary>
    [Fact]
    public void TheHelpAlternatesTheSecondRoundLooksCloselyAndTinkyHopsBetweenRounds()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TickTock", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<TickTockGame>();
            var steps = child.The<MinigameHelp>().HelpSteps;
            string[] Ask(int times) => [.. Enumerable.Range(0, times).Select(_ => DemonstrationOf(steps))];
            var lookClosely = Scenes.FindAll<TimelineDirector>().Single(static director => director.SceneObject.Name == "LookClosely");
            var looked = new List<int>();
            lookClosely.Played += _ => looked.Add(game.Times.RoundNumber);
            var hops = game.Transitions.RoundTransitions.ToList();
            var hopped = new List<int>();
            hops.ForEach(hop => hop.Played += _ => hopped.Add(game.Times.RoundNumber));

            await child.Until(() => game.IsWaitingForTheChild);
            Assert.Equal(["alarm", "pen", "alarm", "pen"], Ask(4));
            for (var round = 1; round <= 3; round++)
            {
                await child.Until(() => game.IsWaitingForTheChild && game.Times.RoundNumber == round);
                while (game.IsWaitingForTheChild)
                    await new TickTockSolver().Move(child);
            }

            // Between rounds nothing is shown, and the turns go on from where they were.
            Assert.Equal(["none"], Ask(1));
            await child.Until(() => game.IsWaitingForTheChild);
            Assert.Equal(["pen", "alarm", "pen"], Ask(3));
            Assert.Equal([2], looked);
            Assert.Equal([1, 2, 3], hopped);
            Assert.Equal([0.45f, 0.9f], hops.Take(2).Select(static hop => MathF.Round(hop.Duration, 2)));
        }, timeout: 180);
    }

    /// <summary>
    /// Every hand let go while the wall clock shows another time than the alarm clock is a mistake of the play, each once, as the clock
    /// says so with its wobble.
    /// </summary>
    [Fact]
    public void EveryHandLetGoAtAWrongTimeIsAMistake()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TickTock", Difficulty = 0, Language = "en" });
        var (said, counted) = (0, 0);
        app.Play(async child =>
        {
            var game = child.The<TickTockGame>();
            game.Judge.OnIncorrectTimeSetAlways.AddListener(() => said++);
            var wrong = new TickTockSolver();
            await child.Until(() => game.IsWaitingForTheChild);
            for (var release = 0; release < 4; release++)
                await wrong.MoveWrong(child);
            await child.Wait(1);
            counted = app.Model<MiniGameWrongActionsModel>().CumulativeWrongActions;
            Assert.True(game.IsWaitingForTheChild);
        });

        Assert.Equal(4, said);
        Assert.Equal(said, counted);
    }

    /// <summary>The demonstration that a call for help would get, as the help picks it: the first step whose conditions hold.</summary>
    private static string DemonstrationOf(List<HelpStepData> steps)
    {
        var index = steps.FindIndex(step => step.TriggerConditions.Ask());
        return index < 0 ? "none" : index == steps.Count - 1 ? "pen" : "alarm";
    }

    private static TickTockClockController Judge(string wall, string alarm)
    {
        var stage = new SceneObject("Stage");
        return stage.Add(new TickTockClockController
        {
            InputClock = Clock(stage, wall), AlarmClock = Clock(stage, alarm), UseHourHandListener = false, UseMinuteHandListener = false,
        });
    }

    private static E11InputClock Clock(SceneObject stage, string time) => ClockSet.Build(stage, default, new ClockOptions
    {
        StartTime = TimeSpan.Parse(time, CultureInfo.InvariantCulture), Interactive = false,
    }).Clock;
}
