namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>Three chaos monsters pop out of molehills; the child taps the one that wears the shown shape, or number.</summary>
public sealed class WhackAShapeScene : MiniGameScene
{
    private const int HighestValue = 5;
    private const float MonsterHeight = 4.2f;
    private const float DepthOfHole = 3.9f;

    private static readonly Vector2[] Holes = [new(-5.2f, -3.1f), new(0, -4.1f), new(5.2f, -3.1f)];

    /// <summary>
    /// What shows of a monster, about its hole: all above the lowest point of the near rim's top, which hides whatever lies below it.
    /// </summary>
    private static readonly Rect AboveGround = Rect.FromMinMax(new Vector2(-3, -0.24f), new Vector2(3, 6.2f));

    private static readonly Vector2 PuppetPlace = new(0, -0.3f);

    public bool ShowsNumbers { get; init; }

    public override Line Title => ShowsNumbers ? WhackAShapeLines.NumberTitle : WhackAShapeLines.ShapeTitle;

    public override Sprite Thumbnail => WhackAShapeArt.Thumbnail(MonsterSkin(ShowsNumbers ? 2 : 0), PictureOf(1));

    public override Skill Skill => ShowsNumbers ? Skill.Numbers : Skill.Shapes;

    private Line Hint => ShowsNumbers ? WhackAShapeLines.NumberHint : WhackAShapeLines.ShapeHint;

    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        Steps.Tutorial(
            Steps.Say(WhackAShapeLines.Greeting),
            Steps.Say(ShowsNumbers ? WhackAShapeLines.NumberRule : WhackAShapeLines.ShapeRule),
            Steps.Ask(WhackAShapeLines.Task, until: WhackAShapeModel.EndTutorial)),
        Steps.Help(Hint),
        new WhackAShapeConfig
        {
            IsWhackAShape = !ShowsNumbers,
            MinValue = ShowsNumbers ? 1 : 0,
            MaxValue = HighestValue,
            MaxPlayableTimeInSeconds = 45,
            MinRequiredWhacks = 8,
            NormalAppearDuration = 0.6f,
            GameBeginAudio = WhackAShapeLines.Begin,
            GameEndAudio = WhackAShapeLines.End,
            HintAudio = Hint,
            MonsterGiggle = Sounds.Giggle,
            TutorialAudioTwo = Sounds.Giggle,
            TutorialAudioThree1 = WhackAShapeLines.FirstHit,
            TutorialAudioThree2 = WhackAShapeLines.FirstMiss,
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(ShowsNumbers ? Backdrops.Meadow with { Seed = 4, Light = Light.Evening } : Backdrops.Meadow);
        foreach (var (index, at) in Holes.Index())
            AddMonster(stage, index, at);

        stage.InformationBox();
        stage.Install<WhackAShapeInstaller>();
        stage.Add(new WhackAShapeTutorialView { Guardian = stage.Guardian(new Vector2(0, -2.4f), height: 4) });
        stage.Add(new WhackAShapeView
        {
            HoleTransforms = [.. Holes.Select(at => AddHole(stage, at))],
            VoicelineAudioPlayer = stage.VoicePlayer(),
            WordAudioPlayer = stage.WordPlayer(),
        });
    }

    private static Skin MonsterSkin(int index) => Skins.ChaosMonster(index) with { Markings = Markings.Badge, HasLegs = false };

    private static Transform AddHole(Stage stage, Vector2 at)
    {
        stage.World.Picture(WhackAShapeArt.Rim, at, order: 2);
        return stage.World.Picture(WhackAShapeArt.Hole, at).Transform;
    }

    private Sprite PictureOf(int value) => ShowsNumbers ? Numbers.Picture(value) : Shapes.All[value].Picture;

    private void AddMonster(Stage stage, int index, Vector2 at)
    {
        var monster = stage.World.Child($"Monster {index}", at);
        monster.HitBox(3.2f, MonsterHeight, offset: new Vector2(0, MonsterHeight / 2));
        monster.Add(new SortingGroup { SortingOrder = 1 });

        var rising = PuppetMoves.Graph().Entrance(0.5f, static (figure, there) => figure.Move(0, DepthOfHole * (there - 1)));
        var puppet = monster.Puppet(MonsterSkin(index), PuppetPlace, MonsterHeight, moves: rising);
        puppet.StartsHidden = true;
        puppet.SceneObject.Add(new ColorByHole { HoleSpacing = Holes[^1].X });
        var values = Enumerable.Range(0, HighestValue + 1)
            .Select(value => puppet.Belly.SceneObject.Picture(PictureOf(value), width: 0.7f).SceneObject).ToArray();
        var scale = puppet.Transform.LocalScale.X;
        puppet.SceneObject.Add(new ClipBox { Area = new Rect((AboveGround.Min - PuppetPlace) / scale, AboveGround.Size / scale) });

        monster.Add(new WhackableView
        {
            Animator = puppet.Animator,
            IsTarget = index == 0,
            ValuesSceneObjects = values,
            PositiveParticleSystem = monster.Effect(Effects.Magic(), new Vector2(0, 2.5f)),
            NegativeParticleSystem = monster.Effect(Effects.Chaos(), new Vector2(0, 2.5f)),
        });
    }
}
