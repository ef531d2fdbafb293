using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// In Tinky's room a big wall clock hangs beside her alarm clock on the bedside table. Each round ink is wiped off the alarm clock, which
/// shows a time, and Tinky says it; the child turns the wall clock's hands until it shows the same, and the alarm clock rings. After a
/// while the ink splats back, and the help wipes it off again.
/// </summary>
public sealed class TickTockScene : MiniGameScene
{
    private static readonly Vector2 WallClockAt = new(-3.6f, 0.2f);
    /// <summary>The alarm clock on its bedside table, high enough that the table's legs and their shadow stand whole above
    /// the picture's bottom.</summary>
    private static readonly Vector2 AlarmAt = new(4.9f, 0.1f);
    private const float WallClockSize = 7;

    public override Line Title => TickTockLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("alarm-clock");

    public override Skill Skill => Skill.Logic;

    public override IEnumerable<Line> FilledLines => TickTockLevels.Tasks;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([TickTockLevels.Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the big clock hangs where the window is and the alarm clock rings before the shelf, which would only peek out around them.
        stage.Backdrop(Backdrops.Room with { Light = Light.Morning, Seed = 11, IsBare = true });
        var wall = ClockSet.Build(stage.World, WallClockAt, new ClockOptions
        {
            StartTime = new TimeSpan(12, 0, 0), Size = WallClockSize, Rim = Palette.Teal, SnapToNumbers = true, Order = 4,
        }, "WallClock");
        stage.World.Picture(TickTockArt.Table, AlarmAt + new Vector2(0, -1.95f), order: 1);
        var alarm = stage.World.Child("AlarmClock", AlarmAt);
        alarm.Picture(TickTockArt.AlarmBody, order: 2);
        var alarmClock = ClockSet.Build(alarm, default, new ClockOptions { Size = 3, Rim = Palette.Red, Interactive = false, Order = 3 },
            "AlarmFace");
        var ink = alarm.Picture(TickTockArt.InkSplat, new Vector2(0.05f, -0.05f), width: 2.7f, order: 9).SceneObject;
        var splat = alarm.Add(new TickTockInkSplat { Ink = ink });
        splat.OnSplatted.Plays(stage.SoundPlayer(Sounds.Splat));
        var tinky = stage.Character(Cast.Tinky, new Vector2(1.7f, -5f), height: 2.6f, order: 8);

        var judge = stage.Add(new TickTockClockController
        {
            InputClock = wall.Clock, AlarmClock = alarmClock.Clock,
            AnimationDuration = 2
        });
        var times = stage.Add(new E11TickTockInputClockTimeSetter
        {
            TickTockClockController = judge,
            Difficulty = stage.Difficulty,
            RoundsByLevel = [TickTockLevels.Easy, TickTockLevels.Medium, TickTockLevels.Pro],
            Splat = splat,
            AdditionalHelpDirector = LookCloselyAt(stage, alarm.Transform), AdditionalHelpLine = TickTockLines.LookClosely,
        });
        var transitions =
            stage.Add(new E11TickTockRoundTransitioner
            {
                RoundTransitions =
                [.. Enumerable.Range(1, TickTockLevels.Rounds - 1).Select(round => Hop(stage, tinky.Transform, round))]
            });
        var game = stage.Add(new TickTockGame
        {
            Judge = judge, Times = times, Transitions = transitions, Alarm = alarm.Transform,
            Voice = stage.VoicePlayer(), Praise = stage.VoicePlayer([.. PraiseLines.Move]), Ring = stage.SoundPlayer(Sounds.Ring),
        });
        var hints = stage.VoicePlayer();
        judge.OnWrongTimeSetFull.Plays(hints, TickTockLines.NotAFullHour);
        judge.OnIncorrectTimeSetEarly.Plays(hints, TickTockLines.TooEarly);
        judge.OnIncorrectTimeSetLate.Plays(hints, TickTockLines.TooLate);
        judge.OnIncorrectTimeSetAlways.Plays(stage.SoundPlayer(Sounds.Wobble));
        judge.OnIncorrectTimeSetAlways.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var help = stage.Add(new TickTockHelp { Game = game, WallClock = wall, Pen = stage.Add(new StylusDragHelp()) });
        stage.ScoreStars();

        stage.Tutorial.Say(TickTockLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        // A time set right while the hands are explained lets the explanation end, and the praise follows it.
        stage.Tutorial.Ask(TickTockLines.Hands).Does(help, static h => h.PlayDragHelp()).Until(judge.OnCorrectTimeSet).HeardWhole();
        // The two demonstrations take turns, the alarm clock first, within the tutorial's round and within the later ones.
        stage.Help.Hint(TickTockLines.LookAtTheAlarm).Does(help, static h => h.ShowTheAlarmClock())
            .TriggerConditions.Wire(help, static (h, dto) => h.TutorialStepAlternating(dto));
        stage.Help.Hint(TickTockLines.LookAtTheAlarm).Does(help, static h => h.ShowTheAlarmClock())
            .TriggerConditions.Wire(help, static (h, dto) => h.MainGameStepAlternating(dto));
        stage.Help.Hint(TickTockLines.WatchThePen).When(game, static g => g.IsWaitingForTheChild).Does(help, static h => h.PlayDragHelp())
            .TriggerConditions.Wire(help, static (h, dto) => h.TriggerAlwaysExceptForSecondClickInSecondPhase(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>Played once, in the second round, in place of its task: the alarm clock swells while Tinky asks to look closely.</summary>
    private static TimelineDirector LookCloselyAt(GameStage stage, Transform alarm)
    {
        var director = stage.World.Child("LookClosely").Add<TimelineDirector>();
        director.Compose("LookClosely").Scale(alarm, 1.2f, 0.5f).Wait(1.5f).Then().Scale(alarm, 1, 0.5f);
        return director;
    }

    /// <summary>Between two rounds Tinky hops for joy, once more after each round.</summary>
    private static TimelineDirector Hop(GameStage stage, Transform tinky, int round)
    {
        var director = stage.World.Child($"Hop {round}").Add<TimelineDirector>();
        director.Compose($"Hop {round}").Jump(tinky, tinky.LocalPosition, 0.6f, 0.45f * round, round);
        return director;
    }
}
