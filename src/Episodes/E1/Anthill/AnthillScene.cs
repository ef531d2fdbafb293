/*
 * Assembles the game for one theme: its configs, tutorial and help texts, and the objects on the
 * stage. Configs turns the theme's choice between rhyme and length into matching word rules and
 * lines. Build adds backdrop, walls, carrier, level templates and the tutorial's demonstrated
 * paths, then installs the shared services and the game's own models. Names and the player tag
 * given to objects here are what the views and the model recognise them by, so they must stay in
 * step.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Engine.Splines;
using Korvani.Episodes.E1.Anthill.Ant;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>The child draws paths on which an ant, a mole or a rocket carries each picture to the one that belongs with it.</summary>
public sealed class AnthillScene : MiniGameScene
{
    private const float BadgeWidth = 2.4f;
    private const float CarrierWidth = 3;

    /// <summary>
    /// The centre of Field, where the carrier stands and the first demonstrated path begins.
    /// </summary>
    private static readonly Vector2 Start = new(0, -0.9f);
    /// <summary>
    /// Given as left, bottom, width and height: x runs from -9.4 to 9.4 and y from -5.1 to 3.3.
    /// </summary>
    private static readonly Rect Field = new(-9.4f, -5.1f, 18.8f, 8.4f);

    public AnthillTheme Theme { get; init; } = AnthillTheme.Ant;

    public override Line Title => Theme.Lines.Title;

    public override Sprite Thumbnail => AnthillArt.Thumbnail(Theme);

    public override Skill Skill => Theme.PairsByLength ? Skill.Syllables : Skill.Rhymes;

    protected override void Configure(MiniGameConfig game)
    {
        (game.MaxScores, game.StartingDynamicDifficulty, game.WrongActionsThreshold) = ([3, 4], 1, 5);
        game.TutorialType = MiniGameTutorialType.OnFirstLaunch;
    }

    /// <summary>
    /// The order of the tutorial steps must follow AnthillTutorialStep, and that of the help lines
    /// the step numbers in the two models, since both are addressed by position. In a length game a
    /// touched word is shown in syllables, which makes its length visible.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        Theme.PairsByLength ? WordStaging.ByLength(Theme.Words) : WordStaging.ByRhyme(Theme.Words),
        new AnthillConfig { AnnounceWordOnMatchingTapped = !Theme.PairsByLength, GetMatchingWord = !Theme.PairsByLength },
        Steps.Tutorial(
            Steps.Ask(Theme.Lines.Greeting, until: AnthillModel.TappedEvent),
            Steps.Ask(Theme.Lines.DrawPath, until: AnthillModel.CollectedEvent),
            Steps.Ask(Theme.Lines.Deliver, until: AnthillModel.MatchEvent)),
        Steps.Help(AnthillLines.Fetch, Theme.PairsByLength ? AnthillLines.FindLength : AnthillLines.FindRhyme, AnthillLines.OneAtATime),
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Theme.Backdrop);
        stage.ScoreStars();
        AddWalls(stage);
        AddCarrier(stage);
        stage.Add(new AnthillView { Levels = [.. AnthillLevel.All.Select(level => AddLevel(stage, level))] });

        // The paths must lead to the places where the tutorial puts its two pictures. The second
        // starts one unit to the right of the first picture, at (-3.2, -1), and ends at (4.2, -1).
        var practice = AnthillLevel.All[0].Places;
        stage.Add(new AnthillTutorialView
        {
            TracingView1 = Demonstration(stage, Start, practice[0]),
            TracingView2 = Demonstration(stage, practice[0] + Vector2.UnitX, practice[1]),
        });

        stage.InstallPathDrawing(Theme.Ink.WithAlpha(0.55f), width: 0.22f, order: 5);
        stage.Install<TracingInstaller>();
        stage.Install<ParticleSystemMonoInstaller>();
        stage.InstallWords(Theme.Ink);
        stage.InstallBadges(width: BadgeWidth).ReportingCollisions(stage);
        stage.Install<AntMonoInstaller>();
        stage.Install<AnthillInstaller>();
    }

    /// <summary>
    /// Each wall is as large as the field and shifted by its full size. The right one has its
    /// centre at x 18.8 and spans 9.4 to 28.2, so its inner edge lies exactly on the field's
    /// border.
    /// </summary>
    private static void AddWalls(Stage stage)
    {
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            stage.World.Child(AntView.LevelCollider, Field.Center + side * Field.Size).Add(new BoxCollider { Size = Field.Size });
    }

    /// <summary>
    /// The middle point is raised by 0.7 so that the line curves. From (0, -0.9) to (-4.2, -1) it
    /// passes through (-2.1, -0.25). The child cannot trace it; it is there to be watched.
    /// </summary>
    private static TransientTracingView Demonstration(Stage stage, Vector2 from, Vector2 to) => stage.Template("Demonstration").Add(
        new TransientTracingView
        {
            Spline = Spline.Through([from, (from + to) / 2 + new Vector2(0, 0.7f), to]),
            Style = new TracingStyle { Width = 0.35f },
            IsTracingAllowed = false,
        });

    private SceneObject AddLevel(Stage stage, AnthillLevel layout)
    {
        var level = stage.Template("Level");
        // Places are named "0" to "7" by position; the model asks for "0" and "1" by these names.
        foreach (var (index, at) in layout.Places.Index())
            level.BadgePlace($"{index}", at);

        // Obstacles share the name of the outer walls, so the carrier's view can treat both alike.
        foreach (var at in layout.Obstacles)
            level.Picture(Theme.Obstacle, at, name: AntView.LevelCollider).SceneObject.Add(new CircleCollider { Radius = 0.65f });

        return level;
    }

    private void AddCarrier(Stage stage)
    {
        var carrier = stage.World.Child(Theme.CarrierName, Start);
        carrier.Tag = CollisionView.PlayerTag;
        carrier.Add(new CircleCollider { Radius = 0.55f });
        // Without gravity the carrier does not sink, and the rotation lock keeps a collision from
        // tipping it over.
        var body = carrier.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 20, Locks = BodyLocks.Rotation });
        carrier.Add(new PathFollowerView { Rigidbody = body, MoveSpeed = 5 });

        // The alias lets the view play its Hit animation as the puppet's startled move.
        var figure = carrier.LivePicture(
            Theme.Carrier, width: CarrierWidth, order: 25, moves: PuppetMoves.PictureGraph().Alias(AntView.Hit, PuppetMoves.Startle));
        figure.SceneObject.Add<Onlooker>();
        // Bursts are emptied and a steady looping rate is set, so the effect runs for as long as
        // its object is active.
        var chaos = Effects.Chaos();
        (chaos.Loop, chaos.PlayOnEnable, chaos.Rate, chaos.Bursts, chaos.Size) = (true, true, 1.5f, [], 0.35f);
        // Sorting order 26 draws the load in front of the figure, which has 25.
        carrier.Add(new AntView
        {
            Animator = figure,
            ItemSpriteRenderer = carrier.Child("Load", new Vector2(0.3f, 1.35f)).Add(new SpriteRenderer { SortingOrder = 26 })
                .Scaled(0.9f),
            ChaosParticleGO = carrier.Effect(chaos).SceneObject,
            WalkingAudioPlayer = stage.Add(new ContinuousAudioPlayer { AudioClip = Theme.MovingSound, MixerGroup = MixerGroups.Foley }),
        });
    }
}
