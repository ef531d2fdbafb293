using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Scale;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.ConstructionScale;

/// <summary>Shapes on the crane's platform weigh it down and lift the bricks; with each load Sirius's tower grows by a storey.</summary>
public sealed class ConstructionScaleScene : MiniGameScene
{
    private const int Rounds = 4;
    private const int ShortestRow = 3;
    private const int LongestRow = 6;
    private const int Kinds = 5;
    private const float ShapeSize = 1.4f;
    private const float StoreyHeight = 1.25f;
    private const float PlatformRope = 1.1f;
    private const float BrickRope = 4;
    private const string Lift = nameof(Lift);
    private static readonly Vector2 TopOfMast = new(3.1f, 2.6f);

    public override Line Title => ConstructionScaleLines.Title;
    public override Sprite Thumbnail => ConstructionScaleArt.Thumbnail;
    public override Skill Skill => Skill.Shapes;

    private static IEnumerable<Weight> Weights => Shapes.All.Take(Kinds).Select((shape, index) => new Weight(index + 1, shape));

    /// <summary>A weight on the scale: how much it weighs, and its shape.</summary>
    private readonly record struct Weight(int Value, NamedShape Shape);

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([Rounds, Rounds, Rounds], 1, 2);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        Steps.Tutorial(
            Steps.Say(ConstructionScaleLines.Greeting),
            Steps.Say(ConstructionScaleLines.Weights),
            Steps.Ask(ConstructionScaleLines.Task, until: ConstructionScaleModel.CorrectPlacement),
            Steps.Await(ConstructionScaleTutorialModel.TutorialCompleted)),
        Steps.Help(ConstructionScaleLines.Hint),
        new GhostBoxConfig { Data =
            [.. Weights.Select(weight => new GhostBoxData(weight.Value, ConstructionScaleArt.Outline(weight.Shape)))] },
        new ConstructionScaleConfig
        {
            MaxBoxValue = Kinds,
            MistakesThreshold = 2,
            MinimumNumberOfGoals = [ShortestRow, 4, 5],
            MaximumNumberOfGoals = [4, 5, LongestRow],
            NumberOfShapes = [1, 2, 3],
            RequestAudio = ConstructionScaleLines.Request,
            WrongActionHint = ConstructionScaleLines.Wrong,
        },
    ];

    protected override IEnumerable<(string Name, AudioClip Clip)> Foley() =>
        [(Sfx.Ep2.Minigame.ConstructionScale.CraneMoving, Sounds.Creak)];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Town with { Seed = 8, IsBare = true, Far = far => far.Hazy(0.55f, Backdrops.Town.Far) });
        stage.World.Picture("construction", new Vector2(7.6f, -4.6f), width: 1.7f, order: 3);
        var platform = AddCrane(stage);
        var sirius = stage.Character(Cast.Builder, new Vector2(-7.6f, -5.2f), height: 2.6f, order: 6);

        new TileTray(
            DraggableGoalBoxStrategyType.Exact,
            new Vector2(ShapeSize),
            [.. Weights.Select(weight => new DraggableData(weight.Value, weight.Shape.Picture, ClickAudio: weight.Shape.Name))])
        {
            At = new Vector2(-2.1f, -4.4f),
            Behaviour = shape => shape.FollowGoalModel = true,
        }.Build(stage);
        var rows = Enumerable.Range(ShortestRow, LongestRow - ShortestRow + 1)
            .Select(length => Places.Row(length, new Vector2(0, 0.78f), 1.5f));
        GhostBoxes.Build(stage, platform, ShapeSize, rows);

        stage.InformationBox(pictureSize: 1.2f, x: -2.5f);
        stage.Install<ConstructionScaleInstaller>();
        stage.Add<LearningProgressAnalytics>();
        stage.Add<ConstructionScaleLPA>();
        stage.Add(new ConstructionScaleTutorialView { Guardian = stage.Guardian(new Vector2(-2.4f, -5), height: 4) });
        stage.Add(new ConstructionScaleView
        {
            CharacterAnimator = sirius.Animator,
            BackgroundAnimator = AddTower(stage),
            PositiveParticles = [sirius.SceneObject.Effect(Effects.Magic(), new Vector2(0, 2.8f))],
            NegativeParticles = [sirius.SceneObject.Effect(Effects.Chaos(), new Vector2(0, 2.8f))],
            SingleWordAudioPlayer = stage.WordPlayer(),
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });
    }

    /// <summary>Returns the platform.</summary>
    private static SceneObject AddCrane(Stage stage)
    {
        var crane = stage.World.Child("Hoist", TopOfMast);
        crane.Picture(ConstructionScaleArt.Crane, order: 2);
        var ropes = crane.Child("PlatformRopes");
        ropes.Picture(ConstructionScaleArt.Rope, new Vector2(-10.2f, 0), order: 1);
        ropes.Picture(ConstructionScaleArt.Rope, new Vector2(-1, 0), order: 1);
        crane.Picture(ConstructionScaleArt.Rope, new Vector2(1.6f, 0), order: 1, name: "BrickRope");
        crane.Picture(ConstructionScaleArt.Bricks, new Vector2(1.6f, -BrickRope), order: 3);
        var platform = crane.Picture(ConstructionScaleArt.Platform, new Vector2(-5.6f, -PlatformRope - 1.65f), order: 3);

        // A full row is half of the scale's range.
        var lifting = new MotionClip(Lift, 1, static (pose, value) =>
        {
            var (down, up) = (value * 3.8f, value * 6.6f);
            pose["Platform"].Move(0, -down);
            pose["PlatformRopes"].Scale(1, PlatformRope + down);
            pose["Bricks"].Move(0, up);
            pose["BrickRope"].Scale(1, BrickRope - up);
        });
        stage.Install<ScaleMonoInstaller>();
        crane.Add(new ScaleView
        {
            Animator = crane.Add(new Animator { Controller = new AnimatorGraph().Scrub(Lift, lifting) }),
            AnimationParameter = Lift
        });
        return platform.SceneObject;
    }

    private static Animator AddTower(Stage stage)
    {
        var tower = stage.World.Child("Tower", new Vector2(7.8f, -3.3f));
        var growth = new AnimatorGraph().Int(ConstructionScaleView.Round);
        tower.Picture(ConstructionScaleArt.Storey(0));
        for (var level = 1; level <= Rounds; level++)
        {
            var name = $"Level {level}";
            tower.Picture(level < Rounds ? ConstructionScaleArt.Storey(level) : ConstructionScaleArt.Roof,
                new Vector2(0, level * StoreyHeight), name: name);
            growth.Layer(name)
                .State(new MotionClip($"No {name}", 1, (pose, _) => pose[name].Scale(0)))
                .State(new MotionClip(name, 0.6f).ScaleY(name, (0, 0), (0.4f, 1.2f), (0.6f, 1)))
                .Transition($"No {name}", name, [When.Above(ConstructionScaleView.Round, level - 1)]);
        }

        return tower.Add(new Animator { Controller = growth });
    }
}
