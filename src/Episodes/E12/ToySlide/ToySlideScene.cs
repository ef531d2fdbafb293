using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.ToySlide.ToySlideLines;

namespace Korvani.Episodes.E12.ToySlide;

/// <summary>
/// A long yellow slide through the park. Ziziv slides down it near the top of the view while stretches of slide come up from below
/// with toys and stones in their three lanes; the child steers him with a finger. The bar at the top shows the toys still to catch.
/// </summary>
public sealed class ToySlideScene : MiniGameScene
{
    public const float StretchHeight = 6;
    public const float Lane = 2.6f;

    private const float ChuteWidth = 8.6f;
    private const float ToyWidth = 1.45f;
    private const int ItemOrder = 20;
    private const float ZizivY = 1.7f;

    private static readonly string[] ToyPictures = ["teddy-bear", "soccer-ball", "kite", "drum", "yo-yo", "balloon", "robot",
        "puzzle-piece"];

    /// <summary>What grows beside each stretch of the slide, on both sides, so that the park streams past as Ziziv slides.</summary>
    private static readonly (string Stock, Vector2 At, float Width)[][] Verge =
    [
        [("deciduous-tree", new(-7.4f, 1.2f), 3.2f), ("tulip", new(-5.6f, -2.2f), 0.8f), ("herb", new(6.2f, 2), 1.2f),
            ("sunflower", new(7.8f, -1.6f), 1.5f)],
        [("blossom", new(-5.9f, 1.6f), 0.8f), ("evergreen-tree", new(-8, -1.2f), 2.6f), ("deciduous-tree", new(7.6f, 0.4f), 3.4f),
            ("mushroom", new(5.6f, -2.4f), 0.8f)],
        [("sunflower", new(-6.2f, 0.8f), 1.5f), ("herb", new(-8.4f, -2.2f), 1.3f), ("tulip", new(5.8f, 1.8f), 0.8f),
            ("evergreen-tree", new(8, -1), 2.6f)],
        [("deciduous-tree", new(-7.8f, 0), 3.2f), ("mushroom", new(-5.6f, 2.4f), 0.8f), ("blossom", new(6, -1.8f), 0.9f),
            ("herb", new(8.2f, 2.2f), 1.2f)],
    ];

    /// <summary>Tufts of grass on the lawn of a stretch, mirrored on every other one, so that the lawn is seen to move.</summary>
    private static readonly Vector2[] Tufts = [new(-9.2f, 2.4f), new(-6.6f, -0.6f), new(-8.8f, -2.6f), new(5.4f, 0.4f), new(9.1f, 1.2f),
        new(6.9f, -2.8f), new(9.3f, -1.4f)];

    public override Line Title => ToySlideLines.Title;

    public override Sprite Thumbnail => ToySlideArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    /// <summary>Every toy but the last adds a point, and the finish line the last; never more toys than the bar holds.</summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [4, 6, 8];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(ToySlideArt.Lawn);
        stage.World.Picture(ToySlideArt.Chute(ChuteWidth, 11.8f), default, width: ChuteWidth + 0.6f, order: 2);
        var parts = Enumerable.Range(0, 4).Select(index => Stretch(stage, index)).ToList();
        var scroller =
            stage.Add(new BackgroundScroller { Backgrounds = [.. parts.Select(part => part.SceneObject)], ScrollingSpeed = 0.45f });
        var bar = Bar(stage);
        var game = stage.Add(new ToySlideGameController
        {
            SlideParts = parts,
            BackgroundScroller = scroller,
            Collectables = bar,
            SpeedChangeValue = 0.2f,
            EndOfTheGameAudioPlayer = stage.VoicePlayer(AllToys),
        });

        var ziziv = stage.Character(Cast.Ziziv, new Vector2(0, ZizivY - 1.1f), height: 2.3f, order: 40);
        ziziv.SceneObject.HitBox(1.3f, 1.1f, new Vector2(0, 0.9f));
        ziziv.SceneObject.Add(new Body { Kind = BodyKind.Kinematic });
        var follower = ziziv.SceneObject.Add(new TouchFollower
        {
            Speed = 14, LockVerticalPosition = true, LockRotation = true, HasHorizontalLimit = true, LeftLimit = -Lane, RightLimit = Lane,
        });
        game.Ziziv = ziziv.Transform;
        var character = ziziv.SceneObject.Add(new ZizivCharacter
        {
            GameController = game,
            MagicParticles = ziziv.SceneObject.Effect(Effects.Magic(), new Vector2(0, 1.1f)),
            ChaosParticles = ziziv.SceneObject.Effect(Effects.Chaos(), new Vector2(0, 0.8f)),
            Animator = ziziv.Animator,
        });
        Wire(stage, game, character, ziziv);
        stage.Add(new ToySlideLPA { Ziziv = character, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        var pen = stage.Add(new StylusDragHelp { Duration = 1.4f });
        var help = stage.Add(new ToySlideHelp { Game = game, Ziziv = ziziv.Transform, Pen = pen });
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(game, static self => self.StartScrolling());
        stage.Tutorial.Do(game, static self => self.StartSpawning());
        stage.Tutorial.Do(character, static self => self.StartMoving());
        var steer = stage.Tutorial.Ask(Steer).Does(help, static self => self.ShowSteering());
        stage.Add(new ToySlideTutorialAndHelpController
        {
            MinigameTutorial = stage.Tutorial, TouchFollower = follower,
            InputTutorialStepData = steer
        });
        stage.Tutorial.Say(Stones);
        stage.Help.Hint(Help).Does(help, static self => self.ShowSteering());
        stage.Help.WhenIdle(12);
    }

    private static void Wire(GameStage stage, ToySlideGameController game, ZizivCharacter ziziv, Puppet puppet)
    {
        ziziv.OnToyCaught.Plays(stage.SoundPlayer(Sounds.Collect));
        ziziv.OnToyCaught.Reacts(stage.VoicePlayer(Caught));
        ziziv.OnBump.Plays(stage.SoundPlayer(Sounds.Thud));
        ziziv.OnBump.Reacts(stage.VoicePlayer(Bumped));
        var confetti = stage.World.Effect(Effects.Confetti(), new Vector2(0, 5.5f));
        var finish = stage.Timeline("Finish").Play(confetti).Sound(Sounds.Fanfare)
            .Meanwhile().Trigger(puppet.Animator, PuppetMoves.Jump).Say(Finish).Then()
                .Call(game, static self => self.EndTheGame()).Director;
        ziziv.OnHitTheEnd.Wire(game.BackgroundScroller, static self => self.StopScrollingContinuously());
        ziziv.OnHitTheEnd.Wire(game, self => self.CelebrateTheFinish(finish));
    }

    /// <summary>A stretch of slide: a seam at its top, a stone and a toy waiting in each lane, and a finish line for the end.</summary>
    private static SlidePart Stretch(GameStage stage, int index)
    {
        var root = stage.World.Child($"Stretch {index + 1}", new Vector2(0, -index * StretchHeight));
        root.Picture(ToySlideArt.Seam(ChuteWidth - 0.4f), new Vector2(0, StretchHeight / 2), width: ChuteWidth - 0.4f, order: 3);
        foreach (var at in Tufts)
            root.Picture(ToySlideArt.Tuft, index % 2 == 0 ? at : at with { X = -at.X }, width: 0.6f, order: 0);
        foreach (var (stock, at, width) in Verge[index % Verge.Length])
            root.Picture(stock, at, width: width, order: 1);
        var obstacles = new List<SceneObject>();
        var toys = new List<Toy>();
        for (var lane = 0; lane < 3; lane++)
        {
            var x = (lane - 1) * Lane;
            var stone = root.Child($"Stone {lane + 1}", new Vector2(x, 0)).Inactive();
            stone.Tag = "Enemy";
            stone.Picture("rock", width: 1.5f, order: ItemOrder);
            stone.HitBox(1.2f, 0.9f);
            obstacles.Add(stone);
            var toyRoot = root.Child($"Toy {lane + 1}", new Vector2(x, 0)).Inactive();
            toyRoot.Tag = "Target";
            var picture = toyRoot.Picture(ToyPictures[0], width: ToyWidth, order: ItemOrder);
            toyRoot.HitBox(1.3f, 1.3f);
            toyRoot.Effect(Effects.Twinkle(0.8f));
            toys.Add(toyRoot.Add(new Toy { SpriteRenderer = picture }));
        }

        var finish = root.Child("Finish line", default).Inactive();
        finish.Tag = "GoalBox";
        finish.Picture(ToySlideArt.FinishLine(ChuteWidth - 0.6f), width: ChuteWidth - 0.6f, order: ItemOrder - 1);
        finish.HitBox(ChuteWidth, 0.8f);
        return root.Add(new SlidePart { Obstacles = obstacles, Toys = toys, FinishLine = finish });
    }

    /// <summary>The toys to catch along the top of the view, grey until caught.</summary>
    private static List<CollectibleToy> Bar(GameStage stage)
    {
        var bar = stage.World.Child("Toy bar", new Vector2(0, 4.6f));
        return [.. ToyPictures.Select((picture, index) =>
        {
            var root = bar.Child(picture, new Vector2(index * 1.2f, 0));
            var disc = root.Picture(PropArt.Disc, width: 1.15f, order: 50);
            disc.Color = Palette.Cream;
            var silhouette = root.Picture(PropArt.Silhouette(Sprite.Stock(picture), Palette.Ink.WithAlpha(0.22f)), width: 0.85f, order: 51,
                name: $"{picture} to catch");
            var image = root.Picture(picture, width: 0.85f, order: 52);
            image.SceneObject.SetActive(false);
            return new CollectibleToy(root, image, silhouette.SceneObject);
        })];
    }
}
