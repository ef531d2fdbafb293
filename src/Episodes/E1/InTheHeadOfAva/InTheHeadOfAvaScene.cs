/*
 * Assembles the word-sorting game: its settings, its tutorial and help, and the pieces on the
 * stage. Build lays out the thought, two ropes with draggable cards, and two buckets, then passes
 * their transforms to the game view and the tutorial view. The game view reports the bucket
 * positions to the model, so a bucket's transform must already stand where words are to land.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E1.BucketRopeMatching;
using Korvani.Episodes.E1.Heads;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.InTheHeadOfAva;

/// <summary>Two words hang on ropes among Ava's thoughts; the child sorts them into a small and a big bucket.</summary>
public sealed class InTheHeadOfAvaScene : MiniGameScene
{
    private const int Pairs = 4;
    private const float Floor = -4.1f;
    private const float CardScale = 1.25f;

    /// <summary>
    /// Drawn wholly above its own origin, from -240 to -60, so that rope and card can share one
    /// position and the clip ends up over the card.
    /// </summary>
    private static readonly Sprite Rope = Sketch.Within("Rope", -40, -240, 40, -60, pen => pen
        .Line("M0 -215V-110", Palette.Wood, 14).Line("M0 -215V-110", Palette.Brown, 6, dash: 4, gap: 14)
        .Solid(Paths.Circle(0, -215, 20), Palette.Purple).Solid(Paths.Box(0, -122, 30, 60, 10), Palette.Red));

    public override Line Title => InTheHeadOfAvaLines.Title;

    public override Sprite Thumbnail => Thoughts.Thumbnail(Cast.Ava, Bucket(Palette.Blue, beads: 3));

    public override Skill Skill => Skill.Syllables;

    /// <summary>
    /// The model raises the score for each right word, not for each pair, so four pairs need a
    /// maximum of 8.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Pairs * 2], [Thoughts.Group]);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.HeadOfAvaString),
        Steps.Tutorial(Steps.Say(InTheHeadOfAvaLines.Rule), Steps.Say(InTheHeadOfAvaLines.Listen)),
        Steps.Help(InTheHeadOfAvaLines.Rule),
    ];

    protected override void Build(GameStage stage)
    {
        stage.ThoughtsOf(Cast.Ava, Backdrops.Forest);
        // Ropes and buckets are made first because both views below require their transforms.
        var (left, right) = (AddRope(stage, "Left", x: -2.1f), AddRope(stage, "Right", x: 2.1f));
        var small = AddBucket(stage, BucketRopeMatchingModel.BucketSmall, Bucket(Palette.Orange, beads: 1), x: -3.3f, width: 2.6f);
        var big = AddBucket(stage, BucketRopeMatchingModel.BucketBig, Bucket(Palette.Blue, beads: 3), x: 2.6f, width: 4.2f);
        var arrow = stage.World.Picture(PropArt.Arrow, width: 1.1f).Inactive();
        arrow.SortingLayer = SortingLayers.Foreground;

        stage.InstallWordCards(hasPlate: true);
        stage.Install<InTheHeadOfAvaInstaller>();
        stage.Add(new InTheHeadOfAvaView
        {
            SmallBucketTransform = small,
            BigBucketTransform = big,
            WordsAudioPlayer = stage.WordPlayer(),
            RopeSfxAudioPlayer = stage.SoundPlayer(Sounds.Creak),
        });
        stage.Add(new InTheHeadOfAvaTutorialView
        {
            Arrow = arrow.Transform,
            LeftRopeStart = left,
            RightRopeStart = right,
            SmallBucket = small,
            BigBucket = big,
        });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<InTheHeadOfAvaLPA>();
    }

    /// <summary>It wears a bead for each beat of the words that belong in it: a short word has one, a long word three or more.</summary>
    private static Sprite Bucket(Color color, int beads) => Sketch.Standing($"Pail{beads}", 230, 200, pen =>
    {
        pen.Shadow(0, 0, 100)
            .Solid("M-100 -160H100L78 -8Q0 14 -78 -8Z", color, highlight: false)
            .Ellipse(0, -160, 108, 28, color.Pale()).Ellipse(0, -160, 94, 19, color.Shade(3))
            .Line("M-102 -150Q0 -40 102 -150", Palette.Stone.Pale(), 8);
        // A lone bead can be large, at radius 24. Several shrink to 15, which makes them 30 wide
        // and leaves a gap at a spacing of 36.
        foreach (var at in Places.Row(beads, new Vector2(0, -52), 36))
            pen.Circle(at.X, at.Y, beads == 1 ? 24 : 15, Palette.Cream);
    });

    private static Transform AddRope(Stage stage, string side, float x)
    {
        // Gives (-0.2, 1.3) for the left rope and (4, 1.3) for the right one, both in the upper
        // half of the thought.
        var at = Thoughts.Middle + new Vector2(x, 1.9f);
        stage.World.Picture(Rope, at, order: -1);
        var place = stage.CardPlace(side, at, isDraggable: true).Transform;
        place.LocalScale = new Vector3(CardScale);
        return place;
    }

    private static Transform AddBucket(Stage stage, string name, Sprite picture, float x, float width)
    {
        // The transform sits at the bucket's middle and the picture half a height lower, so
        // buckets of any width stand on Floor. The small one is 2.6 wide and about 2.13 high,
        // which puts its middle at about -3.03.
        var height = width * 0.82f;
        var bucket = stage.World.Child(name, new Vector2(Thoughts.Middle.X + x, Floor + height / 2));
        bucket.HitBox(width, height);
        bucket.LivePicture(picture, new Vector2(0, -height / 2), width);
        // Returns the parent, not the picture: the view takes its position as the bucket's place
        // and searches its children for the animator that makes it jump.
        return bucket.Transform;
    }
}
