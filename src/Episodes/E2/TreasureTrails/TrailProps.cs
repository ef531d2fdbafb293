using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E2.TreasureTrails;

/// <summary>What both treasure maps are made of.</summary>
public static class TrailProps
{
    public const string WalkerTag = "Player";
    public const string Hit = "Hit";

    private static readonly string[] Landmarks = ["palm-tree", "volcano", "compass", "anchor", "castle", "crab", "parrot", "hut"];

    /// <summary>The sheet on which all layouts lie.</summary>
    public static Sprite Sheet(Color land) => Sketch.Centered(nameof(Sheet), 1860, 930, pen => pen
        .Raised(Paths.Box(0, 0, 1760, 860, 20), Palette.Sand)
        .Box(0, 0, 1700, 826, 30, Palette.Water.Pale(0.45f))
        .Clip(Paths.Box(0, 0, 1700, 826, 30), sea => sea
            .Line(Paths.Box(0, 0, 1630, 790, 250), Palette.White.WithAlpha(0.7f), 30)
            .Fill(Paths.Box(0, 0, 1630, 790, 250), land))
        .Line(Paths.Circle(0, 5, 105), Palette.Brown.WithAlpha(0.4f), 7, 14, 20)
        .BothSides(roll => roll.Solid(Paths.Box(880, 0, 64, 910, 28), Palette.Sand.Shade(0.5f), highlight: false)));

    /// <summary>The map's landmarks, and the dashed trails from home to each of its spots that the child's line can follow.</summary>
    public static Animator[] AddLandmarks(SceneObject map, int index)
    {
        foreach (var spot in TrailLayout.All[index].Spots)
        {
            var trail = map.Child("Trail")
                .Add(new LineRenderer { Width = 0.16f, DashLength = 0.3f, Color = Palette.Brown.WithAlpha(0.45f), SortingOrder = 1 });
            trail.SetPositions([TrailLayout.Home.ToVector3(), spot.ToVector3()]);
        }

        return
        [
            .. TrailLayout.All[index].Landmarks
            .Select((at, i) => map.LivePicture(Sprite.Stock(Landmarks[(3 * index + i) % Landmarks.Length]), at, 1.5f, 1)),
        ];
    }

    /// <summary>Adds the sheet, the finger's line and the character who walks it, and returns the pen that shows how.</summary>
    public static TrailPen AddTrail(GameStage stage, Color land, Character character)
    {
        stage.World.Picture(Sheet(land), new Vector2(0, -0.95f));
        stage.InstallPathDrawing(Palette.Red, width: 0.2f, order: 5);
        stage.Install<ParticleSystemMonoInstaller>();

        var walker = stage.World.Child("Walker", TrailLayout.Home);
        walker.Tag = WalkerTag;
        walker.HitCircle(0.45f);
        var puppet =
            walker.Puppet(character.Skin, new Vector2(0, -0.9f), 2.6f, order: 6, PuppetMoves.Graph().Alias(Hit, PuppetMoves.Startle));
        walker.Add(new PathFollowerView { MoveSpeed = 5, Rigidbody = walker.Add(new Body { Kind = BodyKind.Kinematic }) });
        walker.Add(new FollowerCreatureView
        {
            Animator = puppet.Animator,
            ItemSpriteRenderer = walker.Child("Luggage", new Vector2(0.85f, 0)).Add(new SpriteRenderer { SortingOrder = 7 }).Scaled(1.1f),
        });
        return stage.Add(new TrailPen { Walker = walker.Transform, Home = TrailLayout.Home.ToVector3() });
    }
}
