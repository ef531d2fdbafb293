/*
 * Builds the bedroom and wires the game that is played in it. Build first makes the alarm clock
 * and four wall clocks, then hands them to the game controller, and only then gives each wall
 * clock its reference back to that controller. A tap on the alarm clock goes straight to the
 * controller, while a tap on a wall clock goes to that clock's own controller. The tutorial speaks
 * the opening line, starts the main loop, and then follows the controller's events.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockChaos;

/// <summary>
/// Tinky's bedroom at night: she sleeps beside her alarm clock, and the clocks on the wall show muddled times. The child rings the alarm
/// clock to wake her, and taps the wall clock that shows the alarm clock's time.
/// </summary>
public sealed class ClockChaosScene : MiniGameScene
{
    private const float ClockSize = 3.9f;
    private static readonly Vector2 AlarmAt = new(-6.3f, -0.7f);
    /// <summary>
    /// One wall clock is built for each rim colour, and its index also picks its place in
    /// FourPlaces, so this array must not grow longer than that one.
    /// </summary>
    private static readonly Color[] Rims = [Palette.Teal, Palette.Orange, Palette.Purple, Palette.Green];
    private static readonly Vector3[] TwoPlaces = [new(0.6f, 0.2f, 0), new(6.0f, 0.2f, 0)];
    /// <summary>
    /// These are also the places where the wall clocks are first built; the controller receives
    /// both layouts.
    /// </summary>
    private static readonly Vector3[] FourPlaces = [new(0.9f, 2.0f, 0), new(6.1f, 2.0f, 0), new(0.9f, -2.9f, 0), new(6.1f, -2.9f, 0)];

    public override Line Title => ClockChaosLines.Title;

    public override Sprite Thumbnail => ClockChaosArt.AlarmBody;

    public override Skill Skill => Skill.Logic;

    /// <summary>
    /// That makes 72 lines: three for each of the 12 full hours and one for each of the 36 other
    /// quarter hours.
    /// </summary>
    public override IEnumerable<Line> FilledLines => ClockChaosLines.Filled;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Bedroom with { Light = Light.Night, Seed = 23 });
        // The table lies 1.85 below the alarm clock, and its order of 2 draws it behind the body
        // at 3 and the digits at 4.
        stage.World.Picture(ClockChaosArt.Table, AlarmAt + new Vector2(0, -1.85f), width: 4.2f, order: 2);
        var alarm = stage.World.Child("AlarmClock", AlarmAt);
        alarm.Picture(ClockChaosArt.AlarmBody, width: 3.4f, order: 3);
        // The offsets run from left to right, and the index decides each digit's role below. The
        // middle gap of 0.9, against 0.55 within a pair, leaves room for the colon at 0.
        var digits = new[] { -1.0f, -0.45f, 0.45f, 1.0f }
            .Select(x => alarm.Picture(ClockChaosArt.Digits[0], new Vector2(x, -0.08f), width: 0.5f, order: 4)).ToArray();
        alarm.Picture(ClockChaosArt.Colon, new Vector2(0, -0.08f), width: 0.2f, order: 4);
        alarm.HitBox(3.4f, 2.5f);
        alarm.Add(new TouchFeedback { Face = alarm.Transform, Sound = Sounds.Tap });
        var digital = alarm.Add(new ClockChaosDigitalClockController
        {
            HoursTens = digits[0], HoursOnes = digits[1], MinutesTens = digits[2], MinutesOnes = digits[3],
            Digits = ClockChaosArt.Digits, Bell = stage.SoundPlayer(Sounds.Ring),
        });

        var tinky = stage.Character(Cast.Tinky, new Vector2(-3.0f, -5.05f), height: 2.5f, order: 20);
        // ToArray builds the clocks once. Left lazy, the query would build a new set each time it
        // was read, and the loop below would link clocks other than the controller's.
        var clocks = Rims.Select((rim, index) => WallClock(stage, rim, index)).ToArray();
        var pen = stage.Add(new StylusClickHelp());
        var game = stage.Add(new ClockChaosGameController
        {
            DifficultyComponent = stage.Difficulty,
            DigitalClock = digital,
            Clocks = clocks,
            TwoClockPlaces = TwoPlaces,
            FourClockPlaces = FourPlaces,
            Chrono = tinky,
            Voice = stage.VoicePlayer(),
            Fanfare = stage.SoundPlayer(Sounds.Fanfare),
            PenHelpTarget = pen,
        });
        // The controller needs the clocks when it is created and the clocks need the controller,
        // so this half of the link has to wait until both exist.
        foreach (var clock in clocks)
            clock.GameController = game;
        alarm.Add(new Tappable()).OnTapped.Wire(game, static g => g.WakeUpChrono());
        // With the controller set here, the adapter's OnReset has no need to search the scene for
        // one.
        stage.Add(new ClockChaosLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(ClockChaosLines.Intro);
        stage.Tutorial.Do(game, static g => g.StartMainLoop());
        // The two waits follow the order of play: first the alarm clock has to wake Tinky, then a
        // right clock has to be chosen.
        stage.Tutorial.Await().Until(game.OnChronoWoken);
        stage.Tutorial.Await().Until(game.OnCorrectChoice);
        // The controller decides all three parts of the help: how long it takes to come, whether
        // it may come now, and what it plays.
        stage.Help.Hint(game, static (g, dto) => g.DetermineHelpDuration(dto)).When(game, static g => g.CanHelp)
            .Does(game, static g => g.PlayHelp());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// Returns a clock that has no game controller yet; Build must set it before a tap can be
    /// judged.
    /// </summary>
    private static ClockChaosAnalogClockController WallClock(GameStage stage, Color rim, int index)
    {
        // The start times differ by two hours: index 0 shows 1:00 and index 3 shows 7:00. The
        // names count from one, so index 2 is "Clock 3" and starts at 5:00.
        var parts = ClockSet.Build(stage.World, FourPlaces[index].XY(), new ClockOptions
        {
            StartTime = new TimeSpan(index * 2 + 1, 0, 0), Size = ClockSize, Rim = rim, Interactive = false, Order = 6,
        }, $"Clock {index + 1}");
        // Touch area, feedback, particles and controller all go on the clock's own object, so they
        // stay with it when it is moved.
        var root = parts.Clock.SceneObject;
        var button = root.HitCircle(ClockArt.Radius);
        root.Add(new TouchFeedback { Face = root.Transform, Sound = Sounds.Tap });
        var clock = root.Add(new ClockChaosAnalogClockController
        {
            InputClock = parts.Clock,
            ClockButton = button,
            PositiveFeedbackParticles = root.Effect(Effects.Magic()),
            NegativeFeedbackParticles = root.Effect(Effects.Puff()),
        });
        root.Add(new Tappable()).OnTapped.Wire(clock, static c => c.CheckForCorrectTime());
        return clock;
    }
}
