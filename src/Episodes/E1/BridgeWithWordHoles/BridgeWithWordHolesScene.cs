/*
 * Sets up the bridge game: its difficulty, word and tutorial settings, and the objects on the
 * stage. Build creates five bridge segments in a row, Ava with the marks she walks between, the
 * ropes for the two words and the tutorial's arrow, and hands them to the views. The views and
 * BridgeWithWordHolesModel then run the game by events. Several things are tied together by
 * position in an array or by name, so the order of marks and icons and the names of the hit boxes
 * have to agree with the views and the model.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Particles;
using Korvani.Episodes.E1.BridgeWithWordHoles.Ava;
using Korvani.Episodes.E1.BucketRopeMatching;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>Ava crosses a river on a bridge whose long and short holes the child mends with long and short words.</summary>
public sealed class BridgeWithWordHolesScene : MiniGameScene
{
    private const int Segments = 5;
    /// <summary>
    /// Also the distance of one scroll, since the first and the last mark of Ava's way lie this far
    /// apart.
    /// </summary>
    private const float SegmentWidth = 13;
    private const float Deck = -2.1f;
    /// <summary>
    /// Around its centre at -2.2 the long hole runs from -5 to 0.6, and the short one around 3.5
    /// from 2.4 to 4.6.
    /// </summary>
    private const float LongWidth = 5.6f;
    private const float ShortWidth = 2.2f;
    /// <summary>
    /// The middle of the gap between the two holes, (0.6 + 2.4) / 2, where Ava waits once the long
    /// hole is mended.
    /// </summary>
    private const float MiddlePierX = 1.5f;

    /// <summary>
    /// Hole positions are relative to a segment; adding OnDeck gives the place on the stage for the
    /// segment in the middle.
    /// </summary>
    private static readonly Vector2 LongHole = new(-2.2f, 0);
    private static readonly Vector2 ShortHole = new(3.5f, 0);
    private static readonly Vector2 OnDeck = new(0, Deck);

    public override Line Title => BridgeWithWordHolesLines.Title;

    public override Sprite Thumbnail => BridgeWithWordHolesArt.Thumbnail;

    public override Skill Skill => Skill.Syllables;

    /// <summary>
    /// Each mended segment brings two points, so 6 and 8 points stand for three and four segments.
    /// Keep the targets even, as new words are hung at even scores.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.StartingDynamicDifficulty, game.WrongActionsThreshold) = ([6, 8], 1, 4);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.BridgeWithHolesString),
        Steps.Tutorial(Steps.Say(BridgeWithWordHolesLines.Rule), Steps.Ask(BridgeWithWordHolesLines.Task, until: "FirstWordPlaced")),
        Steps.Help(BridgeWithWordHolesLines.Hint),
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(BridgeWithWordHolesArt.River);
        stage.ScoreStars();
        Transform Mark(Vector2 at) => stage.World.Child("Mark", at).Transform;
        // Start, middle and end of the walk at x = -6.5, 1.5 and 6.5; the view picks them by
        // index.
        Transform[] way = [Mark(new(-SegmentWidth / 2, Deck)), Mark(new(MiddlePierX, Deck)), Mark(new(SegmentWidth / 2, Deck))];
        stage.Add(new BridgeWithWordHolesView
        {
            SubViews = [.. Enumerable.Range(-BridgeWithWordHolesView.CurrentIndex, Segments).Select(index => AddSegment(stage, index))],
            LeftPoint = way[0],
            RightPoint = way[2],
            Ava = AddAva(stage),
            AvaTransforms = way,
            ItemSpriteViews = [AddIcon(stage, LongHole), AddIcon(stage, ShortHole)],
            WordsAudioPlayer = stage.WordPlayer(),
        });
        // The bucket marks belong to the world and not to a segment, so they stay at the middle
        // segment's holes while the bridge scrolls.
        stage.Add(new BridgeWithWordHolesTutorialView
        {
            Arrow = stage.World.Picture(PropArt.Arrow, width: 1, order: 10).Transform,
            LeftRopeStart = AddRope(stage, "Left", -4.1f),
            RightRopeStart = AddRope(stage, "Right", 4.1f),
            BigBucket = Mark(LongHole + OnDeck),
            SmallBucket = Mark(ShortHole + OnDeck),
            Duration = 2.5f,
        });

        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install<IconMonoInstaller>();
        stage.InstallWords();
        stage.InstallBadges(width: 2.5f).WithCaption(y: -1.45f);
        stage.Install<BridgeWithWordHolesInstaller>();
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BridgeWithWordHolesLPA>();
    }

    /// <summary>
    /// The model puts the place whose name contains "Right" second, so the side names must keep
    /// that difference.
    /// </summary>
    private static Transform AddRope(Stage stage, string side, float x)
    {
        stage.World.Picture(BridgeWithWordHolesArt.Rope, new Vector2(x, 4.15f));
        return stage.World.BadgePlace(side, new Vector2(x, 2.9f)).Transform;
    }

    private static IconView AddIcon(Stage stage, Vector2 hole)
    {
        var icon = stage.World.Child("Icon", hole + OnDeck);
        // Order 8 puts the picture in front of Ava at 5 and behind the tutorial's arrow at 10.
        return icon.Add(new IconView { SpriteRenderer = icon.Add(new SpriteRenderer { SortingOrder = 8 }) });
    }

    private static BridgeWithWordHolesSubView AddSegment(Stage stage, int index)
    {
        // Indexes -2 to 2 give x = -26, -13, 0, 13 and 26, so the segment at CurrentIndex stands
        // in the middle.
        var segment = stage.World.Child("Segment", new Vector2(index * SegmentWidth, Deck));
        segment.Picture(BridgeWithWordHolesArt.Pier(1.8f), new Vector2(MiddlePierX, 0), order: 1);
        // Fills the 3.4 units from the short hole's end at 4.6 to 8, where the next segment's long
        // hole begins (13 - 5).
        segment.Picture(BridgeWithWordHolesArt.Pier(3.4f), new Vector2(6.3f, 0), order: 1);
        var longHole = segment.Picture(BridgeWithWordHolesArt.Hole(LongWidth), LongHole).SceneObject;
        var shortHole = segment.Picture(BridgeWithWordHolesArt.Hole(ShortWidth), ShortHole).SceneObject;
        // The outline is a child of the broken hole, so it disappears with it when the planks take
        // its place.
        static SceneObject Outline(SceneObject hole, float width) => hole.Picture(PropArt.Slot(width - 0.2f, 1.2f)).SceneObject;
        // Planks and hole share one spot, and the sub view shows one of them at a time. The hit
        // boxes carry the model's bucket names, by which a drop is judged; renaming them would
        // break the matching. The short box is 2.6 wide, from 2.2 to 4.8, and still clear of the
        // long one.
        return segment.Add(new BridgeWithWordHolesSubView
        {
            LongBridge = segment.Picture(BridgeWithWordHolesArt.Planks(LongWidth), LongHole).SceneObject,
            SmallBridge = segment.Picture(BridgeWithWordHolesArt.Planks(ShortWidth), ShortHole).SceneObject,
            BrokenLongBridge = longHole,
            BrokenSmallBridge = shortHole,
            Outlines = [Outline(longHole, LongWidth), Outline(shortHole, ShortWidth)],
            ParticleSystemLongBridge = segment.Effect(Effects.Twinkle(1.2f), LongHole),
            ParticleSystemSmallBridge = segment.Effect(Effects.Twinkle(0.7f), ShortHole),
            Colliders =
            [
                segment.Child(BucketRopeMatchingModel.BucketBig, LongHole).HitBox(LongWidth, 2.2f),
                segment.Child(BucketRopeMatchingModel.BucketSmall, ShortHole).HitBox(ShortWidth + 0.4f, 2.2f),
            ],
        });
    }

    private static AvaView AddAva(Stage stage)
    {
        // The habits are keyed by AvaView's own constants, so that the view can call them up by
        // the same names.
        var moves = PuppetMoves.Graph().Habit(AvaView.PlayingWalking, PuppetClips.Walk)
            .Habit(AvaView.HappyEnd, PuppetClips.Dance, Feeling.Happy);
        var ava = stage.Character(Cast.Ava, OnDeck, height: 2.8f, order: 5, moves);
        // The flute hangs from the mouth so that it moves along with the head, and it starts
        // hidden.
        return ava.SceneObject.Add(new AvaView
        {
            Animator = ava.Animator,
            Flute = ava.Mouth.SceneObject.Picture("flute", new Vector2(0.55f, -0.1f), width: 1.3f, order: 50).Turned(-50)
                .SceneObject.Inactive(),
            FluteAudioPlayer = stage.SoundPlayer(
                Notes.Tune("C5 E5 G5 E5 G5 C6:2", Timbre.Flute), Notes.Tune("G5 E5 F5 D5 E5 C5:2", Timbre.Flute)),
            ScratchAudioPlayer = stage.SoundPlayer(Sounds.Huh),
        });
    }
}
