using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;
using static Korvani.Episodes.E11.FullDay.FullDayLines;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// Close up on the town's clock tower, whose big clock shows seven in the morning, and beside it a picture of Tinky's day. The child
/// taps the hour that the clock shows and sees what Tinky does then; the hands sweep on an hour. At five in the afternoon the view
/// widens to the tower, from its roof down, and the town, and a tap on it brings the late evening, the night and the next morning.
/// </summary>
public sealed class FullDayScene : MiniGameScene
{
    private const float Ground = -5.6f;
    private const float TowerX = -5.2f;
    private const float TowerWidth = 6.7f;
    private const float DialSize = 5.2f;
    private const float CloseSize = 3.9f;

    // The widened view keeps the numbers on the face over 1.2 units across, as a child reads them: the whole picture made them 0.94,
    // and it shows the tower from above its roof, down to the trunk, whose visible part takes the tap. Both views keep the roof clear
    // of the way back: the close one shows it whole below the button, the widened one stands the tower to the button's right.
    private const float WideSize = 4.3f;
    private static readonly Vector2 WideView = new(-2.6f, 1.8f);
    private const float NumberWidth = 1.08f;
    private static readonly Vector2 PictureAt = new(1.3f, 1.75f);
    private static readonly Vector2 CloseView = new(-2.1f, 2.75f);
    private static readonly Vector2 TinkyAt = new(2.7f, -0.3f);

    /// <summary>
    /// What happens at each hour that the child taps, and at the three that close the day. The morning hours run from seven to noon;
    /// the other half of the day has the afternoon and, at ten, eleven and twelve, the night. The night's moon is one moon, and full:
    /// a full moon rises at dusk, stands high at midnight and sets at dawn, as the night's pictures and the time lapse show it.
    /// </summary>
    private static readonly Hour[] Day =
    [
        new(7, true, PartOfDay.Morning, WakesUp, PuppetMoves.Jump,
            [("bed", new(-1.1f, -0.75f), 2.3f), ("alarm-clock", new(-1.9f, 0.85f), 0.9f)]),
        new(8, true, PartOfDay.Morning, Breakfast, PuppetMoves.Eat,
            [("bowl-with-spoon", new(-1.4f, -0.75f), 1.3f), ("glass-of-milk", new(-0.3f, -0.7f), 0.8f)]),
        new(9, true, PartOfDay.Morning, Nursery, PuppetMoves.Wave,
            [("school", new(-1.2f, -0.1f), 2.4f), ("backpack", new(0.2f, -0.9f), 0.9f)]),
        new(10, true, PartOfDay.Morning, Painting, PuppetMoves.PositiveReaction,
            [("artist-palette", new(-1.4f, -0.75f), 1.2f), ("framed-picture", new(-0.9f, 0.9f), 1.3f)]),
        new(11, true, PartOfDay.Morning, Football, PuppetMoves.Jump,
            [("deciduous-tree", new(-1.7f, 0.2f), 2.2f), ("soccer-ball", new(-0.2f, -0.95f), 0.8f)]),
        new(12, true, PartOfDay.Midday, Lunch, PuppetMoves.Eat,
            [("spaghetti", new(-1.3f, -0.75f), 1.3f), ("green-salad", new(-0.2f, -0.8f), 0.9f)]),
        new(1, false, PartOfDay.Midday, Book, PuppetMoves.Thinking,
            [("open-book", new(-0.9f, -0.7f), 1.3f), ("teddy-bear", new(-2, -0.75f), 0.9f)]),
        new(2, false, PartOfDay.Afternoon, Slide, PuppetMoves.Jump, [("playground-slide", new(-1.1f, -0.3f), 2.3f)]),
        new(3, false, PartOfDay.Afternoon, Apple, PuppetMoves.Eat,
            [("red-apple", new(-0.7f, -0.75f), 1), ("basket", new(-1.9f, -0.8f), 1.1f)]),
        new(4, false, PartOfDay.Afternoon, Bike, PuppetMoves.Wave, [("bicycle", new(-1.1f, -0.6f), 2.1f)]),
        new(5, false, PartOfDay.Afternoon, Home, PuppetMoves.Wave, [("house-with-garden", new(-1.2f, -0.05f), 2.4f)]),
        new(10, false, PartOfDay.Night, Asleep, PuppetMoves.Sleeping,
            [("bed", new(-1.1f, -0.75f), 2.3f), ("full-moon", new(-1.9f, 1.3f), 0.9f)]),
        new(11, false, PartOfDay.Night, Owl, PuppetMoves.Sleeping,
            [("owl", new(-1.5f, -0.4f), 1.3f), ("full-moon", new(-0.3f, 1.3f), 0.9f)]),
        new(12, false, PartOfDay.Night, Midnight, PuppetMoves.Sleeping,
            [("full-moon", new(-1.2f, 1.2f), 1.2f), ("bed", new(-1.1f, -0.75f), 2.3f)]),
    ];

    private static readonly string[] Habits = [PuppetMoves.Sleeping, PuppetMoves.Thinking];

    public override Line Title => FullDayLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("sun-with-face");

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 17 });
        var night = stage.World.Picture(FullDayArt.Night, default, width: 24, order: 0, name: "Night");
        night.Color = Palette.White.WithAlpha(0);
        var tower = AddTower(stage);
        stage.World.Picture(FullDayArt.Frame, PictureAt, width: FullDayArt.PictureWidth + 0.4f, order: 1);
        var skies = new[] { PartOfDay.Morning, PartOfDay.Midday, PartOfDay.Afternoon }.ToDictionary(part => part, part =>
            stage.World.Picture(FullDayArt.Sky(part), PictureAt, width: FullDayArt.PictureWidth - 0.3f, order: 2, name: $"{part} sky")
                .SceneObject);
        var tinky = stage.Character(Cast.Tinky, TinkyAt, height: 2.3f, order: 8);

        var dial = ClockSet.Build(stage.World, new Vector2(TowerX, Ground + FullDayArt.DialHeight(TowerWidth)), new ClockOptions
        {
            StartTime = new TimeSpan(7, 0, 0), Size = DialSize, Rim = Palette.Purple, Interactive = false, Numerals = false,
            UseMeridiemIndicator = true, Order = 3,
        }, "Day clock");
        var hours = Enumerable.Range(1, E11ManualClockSet.HoursPerClock).Select(hour => Number(dial.Clock.SceneObject, hour)).ToArray();
        foreach (var hour in Day)
            Bind(hours[hour.Number - 1], Vignette(stage, tinky, hour, night.SceneObject), hour.IsAm);

        var clock = stage.Add(new FullDayClock
        {
            StartingHour = hours[6],
            StartingTimeState = FullDayClock.TimeStates.AM,
            SpecialHour = hours[4],
            SpecialHourTimeState = FullDayClock.TimeStates.PM,
            ClockNumbers = hours,
            AmNumbers = [.. hours[6..].Select(hour => hour.Number)],
            Hands = dial.Clock,
        });
        var camera = stage.Camera;
        camera.OrthographicSize = CloseSize;
        camera.Transform.Position = CloseView.ToVector3(camera.Transform.Position.Z);
        var animations = stage.Add(new FullDayAnimationController
        {
            FullDayClock = clock,
            ZoomOutToClockTowerAnimation = stage.Timeline("Zoom out")
                .Tween(camera, 2.2f, static (c, seconds) => c.TweenOrthographicSize(WideSize, seconds).WithEase(Easing.InOutQuad))
                .Meanwhile().Move(camera.Transform, WideView.ToVector3(camera.Transform.Position.Z), 2.2f, Easing.InOutQuad)
                .Then().Say(Tower),
            NightTimeLapseAnimation = NightGoes(stage, dial.Clock, night.SceneObject),
            OutroAnimation = Morning(stage, tinky),
        });
        var help = stage.Add(new FullDayTutorialAndHelp
        {
            MinigameHelp = stage.Help,
            GameController = null!,
            FullDayClock = clock,
            StylusClickOnNumber = stage.Add(new StylusClickHelp()),
            StylusClickOnTower = stage.Add(new StylusClickHelp { ClickTransform = tower.Transform }),
            HelpBefore5PmAudioPlayer = stage.VoicePlayer(HelpBefore),
            HelpAfter5PmAudioPlayer = stage.VoicePlayer(HelpAfter),
        });
        var game = stage.Add(new FullDayGameController
        {
            FullDayAnimations = animations, FullDayTutorialAndHelp = help, FullDayClock = clock, InactivityTimer = stage.Help.WhenIdle(),
        });
        help.GameController = game;
        stage.Add(new FullDayHourMarker
        {
            Skies = skies, Lights = [.. hours.Select(hour => hour.Transform.Find("Now")!.SceneObject)],
            Clock = clock, Game = game
        });
        foreach (var hour in hours)
            hour.Get<Tappable>()!.OnTapped.Wire(hour, static h => h.SceneObject.Scene.Find<FullDayGameController>()!.TapNumber(h));
        tower.Get<Tappable>()!.OnTapped.Wire(game, static g => g.ClickOnClockTower());

        stage.Tutorial.Do(game, static g => g.StartGame());
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Ask(TapTheHour).Does(help, static h => h.ShowGameHelp(withAudio: false)).Until(game.OnRoundStarted);
        stage.Help.Hint(help, static (h, dto) => h.HelpDuration(dto)).Does(help, static h => h.ShowGameHelp(withAudio: true));
    }

    private static void Bind(FullDayClockNumber number, TimelineDirector scene, bool isAm)
    {
        if (isAm)
            number.AMAnimation = scene;
        else
            number.PMAnimation = scene;
    }

    /// <summary>The tower, whose trunk under the clock takes the tap that ends the day.</summary>
    private static SceneObject AddTower(GameStage stage)
    {
        var picture = stage.World.Picture(FullDayArt.Tower, new Vector2(TowerX, Ground), width: TowerWidth, order: 1);
        var trunk = WideView.Y - WideSize;
        var foot = stage.World.Child("Clock tower", new Vector2(TowerX, trunk + 0.7f));
        foot.HitBox(3.4f, 2);
        foot.Add(new TouchFeedback { Face = picture.Transform, Sound = Sounds.Gong });
        foot.Add<Tappable>();
        return foot;
    }

    /// <summary>A number on the face, which glows round while it is open to a tap.</summary>
    private static FullDayClockNumber Number(SceneObject dial, int hour)
    {
        var root = dial.Child($"Hour {hour}", ClockArt.NumberPlace(hour));
        var outline = root.HighlightRing(width: 1.5f, order: 6);
        var face = root.Picture(ClockArt.Numeral(hour), width: 1.15f, order: 7);
        root.Picture(PropArt.Disc, width: NumberWidth, order: 5).Color = Palette.Cream;
        var now = root.Picture(PropArt.Disc, width: NumberWidth, order: 6, name: "Now");
        now.Color = Palette.Yellow;
        now.SceneObject.SetActive(false);
        root.HitCircle(NumberWidth / 2);
        root.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        root.Add<Tappable>();
        return root.Add(new FullDayClockNumber
        {
            Number = E11DigitsContainer.Dial.Container[hour - 1],
            ShakeAnimation = face.Transform,
            Outline = outline,
            HighlightVFX = root.Effect(Effects.Magic()),
        });
    }

    /// <summary>What happens at an hour: its sky and things in the picture, and what Tinky does and says.</summary>
    private static TimelineDirector Vignette(GameStage stage, Puppet tinky, Hour hour, SceneObject night)
    {
        var name = $"{hour.Number} {(hour.IsAm ? "am" : "pm")}";
        var scene = stage.World.Child(name);
        scene.Picture(FullDayArt.Sky(hour.Sky), PictureAt, width: FullDayArt.PictureWidth - 0.3f, order: 3);
        foreach (var (picture, at, width) in hour.Props)
            scene.Picture(picture, PictureAt + at, width: width, order: 4);
        var timeline = scene.Add<TimelineDirector>().Compose(name);
        foreach (var habit in Habits)
            timeline.SetBool(tinky.Animator, habit, hour.Move == habit);
        if (!Habits.Contains(hour.Move))
            timeline.Trigger(tinky.Animator, hour.Move);
        if (hour.Sky == PartOfDay.Night)
            timeline.Meanwhile().Fade(night, 0.55f, 1);
        timeline.Then().Say(hour.Line).Wait(0.5f);
        scene.SetActive(false);
        return timeline;
    }

    /// <summary>The night goes by: the moon crosses the sky while the hands sweep on to seven, and the town grows light again.</summary>
    private static TimelineDirector NightGoes(GameStage stage, E11InputClock hands, SceneObject night)
    {
        var sky = stage.World.Child("Night sky");
        sky.Picture(FullDayArt.Sky(PartOfDay.Night), PictureAt, width: FullDayArt.PictureWidth - 0.3f, order: 3);
        var moon = sky.Picture("full-moon", new Vector2(9, 2.4f), width: 1.3f, order: 1);
        foreach (var (x, y) in new[] { (-1.5f, 4.6f), (3.2f, 5.1f), (6.4f, 4.4f), (8.6f, 5.0f), (-8.8f, 4.8f) })
            sky.Picture("star", new Vector2(x, y), width: 0.5f, order: 1);
        var timeline = sky.Add<TimelineDirector>().Compose("Night")
            .Call(hands, static h => Sweep(h))
            .Meanwhile().Move(moon.Transform, new Vector3(-1, 4.6f, 0), 4, Easing.Linear)
            .Meanwhile().Say(NightGoesBy)
            .Then().Fade(night, 0, 1.2f).Meanwhile().Sound(Sounds.Sparkle);
        sky.SetActive(false);
        return timeline;
    }

    private static void Sweep(E11InputClock hands)
    {
        hands.EasingDuration = 4;
        hands.SetFullHourOnlyForward(7);
    }

    /// <summary>The next morning in the picture: Tinky jumps up, and the clock says seven again.</summary>
    private static TimelineDirector Morning(GameStage stage, Puppet tinky)
    {
        var scene = stage.World.Child("Next morning");
        scene.Picture(FullDayArt.Sky(PartOfDay.Morning), PictureAt, width: FullDayArt.PictureWidth - 0.3f, order: 3);
        scene.Picture("sun-with-face", PictureAt + new Vector2(-1.6f, 1.1f), width: 1.3f, order: 4);
        var timeline = scene.Add<TimelineDirector>().Compose("Morning");
        foreach (var habit in Habits)
            timeline.SetBool(tinky.Animator, habit, false);
        timeline.Trigger(tinky.Animator, PuppetMoves.Jump).Meanwhile().Sound(Sounds.Ring).Then().Say(Outro).Wait(0.5f);
        scene.SetActive(false);
        return timeline;
    }

    private sealed record Hour(int Number, bool IsAm, PartOfDay Sky, Line Line, string Move,
        (string Picture, Vector2 At, float Width)[] Props);
}
