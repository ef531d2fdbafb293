using Korvani.Common.Configs;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.BuildACairn.BuildACairnLines;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// A meadow under a wooden beam: a pebble with a face swings on a rope above a flat stone. The child swipes across the rope to drop
/// the pebble onto the tower; each one that stays lifts the view by a stone, until the tower stands sixteen stones high.
/// </summary>
public sealed class BuildACairnScene : MiniGameScene
{
    private const float Floor = -4.35f;
    private const float RopeLength = 4.2f;
    private const int RopeSegments = 8;
    private const float RopeTouch = 1.3f;
    private const float ItemBelowRope = 0.6f;
    private const int StoneOrder = 20;
    private const float TwoMinutes = 120;

    /// <summary>The top of the rope, from the middle of the view; it moves with the view.</summary>
    private static readonly Vector3 RopeTop = new(0, 4.75f, 10);

    private static readonly Vector2 BaseAt = new(0, Floor + 0.5f);

    /// <summary>What the pictures of the sky folk are named by, ahead of their stock name.</summary>
    public const string SkyFolkPrefix = "Sky ";

    /// <summary>
    /// What the child meets in the sky as the tower grows, clear of the swinging rope and inside the corner buttons, under which the view
    /// carries everything that lies as far out as they do.
    /// </summary>
    private static readonly SkyFolkRow[] SkyFolk =
    [
        new("butterfly", new(5.6f, -0.8f), 0.9f), new("bird", new(-6.2f, 3.4f), 1), new("bird", new(-5.2f, 4.1f), 0.7f),
            new("kite", new(5.4f, 8.8f), 1.6f),
        new("dove", new(-6.6f, 11.2f), 1.2f), new("balloon", new(5.6f, 13.4f), 1.2f), new("parachute", new(-6.4f, 17.6f), 2),
        new("eagle", new(5.4f, 18.6f), 1.6f), new("airplane", new(5.2f, 22.6f), 2), new("rainbow", new(-6.2f, 24.8f), 3.2f),
    ];

    private readonly record struct SkyFolkRow(string Stock, Vector2 At, float Width);

    public override Line Title => BuildACairnLines.Title;

    public override Sprite Thumbnail => BuildACairnArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    /// <summary>The tower wins the game at once when it stands.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 17 });
        foreach (var (index, height) in new[] { 7.5f, 10, 12, 14.5f, 16.5f, 19, 21, 23.5f }.Index())
            stage.World.Picture(BuildACairnArt.Cloud, new Vector2((index % 2 == 0 ? -1 : 1) * (5.8f + index % 3 * 1.1f), height),
                width: 3.6f - index % 4 * 0.4f, order: 1);
        foreach (var (name, at, width) in SkyFolk)
            stage.World.Picture(name, at, width: width, order: 2, name: SkyFolkPrefix + name);
        // Ziziv rises with the view as the cairn grows, on a cloud of her own, so that she never stands on the empty sky.
        var ride = stage.World.Picture(BuildACairnArt.Cloud, new Vector2(-7.6f, -4.7f), width: 3.8f, order: 39).SceneObject;
        ride.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(-7.6f, -4.7f, 10) });
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-7.6f, -4.45f), height: 2.8f, order: 40);
        ziziv.SceneObject.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(-7.6f, -4.45f, 10) });
        var floor = stage.World.Child("Floor", new Vector2(0, Floor - 0.5f));
        floor.Tag = BuildACairnItemController.FloorTag;
        floor.Add(new Body { Kind = BodyKind.Static });
        floor.Add(new BoxCollider { Size = new Vector2(60, 1), Friction = 0.9f });

        var (rope, pivot, nodes, end) = Rope(stage);
        var stone = StoneTemplate(stage);
        var monster = MonsterTemplate(stage);
        var baseStone = BaseStone(stage, stone);

        var idle = stage.Help.IdleTimer(12, stage.Help.SceneObject.Child("Idle"));
        var help = stage.Add(new BuildACairnTutorialAndHelpController
        {
            Rope = rope,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 1.2f })
        });
        var confetti = stage.World.Effect(Effects.Confetti());

        // The twinkle on the cairn's top shows where to aim once a stone has fallen past it, and waits until then.
        var highlight = stage.World.Effect(Effects.Twinkle(1.4f));
        highlight.SceneObject.SetActive(false);
        confetti.SceneObject.Add(new StayWith { Target = stage.Camera.Transform, Offset = new Vector3(0, -5, 10) });
        var game = stage.Add(new BuildACairnGameController
        {
            StoneTemplate = stone.SceneObject,
            ChaosMonsterTemplate = monster.SceneObject,
            ItemParentOnRope = end,
            RopeNodes = nodes,
            RopeBehaviour = rope.Add(new SplineMeshCutBehaviour { CutoffRange = new Vector2(0, 0.3f) }),
            RopeCutParticle = pivot.Effect(Effects.Puff(), new Vector2(0, -RopeLength * 0.35f)),
            AttachStoneOffset = new Vector3(0, BuildACairnArt.StoneHeight - 0.1f, 0),
            NormalCamera = stage.Camera.Transform,
            Outro = stage.Timeline("Tower stands").Play(confetti).Sound(Sounds.Fanfare)
                .Meanwhile().Trigger(ziziv.Animator, PuppetMoves.Jump).Say(Done).Director,
            InactivityActionTimer = idle,
            HighlightCircle = highlight,
            AttachedToCairnStoneControllers = [baseStone],
        });
        help.GameController = game;
        foreach (var item in new BuildACairnItemController[] { stone, monster, baseStone })
            item.GameController = game;
        stage.Add(new BuildACairnAudioController
        {
            GameController = game,
            TutorialAndHelpController = help,
            MinigameTutorial = stage.Tutorial,
            StoneFellPastCairnAudio = stage.VoicePlayer(Missed),
            StoneLandedOnTopOfCairnAudio = stage.VoicePlayer(Landed),
            FirstChaosMonsterSpawnedAudio = stage.VoicePlayer(MonsterComes),
            PlayerWonBasedOnTimeAudio = stage.VoicePlayer(TimeDone),
            StartIfTutorialSkipped = stage.VoicePlayer(Start),
            StoneVoicelines = [new(8, stage.VoicePlayer(Halfway)), new(13, stage.VoicePlayer(AlmostThere))],
        });
        var clock = stage.Timeline("Two minutes").Wait(TwoMinutes).Then()
            .Call(game, static self => self.SetTwoMinutesPassedToTrue()).Director;

        stage.Tutorial.Do(clock, static timer => timer.Play());
        stage.Tutorial.Say(Intro);
        var cut = stage.Tutorial.Ask(CutTask).Does(game, static self => self.SpawnStone()).Does(help, static self => self.ShowCut())
            .Until(game.EndTutorialTutStep);
        stage.Tutorial.OnSkip(help, static self => self.StartGameIfTutorialSkipped(), before: cut);
        stage.Tutorial.OnSkip(idle, static timer => timer.StartInputServiceInactivityTimer());
        stage.Tutorial.Do(idle, static timer => timer.StartInputServiceInactivityTimer());
        var swipe = stage.Help.Hint(CutTask).Does(help, static self => self.ShowCut());
        swipe.TriggerConditions.Wire(help, static (self, ask) => self.ShouldTriggerCuttingRopeHelp(ask));
        var chase = stage.Help.Hint(MonsterHelp).Does(help, static self => self.ShowCut());
        chase.TriggerConditions.Wire(help, static (self, ask) => self.ShouldTriggerChaosMonsterHelp(ask));
    }

    /// <summary>The rope hangs from a beam that stays at the top of the view; its segments are what a finger cuts.</summary>
    private static (SceneObject Rope, SceneObject Pivot, List<SceneObject> Nodes, Transform End) Rope(GameStage stage)
    {
        var rope = stage.World.Child("Rope", default);
        rope.Add(new StayWith { Target = stage.Camera.Transform, Offset = RopeTop });
        rope.Picture(BuildACairnArt.Beam, new Vector2(0, 0.35f), width: 5.2f, order: StoneOrder + 6);
        var pivot = rope.Child("Swing", default);
        pivot.Add(new RopeSwing { Amplitude = 46, Period = 3.2f });
        var length = RopeLength / RopeSegments;
        var nodes = Enumerable.Range(0, RopeSegments).Select(index =>
        {
            var node = pivot.Child($"Rope {index + 1}", new Vector2(0, -(index + 0.5f) * length));
            node.Picture(BuildACairnArt.RopeSegment, width: BuildACairnArt.RopeWidth * 2, order: StoneOrder + 5)
                .Size = new Vector2(BuildACairnArt.RopeWidth * 2, length + 0.04f);
            node.HitBox(RopeTouch, length + 0.02f);
            return node;
        }).ToList();
        rope.Add(new RopeMesh { Segments = nodes });
        var end = pivot.Child("End", new Vector2(0, -RopeLength - ItemBelowRope)).Transform;
        return (rope, pivot, nodes, end);
    }

    /// <summary>A pebble: a solid body that falls when the rope is cut, with a band below its top that tells of
    /// stones falling past.</summary>
    private static BuildACairnStoneController StoneTemplate(GameStage stage)
    {
        var template = stage.Template("Stone");
        var body = template.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Mass = 1 });
        var solid = template.Add(new BoxCollider
        {
            Size = new Vector2(BuildACairnArt.StoneWidth - 0.15f, BuildACairnArt.StoneHeight - 0.1f),
            Friction = 0.9f
        });
        var band = template.Add(new BoxCollider
        {
            Size = new Vector2(9, 0.4f), Offset = new Vector2(0, -BuildACairnArt.StoneHeight),
            IsTrigger = true
        });
        var look = template.Child("Look", default);
        template.Add(new SortingGroup { SortingOrder = StoneOrder });
        var head = look.Picture(BuildACairnArt.Heads[0], width: BuildACairnArt.StoneWidth, order: 0);
        var face = look.Picture(BuildACairnArt.Faces[0].IdleFace, width: BuildACairnArt.StoneWidth, order: 1);
        var looks = template.Add(new StoneController
        {
            HeadShapes = BuildACairnArt.Heads,
            Colors = BuildACairnArt.Colours,
            FaceGroups = BuildACairnArt.Faces,
            HeadRenderer = head,
            FaceRenderer = face,
        });
        return template.Add(new BuildACairnStoneController
        {
            Rb = body,
            Collider = solid,
            Force = 2,
            TriggerCollider = band,
            TAStoneController = looks,
            SlidingAnimation =
                template.Add(new TweenPlayer
                {
                    Kind = TweenKind.PunchScale, Target = look, EndValue = new Vector3(0.15f, -0.1f, 0),
                    Duration = 0.4f
                }),
            CollideWithGrassSfx = stage.SoundPlayer(Sounds.Thud),
            CollideWithRockSfx = stage.SoundPlayer(Sounds.Knock, Sounds.Clink),
        });
    }

    private static BuildACairnChaosMonsterController MonsterTemplate(GameStage stage)
    {
        var template = stage.Template("Chaos monster");
        var body = template.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Mass = 1 });
        var solid = template.Add(new BoxCollider { Size = new Vector2(1.3f, 1.5f), Offset = new Vector2(0, 0.1f), Friction = 0.9f });
        template.Add(new SortingGroup { SortingOrder = StoneOrder + 2 });
        var moves = PuppetMoves.Graph().Alias(BuildACairnChaosMonsterController.EscapeTrigger, PuppetMoves.Startle);
        var puppet = template.Puppet(Skins.ChaosMonster(2), new Vector2(0, -0.7f), height: 1.8f, moves: moves);
        return template.Add(new BuildACairnChaosMonsterController
        {
            Rb = body,
            Collider = solid,
            Force = 2,
            Anim = puppet.Animator,
            FallingAudio = stage.SoundPlayer(Sounds.Giggle),
            CollisionAudio = stage.SoundPlayer(Sounds.Bounce),
        });
    }

    /// <summary>The tower's first stone: flat and wide, lying on the meadow as part of the tower from the start.</summary>
    private static BuildACairnStoneController BaseStone(GameStage stage, BuildACairnStoneController template)
    {
        var copy = template.SceneObject.Copy(stage.World.Transform, active: true);
        copy.Name = "Base stone";
        copy.Transform.Position = BaseAt.ToVector3();
        var stone = copy.Require<BuildACairnStoneController>();
        stone.TAStoneController.HeadRenderer.Sprite = BuildACairnArt.BaseStone;
        stone.TAStoneController.FaceRenderer.SceneObject.SetActive(false);
        ((BoxCollider)stone.Collider).Size = new Vector2(2.9f, 0.95f);
        stone.TAStoneController.HeadRenderer.Size = new Vector2(3.2f, 1.3f);
        stone.SetVariablesAfterAttaching();
        return stone;
    }
}
