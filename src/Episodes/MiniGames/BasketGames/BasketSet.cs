using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>
/// Builds the parts that every basket game has: basket templates, pieces that carry and answer a finger, the targets, and what the game
/// says.
/// </summary>
public static class BasketSet
{
    /// <summary>The most things a basket holds: two rows of five, filled from the bottom left as a ten-frame is.</summary>
    public const int Places = 10;

    public static readonly Vector2 BasketSize = new(4.1f, 2.8f);

    public static readonly Vector2 SignSize = new(1.9f, 1.9f);

    private const float ItemWidth = 0.74f;

    /// <summary>The middle of a basket's bottom row of things over the middle of the basket.</summary>
    private const float ItemsAboveTheBasket = 0.3f;

    /// <summary>The legs of <see cref="Counter"/>, which stand on the ground under its board, each on its shadow.</summary>
    private static readonly Sprite CounterLegs = Sketch.Standing("CounterLegs", 1800, 80, pen =>
    {
        foreach (var x in (float[])[-780, -260, 260, 780])
            pen.Shadow(x, 0, 42).Raised(Paths.Box(x, -40, 26, 80, 8), Palette.Brown.Shade(0.75f), 4);
    });

    /// <summary>
    /// The long counter, 19.6 units wide, that a sentence of baskets stands on, with its board's middle at <paramref name="at"/>: its
    /// four legs stand half a unit below the board, on the ground.
    /// </summary>
    public static void Counter(SceneObject parent, Vector2 at)
    {
        parent.Picture(PropArt.Tray(19.6f, 1.1f, Palette.Brown), at, order: 0);
        parent.Picture(CounterLegs, at + new Vector2(0, -1.05f), width: 18, order: -1);
    }

    /// <summary>An inactive basket for <see cref="BasketValueDraggableFactory"/> to copy.</summary>
    public static BasketValueDraggable BasketTemplate(Stage stage, string name = "Basket template") =>
        BasketTemplate(stage, (drag, tap, view) => new BasketValueDraggable
        {
            DraggableComponent = drag, TappableComponent = tap,
            BasketView = view
        }, name);

    /// <summary>An inactive basket made by <paramref name="make"/>, which is handed its drag, tap and view, for a game's
    /// own kind of basket.</summary>
    public static T BasketTemplate<T>(Stage stage, Func<DraggableComponent, Tappable, BasketView, T> make, string name = "Basket template")
        where T : BasketValueDraggable
    {
        var root = stage.World.Child(name, Vector2.Zero);
        root.Add(new SortingGroup { SortingOrder = 20 });
        var face = root.Child("Face", Vector2.Zero);
        var view = Basket(face);
        var basket = Piece(root, face, BasketSize, (drag, tap) => make(drag, tap, view));
        root.SetActive(false);
        return basket;
    }

    /// <summary>
    /// The wicker basket drawn on <paramref name="face"/> with places for its things above its rim, which hides only their feet, so that
    /// a carrot or an egg shows as much as an apple.
    /// </summary>
    public static BasketView Basket(SceneObject face)
    {
        face.Picture(BasketArt.Basket, new Vector2(0, -0.78f), width: BasketSize.X, order: 5);
        return View(face, new Vector2(0, ItemsAboveTheBasket), 0.8f, ItemWidth, 3);
    }

    /// <summary>
    /// Places for up to ten things in two rows of five, filled from the bottom left as a ten-frame is; the bottom row is drawn in front.
    /// <paramref name="at"/> is the middle of the bottom row.
    /// </summary>
    public static BasketView View(SceneObject parent, Vector2 at, float spacing, float itemWidth, int order)
    {
        var places = Enumerable.Range(0, Places).Select(index =>
        {
            var (row, column) = (index / 5, index % 5);
            return parent.Picture(PropArt.Disc, at + new Vector2((column - 2) * spacing, row * spacing), width: itemWidth,
                order: row == 0 ? order + 1 : order);
        }).ToArray();
        return parent.Add(new BasketView { Objects = places, ItemWidth = itemWidth });
    }

    /// <summary>
    /// A tile that shows a sign, made into a piece by <paramref name="make"/>, which is handed the tile's
    /// picture to set. It stands in a home
    /// of its own at <paramref name="at"/>, where it goes back to.
    /// </summary>
    public static T SignPiece<T>(SceneObject parent, Vector2 at, Func<DraggableComponent, Tappable, SpriteRenderer, T> make,
        string name = "Sign")
        where T : BasketDraggable
    {
        var root = parent.Child($"{name} home", at).Child(name, Vector2.Zero);
        root.Add(new SortingGroup { SortingOrder = 20 });
        var face = root.Child("Face", Vector2.Zero);
        face.Picture(PropArt.Shadow, new Vector2(0, -SignSize.Y / 2 - 0.05f), width: SignSize.X * 1.1f, order: 4);
        var sign = face.Picture(BasketArt.Sign(Statements.EqualTo), width: SignSize.X, order: 5);
        return Piece(root, face, SignSize, (drag, tap) => make(drag, tap, sign));
    }

    /// <summary>A dashed place in the sentence; it takes one piece.</summary>
    public static BasketDraggableTarget Target(Stage stage, Vector2 at, Vector2 size, string name)
    {
        var root = stage.World.Child(name, at);
        var outline = root.Child("Outline", Vector2.Zero);
        outline.Picture(PropArt.Slot(size.X + 0.3f, size.Y + 0.3f), order: 1);
        outline.HitBox(size.X + 0.3f, size.Y + 0.3f);
        return root.Add(new BasketDraggableTarget
        {
            Outline = outline,
            PositiveParticle = root.Effect(Effects.Magic()),
            NegativeParticle = root.Effect(Effects.Puff()),
            DropAudioPlayer = stage.SoundPlayer(Sounds.Snap),
        });
    }

    /// <summary>
    /// What a basket game says: the numbers as things are counted, praise, <paramref name="retry"/> beside the shared lines of a retry,
    /// and for each difficulty the lines of the next round and of the win.
    /// </summary>
    public static BasketGameFeedback Feedback(GameStage stage, AudioClip[] retry, AudioClip[] nextRound, AudioClip win) =>
        stage.Add(new BasketGameFeedback
        {
            AudioPlayer = stage.WordPlayer(),
            AudioPlayerCooldown = stage.WordPlayer(),
            PositiveFeedbackVoiceline = stage.VoicePlayer([.. PraiseLines.Move]),
            NegativeFeedbackVoiceline = stage.VoicePlayer([.. RetryLines.Move, .. retry]),
            NextRoundVoicelines = ForEachDifficulty(stage, () => stage.VoicePlayer([.. nextRound])),
            WinVoicelines = ForEachDifficulty(stage, () => stage.VoicePlayer(win)),
        });

    /// <summary>One player for each difficulty, each made by <paramref name="player"/>: the next-round and win
    /// lines of a basket game.</summary>
    public static AudioPlayerDifficultyCollection ForEachDifficulty(GameStage stage, Func<AudioPlayer> player) =>
        stage.Add(new AudioPlayerDifficultyCollection
        {
            DifficultyComponent = stage.Difficulty, Easy = player(), Medium = player(),
            Pro = player()
        });

    private static T Piece<T>(SceneObject root, SceneObject face, Vector2 size, Func<DraggableComponent, Tappable,
        T> make) where T : BasketDraggable
    {
        root.HitBox(size.X, size.Y);
        root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var drag = root.Add(new DraggableComponent { KeepDraggingOffset = true });
        var tap = root.Add(new Tappable());
        root.Add(new TouchFeedback { Face = face.Transform });
        return root.Add(make(drag, tap));
    }
}
