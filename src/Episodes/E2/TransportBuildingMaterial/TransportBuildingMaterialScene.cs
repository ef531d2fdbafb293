/*
 * Sets up the game in two variants, one that begins with merging and one that begins with cutting.
 * Configs supplies the lessons, hints and sounds, and Build places street, board, cart and sign
 * and gives them to the view. Several values must agree with other classes: the order of the
 * tutorial and help steps with the tutorial model's constants, and the spacing of the sites with
 * the distance of the view's walk. The number of tutorial groups in AddGrid must likewise fit
 * CutsFirst.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Connectable;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>The child sticks bricks together and cuts them apart, until there are just as many as the builder's cart asks for.</summary>
public sealed class TransportBuildingMaterialScene : MiniGameScene
{
    /// <summary>
    /// The score to reach, and also the number of building sites. The lessons bring one walk
    /// without a point and the winning delivery brings none, so four points need four sites.
    /// </summary>
    private const int Rounds = 4;
    /// <summary>
    /// An amount clip is made for each number up to this one, so no range in Orders may go beyond
    /// it.
    /// </summary>
    private const int LargestOrder = 10;

    private static readonly Vector2Int Cells = new(7, 5);
    private static readonly Vector2 BoardPlace = new(-3.2f, -0.7f);
    private static readonly Vector2 CartPlace = new(4.7f, -4.1f);

    // She greets in front of the empty cart, beside the builder, and leaves the board clear.
    private static readonly Vector2 GuardianPlace = new(4.2f, -4.85f);

    /// <summary>Starts from big groups, so that it is about cutting rather than merging.</summary>
    public bool CutsFirst { get; init; }

    public override Line Title => CutsFirst ? TransportBuildingMaterialLines.SecondTitle : TransportBuildingMaterialLines.Title;

    public override Sprite Thumbnail => TransportBuildingMaterialArt.Thumbnail(BrickColor);

    public override Skill Skill => Skill.Arithmetic;

    private Color BrickColor => CutsFirst ? Palette.Water : Palette.Orange;

    /// <summary>
    /// The numbers are group sizes. Cutting first gives a single group of 10, 11 or 12 bricks;
    /// merging first gives 8 bricks in both layouts, in groups of one and two.
    /// </summary>
    private SpawnSetting[] Layouts => CutsFirst
        ? [new(new GroupSetting(10)), new(new GroupSetting(11)), new(new GroupSetting(12))]
        : [new(new(2), new(2), new(1), new(1), new(1), new(1)), new(new(2), new(2), new(2), new(1), new(1))];

    /// <summary>
    /// One range of orders for each difficulty, from easy to hard. They stay at or below the
    /// smallest layout of their variant, 10 bricks or 8.
    /// </summary>
    private Vector2Int[] Orders => CutsFirst ? [new(2, 4), new(4, 6), new(6, 9)] : [new(3, 4), new(4, 6), new(6, 8)];

    protected override void Configure(MiniGameConfig game)
    {
        game.MaxScores = [Rounds, Rounds, Rounds];
        // The model clears the current wrong actions on a right delivery and the successful ones
        // on a wrong delivery, so it takes two of a kind in a row to reach a threshold.
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 2;
        game.SaveDynamicDifficulty = true;
    }

    protected override IEnumerable<DataAsset> Configs()
    {
        // The lesson ends on the event that the tutorial model sends under this name. Both skills
        // are prepared here because CutsFirst decides which comes first.
        var merge = Steps.Ask(TransportBuildingMaterialLines.Merge, until: TransportBuildingMaterialTutorialModel.FirstMerge);
        var cut = Steps.Ask(TransportBuildingMaterialLines.Cut, until: TransportBuildingMaterialTutorialModel.FirstCut);
        // Positions matter here. The tutorial model knows the six tutorial steps as 0 to 5 and the
        // help lines as 0 for merging, 1 for delivering and 2 for cutting. Unlike the lessons, the
        // help lines keep their order in both variants.
        return
        [
            NumbersAndShapes.Config(),
            Steps.Tutorial(
                Steps.Say(TransportBuildingMaterialLines.Greeting),
                CutsFirst ? cut : merge,
                CutsFirst ? merge : cut,
                Steps.Say(TransportBuildingMaterialLines.Order),
                Steps.Ask(TransportBuildingMaterialLines.Deliver, until: TransportBuildingMaterialTutorialModel.Completed),
                Steps.Pass()),
            Steps.Help(TransportBuildingMaterialLines.Merge, TransportBuildingMaterialLines.Deliver, TransportBuildingMaterialLines.Cut),
            new TransportBuildingMaterialConfig
            {
                TargetAmountAudios = [.. Enumerable.Range(1, LargestOrder)
                    .Select(amount => TransportBuildingMaterialLines.Brick.Amount(amount, Case.Accusative))],
                DragToGoalAudio = TransportBuildingMaterialLines.Deliver,
                CuttingAudio = TransportBuildingMaterialLines.Cut,
                MergeInPlayAreaAudio = TransportBuildingMaterialLines.StayOnBoard,
                WeNeedAudio = TransportBuildingMaterialLines.WeNeed,
                OutOfGridMergeMaxCount = 2,
                MaxFailedCutAttempts = 3,
                MissedGoalMaxCount = 2,
                HelpActionPercentage = 0.6f,
            },
        ];
    }

    protected override void Build(GameStage stage)
    {
        // Town and building sites hang on this one object, so the view moves them all by sliding
        // it; board, cart and sign stand outside it.
        var street = stage.World.Child("Street");
        var town = Backdrops.Town with { Seed = CutsFirst ? 9 : 5, Light = CutsFirst ? Light.Evening : Light.Day, IsBare = true };
        // One stretch for the start and one for each building site, five in all.
        town.Build(street.Transform, Rounds + 1);
        stage.ScoreStars(new Vector2(460, -62));
        stage.Install<ParticleSystemMonoInstaller>();
        AddGrid(stage);
        stage.Install<TransportBuildingMaterialInstaller>();

        // The side of a brick is in canvas units and the board is drawn in world units, hence the
        // division.
        var board = TransportBuildingMaterialArt.Board(Cells, BrickTemplates.Side / Buttons.CanvasUnitsPerUnit);
        var cart = stage.World.Picture(TransportBuildingMaterialArt.Cart, CartPlace, order: 3).SceneObject;
        // Hidden until the first order gives it a number. It is no child of the cart, so it does
        // not walk off with it.
        var sign =
            stage.World.Picture(TransportBuildingMaterialArt.Sign, CartPlace + new Vector2(0, 2.2f), order: 1).SceneObject.Inactive();
        sign.Tag = BrickTemplates.GoalTag;
        sign.HitBox(3, 5, offset: new Vector2(0, 0.4f));
        // The helper is a child of the cart, so moving the cart carries him and the pile along.
        // The pile starts hidden and appears only after a right delivery.
        stage.Add(new TransportBuildingMaterialView
        {
            GoalBox = sign,
            GoalBoxSprite = sign.Child("Number", new Vector2(0, 1.8f)).Add(new SpriteRenderer { SortingOrder = 2 }).Scaled(1.9f),
            PlayArea = stage.World.Picture(board, BoardPlace, order: 1).SceneObject,
            SubViews = street.Transform,
            Houses = AddSites(street),
            HelperAnimator = cart.Puppet(Cast.Builder.Skin, new Vector2(3.1f, 0.3f), height: 3.3f, order: 4).Animator,
            HelperTransform = cart.Transform,
            ChaosMonsterAnimators = [.. Places.Row(2, new Vector2(BoardPlace.X, 3.0f), 4.5f).Select((at, i) =>
                stage.World.Puppet(Skins.ChaosMonster(2 * i), at, height: 1.65f, moves: ChaosMonsterMoves.Graph(), name: "Chaos monster")
                    .Animator)],
            CartContent =
                [cart.Picture(TransportBuildingMaterialArt.Pile(BrickColor), new Vector2(0, 2.7f), order: 2).SceneObject.Inactive()],
            SubViewDistance = Backdrop.ScreenWidth,
            WalkTime = 1.6f,
            VoicelineAudioPlayer = stage.VoicePlayer(),
        });
        stage.Add(new TransportBuildingMaterialTutorialView { GuardianView = stage.Guardian(GuardianPlace, height: 3.6f) });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<TransportBuildingMaterialLPA>();
    }

    /// <summary>A building site on each stretch of street after the first, where the board stands; its house is hidden.</summary>
    private SceneObject[] AddSites(SceneObject street) => [.. Enumerable.Range(1, Rounds).Select(round =>
    {
        // Site n lies n screens to the right of the board's place. Each walk slides the street one
        // screen to the left, so after two walks site 2 stands at x = −3.2, where the board was.
        var site = street.Child($"Site {round}", new Vector2(round * Backdrop.ScreenWidth + BoardPlace.X, CartPlace.Y));
        site.Picture(TransportBuildingMaterialArt.Site, order: -2);
        // Moves on one colour per site and wraps round at the end of the palette; the cutting
        // variant starts four colours further on.
        var roof = Palette.Bright[(round + (CutsFirst ? 4 : 0)) % Palette.Bright.Count];
        return site.Picture(TransportBuildingMaterialArt.House(BrickColor, roof), order: -1, name: "House").SceneObject.Inactive();
    })];

    /// <summary>
    /// Merging first, one brick and a pair become three, and a cut then leaves a pair for the
    /// practice order of 2. Cutting first, three bricks are cut and joined again for an order of 3.
    /// The tutorial model takes more than one starting group to mean that merging comes first, so
    /// these groups must match the order of the lessons.
    /// </summary>
    private void AddGrid(Stage stage)
    {
        // The grid lives on the canvas and the board in the world; scaling the board's place to
        // canvas units lays one over the other.
        var grid = stage.Ui.Centered("Grid", Cells * BrickTemplates.Side, BoardPlace * Buttons.CanvasUnitsPerUnit);
        grid.Add(new GridView { Grid = grid });
        stage.InstallCutting(startWidth: 0.03f, endWidth: 0.18f, order: 10);

        // However three bricks are cut, one of the pieces has two.
        stage.Install(new ConnectableMonoInstaller
        {
            ConnectableConfig = new ConnectableConfig
            {
                ConnectablePrefab = BrickTemplates.Brick(BrickColor),
                ConnectedGroupPrefab = BrickTemplates.Group(stage),
                GridCellSize = BrickTemplates.Side,
                GridDimensions = Cells,
                SpawnSettingDifficultyOptions = [.. Orders.Select(range => new SpawnSettingDifficultyOption(range, Layouts))],
                TutorialGroupSpawnPoints = CutsFirst ? [[new(2, 2), new(3, 2), new(4, 2)]] : [[new(1, 2)], [new(4, 2), new(5, 2)]],
                TutorialGoalAmount = CutsFirst ? 3 : 2,
                CutHelpOffset = 1.2f,
            },
        });
    }
}
