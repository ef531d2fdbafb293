using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>The scrollers of a garden-party scene: the one that follows the finger, the one at the screen's
/// edges, and their edges.</summary>
public sealed record GardenPartyScrollers(ScreenScrollerDecider Decider, ScreenScrollerBoundary Low, ScreenScrollerBoundary High);

/// <summary>
/// Builds what every garden-party scene has: a ground that items fall onto between two walls, a view wider than the screen, spots
/// where items lie, the items themselves and the thought bubble in which a guest sees the item they want.
/// </summary>
public static class GardenPartySet
{
    public const string FloorTag = "Floor";
    public const string WallTag = "Wall";

    /// <summary>Far above the highest that a hard throw from the top of the view reaches, so that nothing is
    /// thrown out over a wall.</summary>
    private const float WallHeight = 60;

    private const float SpotWidth = 1.6f;
    private const float SpotHeight = 1.8f;

    /// <summary>The floor, whose top is at <paramref name="ground"/>, and a wall at each end.</summary>
    public static void Ground(Stage stage, float left, float right, float ground)
    {
        var floor = stage.World.Child(FloorTag, new Vector2((left + right) / 2, ground - 1.2f));
        floor.Tag = FloorTag;
        floor.HitBox(right - left, 2.4f);
        foreach (var x in new[] { left - 0.5f, right + 0.5f })
        {
            var wall = stage.World.Child(WallTag, new Vector2(x, 0));
            wall.Tag = WallTag;
            wall.HitBox(1, WallHeight);
        }
    }

    /// <summary>The view follows a finger on what takes no touch, and, while an item is carried, scrolls at the screen's edges.</summary>
    public static GardenPartyScrollers Scrollers(GameStage stage, float left, float right)
    {
        var (low, high) = stage.ViewWalls(left, right);
        var drag = stage.Add(new DragScreenScroller
        {
            IsEnabled = true, Camera = stage.Camera, NegativeBoundary = low, PositiveBoundary = high,
            DragOnlyWhenNotOverOtherObjects = true,
        });
        var edge = stage.Add(new EdgeScreenScroller
        {
            Camera = stage.Camera, NegativeBoundary = low, PositiveBoundary = high,
            MoveSpeed = 9
        });
        var decider = stage.Add(new ScreenScrollerDecider { ScreenScrollers = [drag, edge], InitialType = ScreenScrollerType.Drag });
        return new GardenPartyScrollers(decider, low, high);
    }

    /// <summary>A place on the ground where an item stands.</summary>
    public static GardenPartySpawnSpot Spot(Stage stage, string name, Vector2 at)
    {
        var spot = stage.World.Child(name, at);
        return spot.Add(new GardenPartySpawnSpot
        {
            SpotTransform = spot.Transform,
            Collider = spot.HitBox(SpotWidth, SpotHeight, new Vector2(0, SpotHeight / 2)),
            SpotIsBottomPoint = true,
            SpotSortingLayerOrder = 10,
        });
    }

    /// <summary>An item that the child carries, which says its words when tapped and falls to the ground when
    /// let go over nothing.</summary>
    public static GardenPartyDraggable Item(Stage stage, string name, Sprite picture, float width, AudioPlayer words, AudioClip article,
        AudioPlayer magic, AudioPlayer chaos)
    {
        var item = stage.World.Child(name);
        var face = item.Picture(picture, width: width, order: 10);
        face.Transform.LocalPosition = new Vector3(0, -face.LocalBounds.Center.Y, 0);
        item.HitBox(1.5f, MathF.Max(face.LocalBounds.Height, 1.4f));
        item.Add<TouchFeedback>().Face = face.Transform;
        return item.Add(new GardenPartyDraggable
        {
            VoicelinePlayer = words,
            IndirectArticleAudio = article,
            SpriteRenderer = face,
            HighlightCircle = item.HighlightRing(width: 2.2f),
            HighlightCircleParticleScale = 2.2f / PropArt.HighlightRing.Size.X,
            MagicSfxPlayer = magic,
            ChaosSfxPlayer = chaos,
            GravityY = 14,
            MaxSpeed = 14,
            FloorTag = FloorTag,
            WallTag = WallTag,
        });
    }

    /// <summary>
    /// A thought bubble above a guest of <paramref name="height"/>, which shrinks away once the wish is granted, and the picture in it
    /// that the guest's wish fills. It rises at the guest's left, or at the right for one whose bubble would otherwise reach into a view
    /// that the guest stands beyond.
    /// </summary>
    public static (Animator Bubble, SpriteRenderer Thought) ThoughtBubble(SceneObject parent, float height, float thoughtScale,
        bool onTheRight = false)
    {
        var bubble = parent.LivePicture(PropArt.ThoughtBubble(2.6f, 2.3f, trailsRight: !onTheRight),
            new Vector2(onTheRight ? 1.8f : -1.8f, height + 1.7f), order: 5,
            moves: PuppetMoves.PictureGraph().Move(GardenPartyGuest.ObjectFound, new MotionClip(GardenPartyGuest.ObjectFound, 0.35f,
                static (pose, t) => pose["Body"].Scale(1 - t)), stays: true));
        var thought = bubble.Transform.Find("Figure/Body")!.SceneObject.Child("Thought", new Vector2(0, 0.15f))
            .Add(new SpriteRenderer { SortingOrder = 6 });
        thought.Transform.LocalScale = new Vector3(thoughtScale);
        return (bubble, thought);
    }
}
