using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>
/// Beside a big clock with a morning and an afternoon face, a window looks out on the day at the time it shows: the owl at night, the
/// cockerel at dawn, a rucksack for school, spaghetti at midday, a kite in the afternoon, the bath and a story in the evening. The
/// child turns the hands on through the day until the asked-for thing is in view, and lets go.
/// </summary>
public sealed class RoundTheClockScene : MiniGameScene
{
    private static readonly Vector2 ClockAt = new(-5, -0.4f);
    private static readonly Vector2 WindowAt = new(4.7f, -0.4f);
    private static readonly Vector2 WantedAt = new(-0.1f, 4.25f);

    /// <summary>On the floor below the gap between the clock and the window, clear of both and above the bottom of the picture.</summary>
    private static readonly Vector2 TinkyAt = new(-1.1f, -5f);

    public override Line Title => RoundTheClockLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("sun-behind-cloud");

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        // Bare: the clock and the picture of the time of day hang where the window and the shelf are, which
        // would only peek out around them.
        stage.Backdrop(Backdrops.Room with { Seed = 4, IsBare = true });
        var clock = ClockSet.Build(stage.World, ClockAt, new ClockOptions
        {
            StartTime = new TimeSpan(4, 0, 0), Size = 6.6f, Rim = Palette.Purple, SnapToNumbers = true, UseMeridiemIndicator = true,
            Order = 4,
        }, "DayClock");
        var window = stage.World.Child("Window", WindowAt);
        window.Picture(RoundTheClockArt.Frame, order: 3);
        var frames = RoundTheClockDay.Parts.Select(part => Frame(window, part)).ToArray();
        stage.World.Picture(PropCard, WantedAt, order: 6);
        var wanted = stage.World.Picture(RoundTheClockDay.Parts[1].Picture, WantedAt, width: 1.7f, order: 7, name: "Wanted");
        var tinky = stage.Character(Cast.Tinky, TinkyAt, height: 2.3f, order: 8, moves: RoundTheClockMoves.Graph());

        var game = stage.Add(new RoundTheClockController
        {
            InputClock = clock.Clock, TimeFrames = frames, StartingFrame = frames[1], MinigameTutorial = stage.Tutorial,
            WantedPicture = wanted,
            Voice = stage.VoicePlayer(), NegativeFeedbackAudioPlayer = stage.VoicePlayer(RoundTheClockLines.NotYet),
            NegativeFeedbackSound = stage.SoundPlayer(Sounds.Wobble),
            NegativeFeedbackParticles = window.Effect(Effects.Chaos(), new Vector2(0, -0.4f)),
            FoundSound = stage.SoundPlayer(Sounds.Sparkle),
            Outro = RoundTheClockLines.Outro, Helper = tinky,
        });
        game.OnNotFound.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var help = stage.Add(new RoundTheClockHelp { Game = game, Clock = clock, Pen = stage.Add(new StylusDragHelp()) });

        stage.Tutorial.Say(RoundTheClockLines.Intro);
        stage.Tutorial.Ask(RoundTheClockDay.Parts[1].Prompt).Does(help, static h => h.PlayDragHelp()).Until(game.OnTutorialObjectFound);
        stage.Tutorial.Say(RoundTheClockDay.Parts[1].Found);
        stage.Tutorial.Do(game, static g => g.StartMainGameLoop());
        var hint = stage.Help.Hint(RoundTheClockLines.Hint).Does(help, static h => h.PlayDragHelp());
        stage.Help.WhenIdle();
        game.OnStuck.Wire(stage.Help, self => self.PlayHelp(hint));
        stage.Help.OnHelpWasRequested.Wire(game, static self => self.ResetRoundTimer());
    }

    private static readonly Sprite PropCard = Sketch.Centered("WantedCard", 250, 230, pen => pen
        .Fill(Paths.Box(0, 10, 230, 210, 36), Palette.Ink.WithAlpha(0.12f)).Fill(Paths.Box(0, 0, 230, 210, 36), Palette.Cream));

    private static RoundTheClockTimeFrame Frame(SceneObject window, PartOfTheDay part)
    {
        var root = window.Child(part.Name, default);
        root.Picture(RoundTheClockArt.View(part), order: 1);
        var before = root.Picture(part.Picture, new Vector2(0, -0.4f), width: 3, order: 2, name: part.Picture).SceneObject;
        var after = root.Child("Found", default);
        after.Picture(part.Picture, new Vector2(0, -0.4f), width: 3, order: 2);
        after.Picture("glowing-star", new Vector2(1.5f, 0.9f), width: 1, order: 3);
        after.Inactive();
        var thing = root.Add(new RoundTheClockFrameObject
        {
            ObjectName = part.Picture, Prompt = part.Prompt, Found = part.Found, NotInteractedSceneObject = before,
            InteractedSceneObject = after, AnimatorControllerParameter = part.Act,
        });
        return root.Add(new RoundTheClockTimeFrame
        {
            FrameName = part.Name, ObjectsInFrame = thing, StartTime = TimeSpan.FromHours(part.From), EndTime = TimeSpan.FromHours(part.To),
            Highlight = root.Effect(Effects.Magic(), new Vector2(0, -0.4f)),
        });
    }
}
