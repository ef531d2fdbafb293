/*
 * Turns level data into scene objects in two passes. Build first makes a block, a slot and the
 * hidden objects for each column from left to right, then links the slots by transitions, which
 * needs the later slots to exist. Heights in the data are whole units; XOf and SlotY turn them
 * into positions, and SlotY has to agree with what TimelineRunnerBlock.ApplyLayout does. The data
 * needs at least one column, a height on the first, and enough columns after a hook or zipline for
 * its span. An instance serves a single level, as _slots only grows.
 */
using Korvani.Episodes.E4.Story;
using Column = Korvani.Episodes.E4.TimelineRunner.TimelineRunnerLevelData.Column;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>Builds a level's columns, slots and the things that can lie on them, and works out where each move from a slot lands.</summary>
internal sealed class TimelineRunnerCourse
{
    /// <summary>
    /// Written on the bugs here and compared by TimelineCharacter, so both sides must use the same
    /// text.
    /// </summary>
    public const string EnemyTag = "Enemy";
    public const float HeightUnit = 1.3f;

    private const float Spacing = 2.35f;
    private const float Ground = -5.7f;

    /// <summary>Even the lowest column stands this high, so that every column rises from the floor.</summary>
    private const int Plinth = 1;
    private const float TopBar = 0.3f;
    /// <summary>
    /// The hook is 3.5 above the slot and the rope 3.2 long, so the grab point hangs 0.3 above the
    /// slot while the rope is at rest.
    /// </summary>
    private const float HookHeight = 3.5f;
    private const float RopeLength = 3.2f;
    private const float SwingDegrees = 60;
    /// <summary>
    /// The runner's position is at the feet, so a grab point lies this far below the place where
    /// the hands appear to hold on.
    /// </summary>
    private const float HandsHeight = 2.1f;
    /// <summary>
    /// A swing passes over one column and lands on the second, so a column with a hook needs two
    /// more after it.
    /// </summary>
    private const int RopeSpan = 2;
    private const float HoveringHeight = 0.5f;
    /// <summary>
    /// A ride passes over two columns and ends at the third, so a zipline needs three more after
    /// it.
    /// </summary>
    private const int ZipSpan = 3;

    private readonly SceneObject _root;
    private readonly TimelineRunnerGameController _controller;
    private readonly TimelineRunnerLevelData _data;
    /// <summary>
    /// One config for each action, shared by all transitions of the level; it is filled from the
    /// enum, so a new action gets its entry without a change here.
    /// </summary>
    private readonly Dictionary<TimelineAction, TimelineActionConfig> _actions =
        Enum.GetValues<TimelineAction>().ToDictionary(action => action, action => new TimelineActionConfig { TimelineAction = action });

    private readonly List<TimelineSlot> _slots = [];

    private TimelineRunnerCourse(SceneObject parent, string name, TimelineRunnerLevelData data, TimelineRunnerGameController controller)
    {
        (_root, _data, _controller) = (parent.Child(name), data, controller);
    }

    private IReadOnlyList<Column> Columns => _data.Columns;

    /// <summary>The level, laid out as its author sees it.</summary>
    public static TimelineRunnerLevel Build(SceneObject parent, string name, TimelineRunnerLevelData data,
        TimelineRunnerGameController controller)
    {
        var course = new TimelineRunnerCourse(parent, name, data, controller);
        return course.Build();
    }

    /// <summary>The height that a column stands at; a pool that of the column before it.</summary>
    public static int HeightOf(IReadOnlyList<Column> columns, int index) => columns[index].Height ?? HeightOf(columns, index - 1);

    private static float XOf(int index, int count) => Places.FromMiddle(index, count) * Spacing;

    /// <summary>
    /// Height 0 gives -5.7 + 1.3 * 1 + 0.3 = -4.1, and each further unit adds 1.3.
    /// </summary>
    private static float SlotY(int height) => Ground + HeightUnit * (height + Plinth) + TopBar;

    private TimelineRunnerLevel Build()
    {
        for (var index = 0; index < Columns.Count; index++)
            AddColumn(index);
        // Stops before the last column, which has no next one to lead to.
        for (var index = 0; index < Columns.Count - 1; index++)
            _slots[index].Transitions = TransitionsFrom(index);

        var finish = _slots[^1];
        finish.IsFinalSlot = true;
        finish.IsVisible = false;
        finish.SceneObject.Picture(TimelineRunnerArt.Flag, new Vector2(0.5f, 0), width: 2, order: 1);
        return _root.Add(new TimelineRunnerLevel
        {
            StartingTimeline = _slots[0], FinishingTimeline = finish,
            OfferedObjects = _data.OfferedObjects
        });
    }

    private void AddColumn(int index)
    {
        var column = Columns[index];
        // A pool has no height in the data and takes that of the nearest earlier column with one,
        // here its bank.
        var height = HeightOf(Columns, index);
        var block = _root.Child($"Column {index}", new Vector2(XOf(index, Columns.Count), Ground));
        // A column of height 2 gets index 3, and a pool beside it 2, one unit lower. The offset of
        // half a top bar, added to the bar's middle, puts the slots on the bar's upper edge: 1.3 *
        // 3 + 0.3 = 4.2 above the ground, the same as SlotY(2).
        var runnerBlock = block.Add(new TimelineRunnerBlock
        {
            TimelineRunnerGameController = _controller,
            HeightIndex = (column.IsPool ? height - 1 : height) + Plinth,
            IsFloating = column.IsPool,
            FloatingSize = 0,
            HeightMultiplier = HeightUnit,
            TopBarHeight = TopBar,
            TimelineSlotVerticalOffset = TopBar / 2,
            Container = block.Child("Container").Transform,
            TimelineSlotsParent = block.Child("Slots").Transform,
        });
        if (column.IsPool)
        {
            runnerBlock.Obstacle = block.Picture(TimelineRunnerArt.Pool, new Vector2(0, -0.2f), width: 2.4f, order: -1);
        }
        else
        {
            runnerBlock.BodyPart = runnerBlock.Container!.SceneObject.Picture(TimelineRunnerArt.ColumnBody, order: -2).Transform;
            runnerBlock.TopBar = runnerBlock.Container.SceneObject.Picture(TimelineRunnerArt.ColumnTop, order: -1).Transform;
        }

        // Has to follow the assignment of the parts, because ApplyLayout passes over those that
        // are null.
        runnerBlock.ApplyLayout();
        _slots.Add(AddSlot(runnerBlock, index, column, height));
    }

    private TimelineSlot AddSlot(TimelineRunnerBlock block, int index, Column column, int height)
    {
        var at = block.TimelineSlotsParent!.SceneObject.Child("Slot");
        // A pool's slot lies one unit below its bank; this lifts the ring and the touch area back
        // to the height of the bank.
        var face = column.IsPool ? HeightUnit : 0;
        at.HitBox(2, 1.8f, new Vector2(0, face + 0.7f));
        var bridgeY = column.IsPool ? HeightUnit : 0.12f;
        // For a pool, the walking point is moved to 0.3 below the ground in world terms, down in
        // the water. At bank height 0 the slot is at -5.4, so the offset is -6 + 5.4 = -0.6. The
        // bridge point is at bank height instead.
        var slot = at.Add(new TimelineSlot
        {
            TimelineRunnerBlock = block,
            IsFloating = column.IsPool,
            WalkingTransform = at.Child("Walk", new Vector2(0, column.IsPool ? Ground - 0.3f - SlotY(height - 1) : 0)).Transform,
            BridgeTransform = at.Child("Bridge", new Vector2(0, bridgeY)).Transform,
            SpriteParent = at.Picture(TimelineRunnerArt.Spot, new Vector2(0, face), width: 1.7f).SceneObject,
            AcceptableSolutions = AcceptableAt(index),
        });
        AddObjects(slot, index, column, bridgeY);
        if (column.HasEnemy)
            AddEnemy(at);
        // Halfway to the next column and half a unit above the ground the runner stands on, so it
        // is in the way of a level run.
        if (column.HasEnemyAfter)
            AddEnemy(_root.Child("Hovering", new Vector2(XOf(index, Columns.Count) + Spacing / 2, SlotY(height) + HoveringHeight)));
        return slot;
    }

    /// <summary>
    /// Stronger lifts are accepted in place of weaker ones, but not the reverse: a spring rises 1
    /// unit, a fan 2 and a jet pack 3, so a spring cannot do a fan's work.
    /// </summary>
    private TimelineObject[] AcceptableAt(int index) => Columns[index].Solution switch
    {
        TimelineObject.Spring => [TimelineObject.Spring, TimelineObject.Fan, TimelineObject.Jetpack],
        TimelineObject.Fan => [TimelineObject.Fan, TimelineObject.Jetpack],
        TimelineObject.None => [TimelineObject.None],
        var solution => [solution],
    };

    /// <summary>
    /// Gives the slot an object for each of the six items, wrong answers too, so that whatever the
    /// child lays can be shown.
    /// </summary>
    private void AddObjects(TimelineSlot slot, int index, Column column, float bridgeY)
    {
        var at = slot.SceneObject;
        Shows(TimelineObject.Bridge, at.Picture(TimelineRunnerArt.Bridge, new Vector2(0, bridgeY - 0.12f),
            width: column.IsPool ? 2.9f : 2.3f, order: 2).SceneObject);
        Shows(TimelineObject.Jetpack, at.Picture(TimelineRunnerArt.Jetpack, width: 1.3f, order: 2).SceneObject);

        var spring = at.Child("Spring");
        spring.Picture(TimelineRunnerArt.Spring, width: 1.4f, order: 2);
        slot.SpringAnimator = spring.Add(new Animator { Controller = TimelineRunnerMoves.Spring });
        Shows(TimelineObject.Spring, spring);

        var fan = at.Child("Fan");
        fan.Picture(TimelineRunnerArt.FanBase, width: 1.5f, order: 2);
        fan.Child("Blades", new Vector2(0, 0.7f)).Picture(TimelineRunnerArt.FanBlades, width: 1.75f, order: 3);
        slot.FanAnimator = fan.Add(new Animator { Controller = TimelineRunnerMoves.Fan });
        Shows(TimelineObject.Fan, fan);

        // Without a hook there is nothing to swing from, so the rope is only a coil on the ground
        // and the slot gets no grab point.
        Shows(TimelineObject.Rope, column.HasHook ? AddRope(slot) : at.Picture(TimelineRunnerArt.CoiledRope, width: 1.4f, order: 2)
            .SceneObject);
        Shows(TimelineObject.Zipline, column.Solution == TimelineObject.Zipline ? AddZipline(slot, index)
            : at.Picture(TimelineRunnerArt.Handle, new Vector2(0, 0.4f), width: 1.15f, order: 2).SceneObject);

        // Hides the object and records which item it stands for, so the slot can find it by item
        // later.
        void Shows(TimelineObject item, SceneObject shown)
        {
            shown.SetActive(false);
            slot.ObjectToSceneObjects.Add(new TimelineSlot.ObjectToSceneObjectMapping(item, shown));
        }
    }

    /// <summary>A hook in the ceiling, always there; the rope that hangs from it only once the child has laid it.</summary>
    private SceneObject AddRope(TimelineSlot slot)
    {
        slot.SceneObject.Picture(TimelineRunnerArt.Hook, new Vector2(0, HookHeight + 0.2f), width: 1.1f, order: 1);
        var rope = slot.SceneObject.Child("Rope", new Vector2(0, HookHeight));
        // Drawn only as far as the hands, 3.2 - 2.1 = 1.1 long, with the knot at its end; the grab
        // point hangs the full 3.2 down, at the runner's feet.
        rope.Picture(TimelineRunnerArt.RopeLine, order: 2).Transform.LocalScale = new Vector3(1, RopeLength - HandsHeight, 1);
        rope.Picture(PropArt.Disc, new Vector2(0, HandsHeight - RopeLength), width: 0.34f, order: 2).Color = Palette.Sand.Shade(0.6f);
        slot.RopeTransformToGrab = rope.Child("Grab", new Vector2(0, -RopeLength)).Transform;
        // Sits on the object whose origin is the hook, so turning it swings line, knot and grab
        // point together.
        slot.RopeAnimator = rope.Add(new Animator { Controller = TimelineRunnerMoves.Rope(SwingDegrees) });
        return rope;
    }

    /// <summary>A pole at the slot, and a cable from it down to above the slot where the ride ends.</summary>
    private SceneObject AddZipline(TimelineSlot slot, int index)
    {
        var zipline = slot.SceneObject.Child("Zipline");
        var target = index + ZipSpan;
        var start = new Vector2(-0.7f, HandsHeight + 1.8f);
        // Relative to this slot. The cable ends 2.4 above the target slot and the grab point hangs
        // 2.1 below the ride, so the runner lets go 0.3 above the slot and Zip drops the rest.
        var end = new Vector2(
            XOf(target, Columns.Count) - XOf(index, Columns.Count),
            SlotY(HeightOf(Columns, target)) - SlotY(HeightOf(Columns, index)) + HandsHeight + 0.3f);
        // The pole is drawn 3 units tall and should reach just past the cable's start at 3.9: (3.9
        // + 0.1) / 3 makes it 4 units.
        zipline.Picture(TimelineRunnerArt.Pole, new Vector2(-0.7f, 0), order: 1).Transform.LocalScale =
            new Vector3(1, (start.Y + 0.1f) / 3, 1);
        var cable = zipline.Picture(TimelineRunnerArt.Cable, start, order: 2).Transform;
        var along = end - start;
        // The cable is one unit long from its left end, so the length becomes its scale, and the
        // angle below turns it about the start. With level columns it runs 7.75 across and 1.5
        // down, about 7.9 long.
        cable.LocalScale = new Vector3(along.Length(), 1, 1);
        cable.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
        var ride = zipline.Child("Ride", start);
        ride.Picture(TimelineRunnerArt.Handle, new Vector2(0, -0.2f), width: 0.8f, order: 3);
        slot.ZiplineTransformToGrab = ride.Child("Grab", new Vector2(0, -HandsHeight)).Transform;
        slot.ZiplineAnimator = zipline.Add(new Animator { Controller = TimelineRunnerMoves.Zipline(along, TimelineCharacter.ZipDuration) });
        return zipline;
    }

    private static void AddEnemy(SceneObject place)
    {
        var bug = place.Child("Chaos bug");
        bug.Tag = EnemyTag;
        // The offset is half the height, so the box stands on the bug's foot. As a trigger it
        // reports contact without blocking the runner.
        bug.Add(new BoxCollider { Size = new Vector2(1, 0.6f), Offset = new Vector2(0, 0.3f), IsTrigger = true });
        bug.Puppet(StoryCast.ChaosBug.Skin, height: 1.25f, order: 3);
    }

    /// <summary>Where each move from the slot of a column lands, by the lie of the columns after it.</summary>
    private List<TimelineTransition> TransitionsFrom(int index)
    {
        var (height, next) = (HeightOf(Columns, index), index + 1);
        var nextHeight = HeightOf(Columns, next);
        List<TimelineTransition> transitions = [];
        // From a pool the runner can only walk on to the next column, whatever lies on the slot.
        if (Columns[index].IsPool)
        {
            Add(TimelineAction.Run, next);
            return transitions;
        }

        // Walking off or falling needs ground that is no higher, or a pool. Both are offered, as a
        // run to a lower slot ends above it and a fall completes the way.
        if (Columns[next].IsPool || nextHeight <= height)
        {
            Add(TimelineAction.Run, next);
            Add(TimelineAction.Fall, next);
        }

        foreach (var (action, rise) in new[] { (TimelineAction.Jump, 1), (TimelineAction.DoubleJump, 2), (TimelineAction.TripleJump, 3) })
        {
            // From height 1 to 3 only the double and triple jumps are added; to an equal or lower
            // column all three are, and to height 5 none.
            if (nextHeight <= height + rise)
                Add(action, next);
        }

        if (Columns[index].HasHook)
            Add(TimelineAction.Swing, index + RopeSpan);
        if (Columns[index].Solution == TimelineObject.Zipline)
            Add(TimelineAction.Zip, index + ZipSpan);
        return transitions;

        // Throws if the target lies beyond the last column, so a hook or zipline too near the end
        // fails while the level is built, not during play.
        void Add(TimelineAction action, int target) => transitions.Add(new TimelineTransition(_actions[action], _slots[target]));
    }
}
