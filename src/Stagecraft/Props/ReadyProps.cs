using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.UI.Buttons;

namespace Korvani.Stagecraft.Props;

/// <summary>Things that many games have, ready to work. Places are local to the parent.</summary>
public static class ReadyProps
{
    /// <summary>How wide and high, at the least, something that a child is asked to touch is on the screen, in units.</summary>
    public const float SmallestTouch = 1.3f;

    private static readonly AnimatorGraph Bobbing = new AnimatorGraph().State(
        new MotionClip("Bob", 0.8f, static (pose, t) => pose["Body"].Move(0, 0.35f * Waves.Hop(t))).Looping());

    private static readonly AnimatorGraph Pulsing = new AnimatorGraph().State(PictureClips.Pulse);

    extension(SceneObject parent)
    {
        /// <summary>A bobbing arrow that stays a height above something.</summary>
        public Animator PointingArrow(Transform target, float height = 1)
        {
            var arrow = parent.LivePicture(PropArt.Arrow, width: 1.1f, moves: Bobbing);
            arrow.Require<SortingGroup>().SortingLayer = SortingLayers.Foreground;
            arrow.SceneObject.Add(new StayWith { Target = target, Offset = new Vector3(0, height, 0) });
            return arrow;
        }

        /// <summary>
        /// The arrow that an <c>ArrowPointer</c> turns to what it shows, hidden until then: the picture points down, with its tip at the
        /// object's place, in front of the world.
        /// </summary>
        public SceneObject PointerArrow(float width, int order)
        {
            var arrow = parent.Child("Arrow").Inactive();
            arrow.Picture(PropArt.Arrow, width: width, order: order).SortingLayer = SortingLayers.Foreground;
            return arrow;
        }

        /// <summary>A pulsing ring of light, switched off until it is needed.</summary>
        public SceneObject HighlightRing(Vector2 at = default, float width = 2.6f, int order = 10)
        {
            var ring = parent.LivePicture(PropArt.HighlightRing, at, width, order, Pulsing).SceneObject;
            // It swells through the same sizes in every beat, for as long as a child takes to look: each is painted once and kept.
            foreach (var picture in ring.GetAllInChildren<SpriteRenderer>())
                picture.IsOnWholePixels = true;

            return ring.Inactive();
        }

        /// <summary>A thought bubble with an empty picture in it, which is returned; the bubble is its parent.</summary>
        public SpriteRenderer ThoughtBubble(Vector2 at, float width = 3.2f, float height = 2.6f, bool trailsRight = false, int order = 5)
        {
            var bubble = parent.Picture(PropArt.ThoughtBubble(width, height, trailsRight), at, order: order);
            return bubble.SceneObject.Child("Thought").Add(new SpriteRenderer { SortingOrder = order + 1 });
        }

        /// <summary>A picture that the child can carry to a <c>Goal</c>; elsewhere it goes back to its place.</summary>
        public DraggableEventProvider Draggable(Sprite sprite, Vector2 at, float width, int order = 10)
        {
            var thing = parent.Picture(sprite, at, width, order);
            var area = thing.LocalBounds;
            thing.SceneObject.HitBox(MathF.Max(area.Width, SmallestTouch), MathF.Max(area.Height, SmallestTouch), area.Center);
            var drag = thing.SceneObject.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            drag.OnDragEnd.Wire(thing.SceneObject.Add(new ScoreDraggableComponent { SkipResetOnScore = true }),
                static self => self.CheckForGoals(true));
            thing.SceneObject.Add<TouchFeedback>();
            return drag;
        }

        /// <summary>
        /// Lets a finger carry the object by its collider: of what lies under a finger only the topmost is taken, <paramref name="moves"/>
        /// (a plain one, unless given) moves it, and its <paramref name="face"/> (the object itself, unless given) answers the touch at
        /// once, with <paramref name="sound"/> or the sound of picking something up.
        /// </summary>
        public (DraggableEventProvider Provider, DraggableComponent Moves) Carried(
            DraggableComponent? moves = null, Transform? face = null, AudioClip? sound = null)
        {
            var drag = parent.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var mover = parent.Add(moves ?? new DraggableComponent());
            var touch = new TouchFeedback { Face = face };
            if (sound is not null)
                touch.Sound = sound;
            parent.Add(touch);
            return (drag, mover);
        }

        /// <summary>A dashed slot that takes the given draggables.</summary>
        public DraggableGoalBox Goal(Vector2 at, float width, float height, params Component[] takes)
        {
            var slot = parent.Picture(PropArt.Slot(width, height), at).SceneObject;
            slot.HitBox(width, height);
            return slot.Add(new DraggableGoalBox
            {
                IsGoalActive = true, ScoringColliders =
                [.. takes.Select(thing => thing.Require<Collider>())]
            });
        }
    }

    /// <summary>The green tick with which a child says that a work is finished, in the bottom right corner.</summary>
    public static Button FinishButton(this Stage stage) => stage.Ui.FinishButton();

    extension(UiRect parent)
    {
        /// <summary>
        /// The green tick with which a child says that a work is finished, in the bottom right corner of the parent. Like the buttons
        /// of the other corners, it keeps what the child drags or turns from coming to rest under it.
        /// </summary>
        public Button FinishButton() => parent.Tick("FinishButton", Palette.Green);

        /// <summary>The grey tick that stands in the finish button's place while the work cannot be finished yet.</summary>
        public Button NotYetButton() => parent.Tick("FinishNotYet", Palette.Stone);

        private Button Tick(string name, Color color)
        {
            var button = parent.RoundButton(name, Icons.Check, color, new Vector2(-130, 130), Anchors.BottomRight, size: 180);
            button.SceneObject.Add<CornerButtonArea>();
            return button;
        }
    }

    /// <summary>A row of stars at the top that fills with the score.</summary>
    public static ScoreStars ScoreStars(this GameStage stage, Vector2? position = null, Vector2? anchor = null) =>
        stage.Ui.Centered(nameof(ScoreStars), default, position ?? new Vector2(0, -62), anchor ?? Anchors.Top).Add(new ScoreStars());
}
