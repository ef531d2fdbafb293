using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.MiniGames.SlotMachine;
using static Korvani.Episodes.E5.MagicCleanup.MagicCleanupLines;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>
/// Ava's magic easel in the meadow. A toy figure, or the hand under a friend's picture, chooses whom the easel paints; the lever flings
/// mud from the tub at the picture, and the child wipes it clean with a finger.
/// </summary>
public sealed class MagicCleanupScene : MiniGameScene
{
    public const float PictureWidth = MagicCleanupArt.Width / 100;
    public const float PictureHeight = MagicCleanupArt.Height / 100;
    public static readonly Vector2 PictureAt = new(-1.3f, 0.55f);
    private static readonly Vector2 EaselAt = PictureAt - new Vector2(0, 0.1f);
    private static readonly Vector2 TubAt = new(6.2f, -3.7f);

    /// <summary>The friends whose figures the easel knows, each with the episode that the figure belongs to.</summary>
    private static readonly Friend[] Friends =
    [
        new("Ep1Lit", Cast.Ono, OnoArrives, Palette.Blue, Palette.Green, ("books", -320, 160, 170), ("open-book", 320, 180, 160),
            ("pencil", 300, -40, 120)),
        new("Ep3Eng", Cast.Zodi, ZodiArrives, Palette.Teal, Palette.Lime, ("balloon", -320, -30, 170), ("birthday-cake", 320, 170, 170),
            ("party-popper", -330, 190, 130)),
        new("Ep4Log", Cast.Zuri, ZuriArrives, Palette.Purple, Palette.Green, ("puzzle-piece", -320, 160, 170), ("abacus", 320, 170, 170),
            ("crystal-ball", 320, -50, 120)),
        new("Ep6Nat", Cast.Asa, AsaArrives, Palette.Blue, Palette.Green, ("deciduous-tree", -330, 60, 260), ("sunflower", 320, 160, 170),
            ("butterfly", 300, -60, 120)),
    ];

    public override Line Title => MagicCleanupLines.Title;

    public override Sprite Thumbnail => MagicCleanupArt.Thumbnail;

    public override Skill Skill => Skill.Creativity;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 12 });
        stage.Install<ParticleSystemMonoInstaller>();
        var ava = stage.Character(Cast.Ava, new Vector2(-7.7f, -5.05f), height: 3.1f, order: 20);

        var easel = stage.World.Child("Easel", EaselAt);
        easel.Picture(MagicCleanupArt.Easel, width: 12, order: 0);
        var drawing = stage.World.Child("Drawing", PictureAt);
        var picture = drawing.Picture(MagicCleanupArt.Blank, width: PictureWidth, order: 1, name: "Picture");
        var mud = drawing.Picture(MagicCleanupArt.Dirt, width: PictureWidth, order: 2, name: "Mud");
        mud.SceneObject.SetActive(false);
        var surface = stage.Add(new DrawingSurface { Cover = mud, BrushSize = 110 });
        var sparkle = drawing.Effect(Effects.Sparkles(3, rate: 12));

        stage.World.Picture(MagicCleanupArt.Tub, TubAt, width: 3, order: 4);
        var lever = SlotMachineLever.Add(stage, stage.World, TubAt + new Vector2(1.9f, 2.3f), order: 9);
        var game = stage.Add(new MagicCleanupController
        {
            Tutorial = stage.Tutorial,
            Popup = AddPopup(stage),
            Lever = lever,
            DrawingSurface = surface,
            DrawingImage = picture,
            FillDetection = stage.Add(new DrawingSurfaceFillDetection { DrawingSurface = surface }),
            AvailableFigurines = [],
            WinFillRatio = 0.6f,
        });
        var splash = new Splash(stage, game, mud, easel.Transform);
        game.AvailableFigurines = [.. Friends.Select((friend, index) => new MagicCleanupFigurineData
        {
            Episode = friend.Episode,
            Texture = friend.Picture,
            Mask = MagicCleanupArt.Splash(index + 1),
            IntroDirector = stage.Timeline($"{friend.Character.Name} arrives").Sound(Sounds.Magic).Play(sparkle)
                .Meanwhile().Tween(picture.Transform, 0.6f, static (self, seconds) =>
                    self.PunchScale(new Vector3(0.08f, 0.08f, 0), seconds))
                .Then().Call(ava.Animator, static animator => animator.SetTrigger(PuppetMoves.PositiveReaction)).Say(friend.Arrives),
            SplashDirector = splash.Throw($"Splash {friend.Character.Name}", Splat),
            SplashAgainDirector = splash.Throw($"Splash again {friend.Character.Name}", MoreMud),
            CleanedDirector = stage.Timeline($"{friend.Character.Name} clean").Fade(mud.SceneObject, 0, 0.8f)
                .Meanwhile().Play(sparkle).Sound(Sounds.Sparkle)
                .Then().SetBool(ava.Animator, PuppetMoves.Dancing, true).Sound(Sounds.Fanfare).Say(Clean),
        })];

        var pulled = lever.SceneObject.Child("Pulled", new Vector2(0, SlotMachineLever.RodLength - SlotMachineLever.Travel)).Transform;
        stage.Add(new MagicCleanupVoicelines
        {
            Controller = game,
            UnlockDirector = stage.Timeline("Ask for a figure").Say(AskForFigure),
            UnlockReminderVoiceline = stage.VoicePlayer(AskAgain),
            LeverReminderVoiceline = stage.VoicePlayer(PullTheLever),
            LeverDragHelp = stage.Add(new StylusDragHelp { From = lever.Handle.Transform, To = pulled, Duration = 1.2f }),
            StartCleaningVoiceline = stage.VoicePlayer(WipeItOff),
        });
        var tub = stage.SoundPlayer(Sounds.Splat);
        lever.OnLeverPullStarted.Plays(tub);
        Teach(stage, game, lever, pulled, drawing);
    }

    private static void Teach(GameStage stage, MagicCleanupController game, LeverController lever, Transform pulled, SceneObject drawing)
    {
        stage.Tutorial.Say(Greeting);
        var help = stage.Add(new MagicCleanupHelp { Controller = game });
        var leverPen = stage.Add(new StylusDragHelp { From = lever.Handle.Transform, To = pulled, Duration = 1.2f });
        var wipePen = stage.Add(new StylusDragHelp
        {
            From = drawing.Child("Wipe from", new Vector2(-PictureWidth / 3, 0)).Transform,
            To = drawing.Child("Wipe to", new Vector2(PictureWidth / 3, 0)).Transform,
            Duration = 2.4f,
        });
        stage.Help.Hint(AskAgain).TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerUnlockHelpStep(dto));
        stage.Help.Hint(PullTheLever).Does(leverPen, static pen => pen.PerformDragAnimation())
            .TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerLeverHelp(dto));
        stage.Help.Hint(HelpWipe).Does(wipePen, static pen => pen.PerformBackAndForthAnimation(3))
            .TriggerConditions.Wire(help, static (self, dto) => self.ShouldTriggerCleanupHelp(dto));
        stage.Help.WhenIdle();
    }

    /// <summary>A card with the friends' faces in a row; a hand under each face answers for a child without a figure.</summary>
    private static EpisodeUnlockPopup AddPopup(GameStage stage)
    {
        var panel = stage.Ui.Card("Figure card", new Vector2(1240, 520), new Vector2(0, -30));
        var row = panel.Child("Friends", new Vector2(1120, 300), new Vector2(0, 40));
        row.Add(new RowLayout { Spacing = 40, Alignment = Anchors.Center });
        var template = row.Child("Friend", new Vector2(250, 250)).Add(new Image { PreserveAspect = true, ReceivesTouches = false });
        template.UiRect.RoundButton("Without a figure", Icons.Hand, Palette.Purple, new Vector2(0, -200), size: 120);
        template.SceneObject.SetActive(false);
        var close = panel.RoundButton("Close", Icons.Close, Palette.Red, new Vector2(-20, -20), Anchors.TopRight, size: 100);
        return stage.Add(new EpisodeUnlockPopup
        {
            Panel = panel.SceneObject,
            PictureTemplate = template,
            CloseButton = close,
            PictureOf = episode => Friends.FirstOrDefault(friend => friend.Episode == episode)?.Face,
        });
    }

    private sealed record Friend(string EpisodeId, Character Character, Line Arrives, Color Sky, Color Land,
        params (string Stock, float X, float Y, float Size)[] Things)
    {
        public EpisodeConfig Episode { get; } = new(EpisodeId);
        public Sprite Face { get; } = MagicCleanupArt.Face(Character.Name, Puppet.Portrait(Character.Skin, Feeling.Happy));
        public Sprite Picture => MagicCleanupArt.Picture(Character.Name, Puppet.Portrait(Character.Skin, Feeling.Happy), Sky, Land, Things);
    }

    /// <summary>Lumps of mud that fly from the tub to the picture and stick where the splash's greyscale says.</summary>
    private sealed class Splash(GameStage stage, MagicCleanupController game, SpriteRenderer mud, Transform easel)
    {
        private static readonly Vector3[] Targets = [new(-4, 1.8f, 0), new(-1, -0.6f, 0), new(1.8f, 2.2f, 0), new(-2.6f, -1.6f, 0)];
        private readonly SpriteRenderer[] _lumps = [.. Targets.Select((_, index) =>
        {
            var lump = stage.World.Picture(MagicCleanupArt.Lump, TubAt, width: 1.1f, order: 15, name: $"Lump {index}");
            lump.SceneObject.SetActive(false);
            return lump;
        })];

        public TimelineDirector Throw(string name, Line line)
        {
            var timeline = stage.Timeline(name).Sound(Sounds.Whoosh);
            var from = (TubAt + new Vector2(-1.2f, 1.2f)).ToVector3();
            foreach (var (index, lump) in _lumps.Index())
            {
                timeline.At(index * 0.12f).Place(lump.Transform, from).Show(lump.SceneObject)
                    .Jump(lump.Transform, PictureAt.ToVector3() + Targets[index], 2.2f, 0.55f);
            }

            timeline.Then().Sound(Sounds.Splat).Call(game, static self => self.ResetDirt()).Show(mud.SceneObject);
            foreach (var lump in _lumps)
                timeline.Meanwhile().Hide(lump.SceneObject);
            return timeline.Tween(easel, 0.5f, static (self, seconds) => self.PunchScale(new Vector3(0.05f, -0.05f, 0), seconds))
                .Then().Say(line);
        }
    }
}
