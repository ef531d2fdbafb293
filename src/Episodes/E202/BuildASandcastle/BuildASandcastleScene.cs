using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;
using static Korvani.Episodes.E202.BuildASandcastle.BuildASandcastleArt;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>
/// Leo's crane swings a sand block to and fro over the beach. The child taps the block when it hangs over the castle, and it drops;
/// one that lands becomes part of the castle, one that misses falls into the sand and a new one comes. After each block the view and the
/// crane rise, and Leo pats a new layer on near the last block. At the end he puts a flag, a shell and a feather on top.
/// </summary>
public sealed class BuildASandcastleScene : MiniGameScene
{
    private const string SwingSpeed = nameof(SwingSpeed);
    private const float StartX = 1.2f;
    private const float LayerY = -2.85f;
    private const float ArmY = 4.3f;

    /// <summary>
    /// Clouds in the sky above the beach, at either side of the castle, so that the sky that the view rises into as the castle grows is
    /// never a bare colour.
    /// </summary>
    private static readonly Vector2[] CloudsAt =
        [new(5.6f, 2.4f), new(-2.6f, 2.6f), new(7.2f, 7.4f), new(-4.6f, 9.8f), new(5.2f, 12.2f), new(-3.2f, 14.6f), new(6.8f, 17),
            new(-4.4f, 19.4f)];
    private const float RopeLength = 3;
    private const float SwingDegrees = 40;
    private const float LandingWidth = 1.1f;

    /// <summary>How many blocks the castle has, by difficulty.</summary>
    private static readonly int[] Blocks = [4, 5, 6];

    /// <summary>How fast the rope swings, by difficulty.</summary>
    private static readonly float[] Speeds = [0.6f, 0.85f, 1.1f];

    public override Line Title => BuildASandcastleLines.Title;

    public override Sprite Thumbnail => BuildASandcastleArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var beach = Backdrops.Beach with { Seed = 202, IsBare = true };
        stage.Camera.SceneObject.Picture(beach.Strip(Depths.Sky), new Vector2(0, 0), order: -30);
        stage.World.Picture(beach.Strip(Depths.Far | Depths.Near), order: -20);
        AddBeach(stage);

        var castle = stage.World.Child("Sandcastle", default);
        castle.Picture(Mound, new Vector2(StartX, LayerY - 1.15f), width: 4.6f, order: 1);
        var crane = stage.World.Child("Upper crane", default);
        stage.World.Picture(Mast, new Vector2(-7.5f, -4.3f), width: 1.1f, order: -5);
        // The arm starts at the mast, its end behind it clear of the way back in the corner above.
        crane.Picture(Arm, new Vector2(-7.5f, ArmY), width: 12.4f, order: 2);
        // Leo stands in the cab, seen through its window from the waist up.
        crane.Picture(CabInside, new Vector2(-7.5f, 1.2f), width: 2.8f, order: 1);
        var leo = crane.Character(Cast.Leo, new Vector2(-7.5f, 0.1f), height: 2, order: 2, name: "Leo");
        crane.Picture(CabFront, new Vector2(-7.5f, 1.2f), width: 2.8f, order: 3);

        var (rope, hook, swing) = AddRope(crane);
        var grip = rope.Child("Grip", new Vector2(0, -RopeLength));
        grip.HitBox(BlockWidth + 0.6f, 3.4f).IsTrigger = true;
        grip.Add(new TouchFeedback { Face = rope.Transform, Sound = Sounds.Snip });
        var tappable = grip.Add(new Tappable());

        var (lastX, landed, missed) = (new FloatVariable { PresetValue = StartX }, new SOEvent(), new SOEvent());
        var blocks = new[] { BucketBlock, WindowBlock, ShellBlock }
            .Select((face, index) => AddBlock(stage, $"Block {index}", face, lastX, landed, missed)).ToList();
        var game = stage.Add(new BuildingSandcastleGameController
        {
            BuildingBlockPrefabs = blocks, ItemParentOnRope = hook, SandcastleRoot = castle.Transform, Tappable = tappable,
            RopeAnimationParameterSetter =
                rope.Add(new AnimatorParameterSetter { Animator = swing, Parameter = AnimatorParameter.Float(SwingSpeed) }),
        });

        var spawnPoint = crane.Child("Layer place", new Vector2(StartX, LayerY));
        var landing = AddLanding(crane);
        var hands = crane.Child("Leo's hands", new Vector2(StartX, LayerY));
        var paws = hands.Picture(BuildASandcastleArt.Paws, new Vector2(0, 9), width: 2.7f, order: 9, name: "Paws");
        var pat = paws.SceneObject.Add(new TweenPlayer
        {
            Kind = TweenKind.LocalMove, StartValue = new Vector3(0, 9, 0), EndValue = new Vector3(0, 0.45f, 0), Duration = 0.6f, Loops = 2,
            LoopMode = LoopMode.Yoyo,
        });
        var transition = stage.Add(new BuildingASandcastleTransitionHandler
        {
            SandcastleRoot = castle, CollisionContainer = landing, SandcastlePlatformPrefab = AddLayer(stage),
            CurrentBlockPositionXValue = lastX,
            SandcastlePlatformSpawnPoint = spawnPoint.Transform, SandcastlePlatformSpawnOffsetX = 0.8f,
            SandcastlePlatformSpawnOffsetMaxX = 1.4f,
            SandcastleMovementY = BlockHeight + LayerHeight, StartingPlatformXOffset = StartX, LeosHands = hands, UpperCrane = crane,
            LeoTweenAnimation = pat, NormalCamera = stage.Camera.SceneObject,
        });
        var decorating = AddDecorations(crane, castle, paws.SceneObject);

        var flow = Flow(stage, game, transition, decorating, pat, spawnPoint, lastX, landed, missed, leo);
        var pen = stage.Add(new StylusClickHelp { Duration = 0.8f });
        var help = stage.Add(new BuildASandcastleHelp { Game = game, Layer = spawnPoint.Transform, Pen = pen });
        stage.Tutorial.Say(BuildASandcastleLines.Greeting);
        stage.Tutorial.Starts(flow);
        // A block dropped as soon as the request begins lands before it is said: it is heard to its end, and the cheer follows it.
        stage.Tutorial.Ask(BuildASandcastleLines.Task).Does(help, static self => self.ShowWhenAbove())
            .Until(stage.Hears(landed)).HeardWhole();
        stage.Help.Hint(BuildASandcastleLines.Hint).When(game, static self => self.CanCutRope)
            .Does(help, static self => self.ShowWhenAbove());
        stage.Help.WhenIdle();
    }

    /// <summary>
    /// A first layer on the castle's foot; then for each block: hang it, wait until it lands (a miss brings a new one), cheer, rise and
    /// pat on the next layer. At the end the decorations go on top.
    /// </summary>
    private static GameFlow Flow(
        GameStage stage, BuildingSandcastleGameController game, BuildingASandcastleTransitionHandler transition,
            BuildASandcastleLeoAnimationHelper decorating,
        TweenPlayer pat, SceneObject spawnPoint, FloatVariable lastX, SOEvent landed, SOEvent missed, Puppet leo)
    {
        var flow = stage.Flow();
        var round = new IntVariable();
        var rounds = new ForFlow { StartRepetition = -1, CurrentRepetition = round };
        var difficulty = stage.Difficulty;
        var setUp = flow.AddNewStep("Set up", new TimedGSC { TimeToContinue = 1.2f });
        setUp.StepStarted.Wire(game, (self) => self.SetRopeMovementSpeed(difficulty.Difficulty.Pick(Speeds)));
        setUp.StepStarted.Wire(rounds, (self) => self.SetRepetitions(difficulty.Difficulty.Pick(Blocks)));
        setUp.StepStarted.Wire(pat, static self => self.Restart());
        setUp.StepStarted.Wire(transition, static self => self.SpawnPlatform());
        flow.AddNewStep("Blocks", rounds);

        rounds.AddNewStep("Hang", new InstantGSC()).StepStarted.Wire(game, static self => self.SpawnBlock());
        var dropping = rounds.AddNewStep("Drop", new SOEventListenerGSC());
        dropping.SceneObject.Hears(landed).Stops(dropping);
        var miss = dropping.SceneObject.Hears(missed);
        miss.Plays(stage.VoicePlayer(BuildASandcastleLines.Missed));
        miss.Plays(stage.SoundPlayer(Sounds.Splat));
        var again = dropping.SceneObject.Hears(missed);
        again.Delay(1.2f);
        again.Wire(game, static self => self.DestroyLastBlock());
        again.Wire(game, static self => self.SpawnBlock());

        var cheer = rounds.AddNewStep("Cheer", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(BuildASandcastleLines.Landed, BuildASandcastleLines.Growing, BuildASandcastleLines.Together),
            WaitsFor = VoiceTurns.Quiet,
        });
        leo.CheersAt(cheer.StepStarted);
        cheer.StepStarted.Plays(stage.SoundPlayer(Sounds.Thud));
        var rise = rounds.AddNewStep("Rise", new TimedGSC { TimeToContinue = 1.7f });
        rise.StepStarted.Wire(transition, static self => self.SetupNextRound());
        var layer = rounds.AddNewStep("Layer", new InstantGSC());
        layer.StepStarted.Wire(transition, (self) =>
        {
            if (round.RuntimeValue < difficulty.Difficulty.Pick(Blocks) - 1)
                self.SpawnPlatform();
        });

        var decorate = flow.AddNewStep("Decorate", new TimedGSC { TimeToContinue = decorating.Duration + 0.6f });
        decorate.StepStarted.Wire(decorating, (self) => PlaceDecorations(self, lastX.RuntimeValue, spawnPoint.Transform.Position.Y));
        decorate.StepStarted.Wire(decorating, static self => self.PlayDecorationAnimation());
        decorate.StepStarted.Plays(stage.VoicePlayer(BuildASandcastleLines.Decorate));

        // Leo's line about the decorations is longer than their animation: the end waits until it has been said.
        flow.AddNewStep("Said", new WaitForFreeMixerChannelGSC { MixerGroup = MixerGroups.Voicelines });
        var end = flow.AddNewStep("Finished", new AudioGSC { AudioPlayer = stage.VoicePlayer(BuildASandcastleLines.Finished) });
        leo.CheersAt(end.StepStarted);
        end.StepStarted.Plays(stage.SoundPlayer(Sounds.Fanfare));
        end.StepStarted.Plays(decorating.Sandcastle.Effect(Effects.Confetti(), new Vector2(StartX, spawnPoint.Transform.Position.Y + 6)));
        flow.AddNewStep("Win", new WinGSC());
        return flow;
    }

    /// <summary>The three decorations go on the top block: the flag in the middle, the shell and the feather at its sides.</summary>
    private static void PlaceDecorations(BuildASandcastleLeoAnimationHelper decorating, float x, float top)
    {
        float[] across = [0, -0.7f, 0.7f];
        foreach (var (index, place) in decorating.DecorationDestinationPositions.Index())
            place.Transform.Position = new Vector3(x + across[index], top + 0.1f, 0);
        decorating.FinalPosition = new Vector3(x, top + 9, 0);
    }

    private static BuildASandcastleLeoAnimationHelper AddDecorations(SceneObject crane, SceneObject castle, SceneObject paws)
    {
        crane.Picture(BuildASandcastleArt.Hanger, new Vector2(-5.3f, ArmY), width: 0.4f, order: 3);
        crane.Picture("bucket", new Vector2(-5.3f, 2.5f), width: 1.4f, order: 4);
        var source = crane.Child("Bucket", new Vector2(-5.3f, 2.9f));
        string[] pictures = ["triangular-flag", "spiral-shell", "feather"];
        var decorations = pictures.Select(picture =>
        {
            var decoration = paws.Child(picture, new Vector2(0, 0.55f)).Inactive();
            decoration.Picture(picture, new Vector2(0, 0.45f), width: picture == "triangular-flag" ? 1.2f : 0.9f, order: 10);
            return decoration;
        }).ToList();
        return paws.Add(new BuildASandcastleLeoAnimationHelper
        {
            DecorationSourcePositions = [source, source, source], DecorationSceneObjects = decorations, Sandcastle = castle,
            StepDuration = 0.5f,
            DecorationDestinationPositions = [.. pictures.Select(picture => crane.Child($"{picture} place", default))],
        });
    }

    /// <summary>The rope swings from the arm, with the hook at its end where the blocks hang.</summary>
    private static (SceneObject Rope, Transform Hook, Animator Swing) AddRope(SceneObject crane)
    {
        var rope = crane.Picture(BuildASandcastleArt.Rope, new Vector2(StartX, ArmY), width: 0.4f, order: 4, name: "Rope").SceneObject;
        var hook = rope.Child("Hook", new Vector2(0, -RopeLength));
        var clip = new MotionClip("Swing", 2.4f).Posed(static (pose, t) => pose[""].Turn(SwingDegrees * MathF.Sin(t * MathF.Tau)))
            .Looping();
        var swing = rope.Add(new Animator
        {
            Controller = new AnimatorGraph("Rope").State(new GraphState("Swing", clip) { SpeedParameter = SwingSpeed })
                .Float(SwingSpeed, 1),
        });
        return (rope, hook.Transform, swing);
    }

    private static BuildingBlockController AddBlock(GameStage stage, string name, Sprite face, FloatVariable lastX, SOEvent landed,
        SOEvent missed)
    {
        var block = stage.Template(name);
        block.Transform.LocalPosition = new Vector3(0, -BlockHeight / 2 - 0.05f, 0);
        block.Picture(face, width: BlockWidth + 0.2f, order: 6);
        block.Add(new BoxCollider { Size = new Vector2(BlockWidth - 0.1f, BlockHeight - 0.05f) });
        var body = block.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = BodyLocks.Rotation });
        var controller = block.Add(new BuildingBlockController { Rb = body, CurrentBlockXValue = lastX });
        controller.OnAttachToSandcastle.Raises(landed);
        controller.OnMissedSandcastle.Raises(missed);
        controller.OnMissedSandcastle.Plays(block.Effect(Effects.Puff()));
        return controller;
    }

    /// <summary>A layer of wet sand, held in place until it is wrongly placed and falls.</summary>
    private static SceneObject AddLayer(GameStage stage)
    {
        var layer = stage.Template("Layer");
        layer.Picture(Layer, width: LayerWidth + 0.2f, order: 5);
        layer.Add(new BoxCollider { Size = new Vector2(LayerWidth, LayerHeight), IsTrigger = true });
        layer.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = BodyLocks.Rotation });
        return layer;
    }

    /// <summary>The target that a block passes just above the layer, and the floor on the layer where it settles.</summary>
    private static SceneObject AddLanding(SceneObject crane)
    {
        var landing = crane.Child("Landing", new Vector2(StartX, LayerY)).Inactive();
        var target = landing.Child("Target", new Vector2(0, 0.75f));
        target.Add(new BoxCollider { Size = new Vector2(LandingWidth, 0.3f), IsTrigger = true });
        target.Tag = BuildingBlockController.TargetTag;
        var floor = landing.Child("Floor", new Vector2(0, LayerHeight / 2 - 0.05f));
        floor.Add(new BoxCollider { Size = new Vector2(LandingWidth, 0.1f), IsTrigger = true });
        floor.Tag = BuildingBlockController.FloorTag;
        return landing;
    }

    /// <summary>The sand that a missed block falls on, with its floor.</summary>
    private static void AddBeach(GameStage stage)
    {
        var sand = stage.World.Child("Beach floor", new Vector2(0, -5.1f));
        sand.Add(new BoxCollider { Size = new Vector2(40, 0.6f) });
        var floor = stage.World.Child("Beach", new Vector2(0, -4.75f));
        floor.Add(new BoxCollider { Size = new Vector2(40, 0.1f), IsTrigger = true });
        floor.Tag = BuildingBlockController.FloorTag;
        stage.World.Picture("spiral-shell", new Vector2(-4.2f, -4.7f), width: 0.8f, order: 1);
        stage.World.Picture("crab", new Vector2(6.8f, -4.5f), width: 1.2f, order: 1);
        foreach (var at in CloudsAt)
            stage.World.Picture(Cloud, at, width: 2.8f, order: -25, name: "Cloud");
    }
}
