using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;

namespace Korvani.Episodes.E13.PawPrints;

/// <summary>
/// Footprints on the ground of a biome: the child follows an animal's trail with a finger, its prints appear, and the child taps the
/// animal of that biome whose feet made them.
/// </summary>
public sealed class PawPrintsScene : MiniGameScene
{
    private const float AnimalWidth = 2.7f;

    private static readonly Vector2[] AnimalPlaces = [new(-3.4f, -3.9f), new(1.2f, -3.9f), new(5.8f, -3.9f)];

    /// <summary>
    /// The trails, one a round in turn: each winds from beside Asa across the ground to the right, low enough to be printed on the ground
    /// between the animals and the far trees, not up among them, and begins clear of him, where the child can put a finger on it.
    /// </summary>
    private static readonly Vector2[][] TrailShapes =
    [
        [new(-4.9f, -2.4f), new(-2.3f, -0.4f), new(0.4f, -2f), new(3, -0.2f), new(6.5f, -1.4f)],
        [new(-4.9f, -0.2f), new(-1.8f, -2.2f), new(1.2f, -0.6f), new(3.9f, -2.4f), new(6.5f, -0.6f)],
        [new(-4.9f, -1.4f), new(-2.7f, 0.2f), new(0, -2f), new(2.1f, -1.7f), new(4.3f, 0.2f), new(6.5f, -2f)],
        [new(-4.9f, -2.1f), new(-1.4f, -1.3f), new(0.8f, 0.2f), new(3.4f, -1.1f), new(6.5f, -0.4f)],
    ];

    /// <summary>The biome whose animals and ground the game shows.</summary>
    public EAnimalBiome Biome { get; init; } = EAnimalBiome.Forest;

    public override Line Title => PawPrintsLines.Title;

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Lime.Pale(0.4f), highlight: false)
        .At(-90, 90, 1, -20, print => print.Tinted(Palette.Brown, paw => paw.Picture(Footprints.Fox, 0, 0, 130)))
        .At(-10, -40, 1, -20, print => print.Tinted(Palette.Brown, paw => paw.Picture(Footprints.Fox, 0, 0, 130)))
        .Picture(Nouns.Fox.Picture, 95, 60, 210));

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [3, 4, 4];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        var biome = Animals.Of(Biome);
        stage.Backdrop(biome.Backdrop with { Seed = 13 });
        var asa = stage.Character(Cast.Asa, new Vector2(-7.7f, -2.9f), height: 3.4f, order: 6);
        var trails = TrailShapes.Select((points, index) => stage.World.Child($"Trail {index + 1}").Inactive()
            .Add(new TransientTracingView
            {
                Spline = Spline.Through(points),
                Style = new TracingStyle
                {
                    Width = 0.55f, TrackColor = Palette.Cream.WithAlpha(0.55f),
                    TraceColor = Palette.Orange.WithAlpha(0.35f), SortingOrder = 2
                },
            })).ToArray();
        var views = AnimalPlaces.Select((_, index) => AddAnimal(stage, index)).ToArray();
        var rustle = stage.SoundPlayer(Sounds.Rustle);
        var hideouts = TrailShapes.Select((points, round) => AddHideout(stage, points[^1], round, rustle)).ToArray();

        var game = stage.Add(new PawPrintsGameController
        {
            AnimalsOfTheGame = [.. Animals.In(Biome)],
            Biome = biome,
            Trails = trails,
            Animals = views,
            AnimalPlaces = AnimalPlaces,
            PrintsRoot = stage.World.Child("Prints"),
            FactPlayer = stage.VoicePlayer(),
            VoicePlayer = stage.VoicePlayer(),
            PositivePlayer = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativePlayer = stage.VoicePlayer(Sounds.Negative),
            PrintPlayer = stage.SoundPlayer(Sounds.Tap),
            Cheer = stage.World.Effect(Effects.Magic()),
            GiggleObjects = hideouts,
        });
        asa.CheersAt(game.OnAnimalFound);
        if (TravelGuideScene.Of(this) is { } guide)
            game.OnPawPrintUnlocked.Wire(guide, static (self, animal) => self.UnlockFootprint(animal));

        var click = stage.Add<StylusClickHelp>();
        stage.Tutorial.Say(PawPrintsLines.Intro);
        stage.Tutorial.Do(game, static g => g.Begin());
        stage.Tutorial.Ask(PawPrintsLines.Trace).Does(game, static g => g.CurrentTrail?.ShowTutorial(false)).Until(game.OnTracksLaid);
        stage.Tutorial.Await().Does(game, g => PointAtAnswer(g, click)).Until(game.OnAnimalFound);

        stage.Help.Hint(PawPrintsLines.Trace).Does(game, static g => g.CurrentTrail?.ShowTutorial(false))
            .TriggerConditions.Wire(game, static (g, dto) => dto.ShouldTrigger = g.IsTracing);
        stage.Help.Hint(PawPrintsLines.LookAtTheTracks).Does(game, g => PointAtAnswer(g, click))
            .TriggerConditions.Wire(game, static (g, dto) => dto.ShouldTrigger = g.IsChoosing);
        stage.Help.WhenIdle();
    }

    /// <summary>A round hole in the ice, with dark water in it and a rim of snow.</summary>
    private static Sprite IceHole { get; } = Sketch.Centered("Ice hole", 300, 110, pen => pen
        .Ellipse(0, 4, 140, 44, Palette.White).Ellipse(0, 0, 124, 36, Palette.Water.Pale(0.55f))
        .Ellipse(0, 6, 108, 28, Palette.Water.Shade()).Ellipse(0, 10, 92, 20, Palette.Water.Shade(1.6f)));

    /// <summary>The near half of the hole, drawn in front of the fish, so that it leaps out of the water up to its middle.</summary>
    private static Sprite IceHoleFront { get; } = Sketch.Centered("Ice hole, front", 300, 110, pen => pen
        .Fill("M-140 4A140 44 0 0 0 140 4Z", Palette.White).Fill("M-124 0A124 36 0 0 0 124 0Z", Palette.Water.Pale(0.55f))
        .Fill("M-108 6A108 28 0 0 0 108 6Z", Palette.Water.Shade()).Fill("M-92 10A92 20 0 0 0 92 10Z", Palette.Water.Shade(1.6f))
        .Line("M-104 3Q0 12 104 3", Palette.White.WithAlpha(0.6f), 5));

    private static void PointAtAnswer(PawPrintsGameController game, StylusClickHelp click)
    {
        if (game.CorrectAnimalView is { } answer)
            click.PerformCustomClickAnimation(answer.Transform);
    }

    /// <summary>Just beyond the trail's end, behind it, so that the trail runs into it.</summary>
    private PawPrintsGiggleObject AddHideout(GameStage stage, Vector2 end, int round, AudioPlayer rustle)
    {
        var root = stage.World.Child($"Hideout {round + 1}", end + new Vector2(0.7f, -0.25f)).Inactive();
        var picture = root.Picture(PawPrintsArt.Hideout(Biome), width: 2, order: 1);
        return root.Add(new PawPrintsGiggleObject { RoundToPlayIn = round, Picture = picture.Transform, Rustle = rustle });
    }

    private static PawPrintsAnimal AddAnimal(GameStage stage, int index)
    {
        var root = stage.World.Child($"Animal {index + 1}", AnimalPlaces[index]).Inactive();
        var look = root.LivePicture(Nouns.Fox.Picture, width: AnimalWidth, order: 5, moves: PuppetMoves.PictureGraph(), name: "Look");
        var collider = root.Add(new CircleCollider { Radius = AnimalWidth * 0.45f });
        var picture = look.SceneObject.GetInChildren<SpriteRenderer>()!;
        (picture.OutlineColor, picture.OutlineWidth) = (Palette.Yellow, 0.1f);
        var water = root.Child("Water", new Vector2(0, -0.4f)).Inactive();
        water.Picture(IceHole, width: AnimalWidth * 1.2f, order: 4);
        water.Picture(IceHoleFront, width: AnimalWidth * 1.2f, order: 6);
        return root.Add(new PawPrintsAnimal
        {
            Water = water,
            Animator = look,
            Look = picture,
            Tappable = root.Add(new Tappable()),
            Collider = collider,
            Width = AnimalWidth,
        });
    }
}
