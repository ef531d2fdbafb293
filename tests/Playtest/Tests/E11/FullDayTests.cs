using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E11.FullDay;
using Korvani.Playtest.Solvers.E11;
using static Korvani.Episodes.E11.FullDay.FullDayClock;

namespace Korvani.Playtest.Tests.E11;

public sealed class FullDayTests
{
    /// <summary>Twelve o'clock is noon in the morning half and midnight in the other; every other hour of the
    /// afternoon is twelve on.</summary>
    [Theory]
    [InlineData(6, TimeStates.AM, 7)]
    [InlineData(11, TimeStates.AM, 12)]
    [InlineData(0, TimeStates.PM, 13)]
    [InlineData(4, TimeStates.PM, 17)]
    [InlineData(9, TimeStates.PM, 22)]
    [InlineData(11, TimeStates.PM, 0)]
    public void EachHourIsItsTimeOfDay(int index, TimeStates state, int hours) =>
        Assert.Equal(TimeSpan.FromHours(hours), TimeOf(index, state));

    /// <summary>
    /// The day starts at seven in the morning and steps on to noon and into the afternoon as the morning numbers say; from twelve it
    /// goes on to one. Five o'clock is special only in the afternoon, and the hands follow the clock.
    /// </summary>
    [Fact]
    public void TheClockStepsRoundTheDayAndFiveIsSpecialOnlyInTheAfternoon()
    {
        using var app = Start();
        var clock = Scenes.Find<FullDayClock>()!;
        Assert.Equal((6, TimeStates.AM), (clock.CurrentClockIndex, clock.CurrentTimeState));
        var specials = 0;
        clock.OnSpecialHour.AddListener(() => specials++);

        var seen = new List<(int, TimeStates)>();
        for (var step = 0; step < 6; step++)
        {
            clock.IncrementClockTime();
            seen.Add((clock.CurrentClockIndex, clock.CurrentTimeState));
        }

        Assert.Equal([(7, TimeStates.AM), (8, TimeStates.AM), (9, TimeStates.AM), (10, TimeStates.AM), (11, TimeStates.AM),
            (0, TimeStates.PM)], seen);
        clock.DecrementClockTime();
        Assert.Equal((11, TimeStates.AM), (clock.CurrentClockIndex, clock.CurrentTimeState));

        clock.SetClockTime(4, TimeStates.AM);
        Assert.False(clock.IsSpecialHour);
        clock.SetClockTime(4, TimeStates.PM);
        Assert.True(clock.IsSpecialHour);
        Assert.Equal(1, specials);
        app.Advance(2);
        Assert.Equal(new TimeSpan(17, 0, 0), clock.Hands!.TimeOfDay);
    }

    /// <summary>
    /// Only the hour the clock shows and the hours already seen take a tap: one seen before plays its own scene again and leaves the
    /// clock; an hour without its scene is passed over at once. After five in the afternoon only the tower answers, and the day ends won.
    /// </summary>
    [Fact]
    public void OnlyOpenHoursTakeATapAndAfterFiveOnlyTheTowerDoes()
    {
        using var app = Start();
        var (game, clock) = (Scenes.Find<FullDayGameController>()!, Scenes.Find<FullDayClock>()!);
        var (seven, eight, nine) = (clock.ClockNumbers[6], clock.ClockNumbers[7], clock.ClockNumbers[8]);
        var score = app.Model<ScoreModel>();
        Assert.Equal(1, score.MaxScore);
        app.Play(async child =>
        {
            await child.Until(() => game.IsInputEnabled);
            game.ClickOnNumber(nine);
            Assert.True(game.IsInputEnabled);

            await child.Tap(seven);
            Assert.False(game.IsInputEnabled);
            Assert.True(seven.AMAnimation!.SceneObject.ActiveSelf);
            await child.Until(() => game.IsInputEnabled);
            Assert.Equal(7, clock.CurrentClockIndex);
            Assert.True(eight.IsOutlined);

            await child.Tap(seven);
            await child.Until(() => game.IsInputEnabled);
            Assert.Equal(7, clock.CurrentClockIndex);

            eight.AMAnimation = null;
            await child.Tap(eight);
            await child.Until(() => game.IsInputEnabled);
            Assert.Equal(8, clock.CurrentClockIndex);

            game.SkipToFivePm();
            await child.Tap(clock.CurrentClockTime);
            await child.Until(() => game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour && game.IsInputEnabled);
            game.ClickOnNumber(seven);
            Assert.True(game.IsInputEnabled);
            await child.Tap(child.Named("Clock tower"));
            Assert.False(score.HasWon);
            await child.Until(() => score.HasWon);
        });
        Assert.Equal([seven, seven, eight, clock.ClockNumbers[4]], game.UnlockedNumbers);
    }

    /// <summary>
    /// A tap on an hour that is not open wobbles its number, and changes nothing else: the number comes to rest upright and the clock
    /// stays. The hour that the clock shows does not wobble, and after five in the afternoon every number does, since only the tower
    /// answers then.
    /// </summary>
    [Fact]
    public void AnHourThatIsNotOpenWobblesWhenTapped()
    {
        using var app = Start();
        var (game, clock) = (Scenes.Find<FullDayGameController>()!, Scenes.Find<FullDayClock>()!);
        var (seven, nine) = (clock.ClockNumbers[6], clock.ClockNumbers[8]);
        float Turn(FullDayClockNumber number) => number.ShakeAnimation.LocalEulerAngles.Z;
        app.Play(async child =>
        {
            await child.Until(() => game.IsInputEnabled);
            await child.Tap(nine);
            await child.Wait(0.15f);
            Assert.NotEqual(0, Turn(nine));
            await child.Wait(1);
            Assert.Equal((0f, 6, true), (Turn(nine), clock.CurrentClockIndex, game.IsInputEnabled));

            await child.Tap(seven);
            await child.Wait(0.15f);
            Assert.Equal(0, Turn(seven));
            await child.Until(() => game.IsInputEnabled);

            game.SkipToFivePm();
            await child.Tap(clock.CurrentClockTime);
            await child.Until(() => game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour && game.IsInputEnabled);
            await child.Tap(seven);
            await child.Wait(0.15f);
            Assert.NotEqual(0, Turn(seven));
        });
    }

    /// <summary>
    /// Once the view has widened to the tower, each number on the face is over 1.2 units across on the screen, as the close view had
    /// them, where the whole picture made them 0.94; and it stands where a clock has it, twelve at the top, three to the right.
    /// </summary>
    [Fact]
    public void TheWidenedViewShowsTheHoursLargeEnoughToRead()
    {
        using var app = Start();
        var (game, clock) = (Scenes.Find<FullDayGameController>()!, Scenes.Find<FullDayClock>()!);
        app.Play(async child =>
        {
            await child.Until(() => game.IsInputEnabled);
            game.SkipToFivePm();
            await child.Tap(clock.CurrentClockTime);
            await child.Until(() => game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour && game.IsInputEnabled);
        });

        var camera = Camera.Main!;
        var middle = clock.Hands!.Transform.Position.XY();
        foreach (var (index, number) in clock.ClockNumbers.Index())
        {
            var disc = number.GetAllInChildren<SpriteRenderer>()
                .First(part => part.IsActiveAndEnabled && part.Sprite?.Name == PropArt.Disc.Name);
            Assert.InRange(disc.Bounds.Size.X * Camera.StandardSize / camera.OrthographicSize, 1.2f, 2);
            var way = number.Transform.Position.XY() - middle;
            var hour = (index + 1) % 12 * MathF.PI / 6;
            Assert.Equal(hour, (MathF.Atan2(way.X, way.Y) + 2 * MathF.PI) % (2 * MathF.PI), 0.01f);
        }
    }

    /// <summary>
    /// The tower with its roof stands clear of the corner buttons in the close view and in the widened one: the way back lay over the
    /// roof's left eave, where a finger meant for the tower went back to the map.
    /// </summary>
    [Fact]
    public void TheTowerStandsClearOfTheCornerButtonsCloseAndWidened()
    {
        using var app = Start();
        var (game, clock) = (Scenes.Find<FullDayGameController>()!, Scenes.Find<FullDayClock>()!);
        var tower = Scenes.FindAll<SpriteRenderer>().Where(static picture => picture.Sprite?.Name == "Tower").ToList();
        Assert.Single(tower);
        Assert.Empty(Drawn.UnderCornerButtons(tower));
        app.Play(async child =>
        {
            await child.Until(() => game.IsInputEnabled);
            game.SkipToFivePm();
            await child.Tap(clock.CurrentClockTime);
            await child.Until(() => game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour && game.IsInputEnabled);
        });

        Assert.Empty(Drawn.UnderCornerButtons(tower));
    }

    /// <summary>The help shows once at a time, never while an hour's scene plays, and a tap on the hour stops it.</summary>
    [Fact]
    public void HelpRunsOnceAtATimeAndNotWhileAnHourPlays()
    {
        using var app = Start();
        var (game, clock, help) = (Scenes.Find<FullDayGameController>()!, Scenes.Find<FullDayClock>()!,
            Scenes.Find<FullDayTutorialAndHelp>()!);
        app.Play(async child =>
        {
            await child.Until(() => game.IsInputEnabled);
            help.ShowGameHelp(withAudio: true);
            Assert.True(help.IsShowingHelp);
            help.ShowGameHelp(withAudio: true);
            await child.Tap(clock.CurrentClockTime);
            Assert.False(help.IsShowingHelp);
            help.ShowGameHelp(withAudio: true);
            Assert.False(help.IsShowingHelp);
        });
    }

    /// <summary>
    /// One night has one moon: the pictures of ten, eleven and midnight and the night that passes show it in the same shape, the full
    /// moon that stands high at midnight.
    /// </summary>
    [Fact]
    public void TheNightShowsOneMoon()
    {
        using var app = Start();
        var moons = Scenes.FindAll<SpriteRenderer>(includeInactive: true).Select(picture => picture.Sprite?.Name)
            .Where(name => name?.Contains("moon", StringComparison.OrdinalIgnoreCase) == true).ToList();
        Assert.Equal(4, moons.Count);
        Assert.Equal(["full-moon"], moons.Distinct());
    }

    /// <summary>
    /// A child who taps the hour while the tutorial still asks for it hears the hour's scene alone: the request stops as the scene
    /// speaks, although the tutorial's step is complete only once the next round starts.
    /// </summary>
    [Fact]
    public void AnHourTappedDuringTheRequestIsNotTalkedOver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FullDay", Language = "en" });
        using var together = new LinesAtOnce(app);
        app.Play(async child =>
        {
            var (tutorial, solver) = (child.The<MinigameTutorial>(), new FullDaySolver());
            while (tutorial.IsTutorialActive)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }
        });

        Assert.Empty(together.Heard);
    }

    private static PlayHost Start()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "FullDay", Language = "en" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        return app;
    }
}
