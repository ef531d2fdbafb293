using System.Globalization;
using Korvani.App;
using Korvani.Episodes.E11.TickTock;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Tests.E11;

public sealed class TickTockTests
{
    /// <summary>The bedside table under the alarm clock stands whole in the picture, where the bottom of it cut off its legs' feet and their shadow.</summary>
    [Fact]
    public void TheBedsideTableStandsWholeInThePicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TickTock" });
        app.Advance(1);
        var table = Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.IsActiveAndEnabled && picture.Sprite?.Name == "Table");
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
            ["wrong", "full", "wrong", "wrong", "wrong", "wrong", "wrong", "late", "wrong", "wrong", "wrong", "wrong", "wrong", "early", "right"],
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
