using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>How a clock that a scene puts up looks and answers.</summary>
public sealed record ClockOptions
{
    public TimeSpan StartTime { get; init; }

    /// <summary>Diameter in units.</summary>
    public float Size { get; init; } = 2 * ClockArt.Radius;

    public Color Rim { get; init; } = Palette.Orange;

    /// <summary>The child turns the hands.</summary>
    public bool Interactive { get; init; } = true;

    /// <summary>The hour hand can be turned too; otherwise it follows the minute hand.</summary>
    public bool HourHandTurns { get; init; } = true;

    /// <summary>The minute hand jumps to fives. The hour hand never snaps, so that it can stand between two numbers at half past.</summary>
    public bool SnapToNumbers { get; init; }

    /// <summary>The face shows its numbers; a game that puts them on itself leaves them off.</summary>
    public bool Numerals { get; init; } = true;

    /// <summary>A thin second hand runs over the others.</summary>
    public bool SecondHand { get; init; }

    /// <summary>The minute hand can be turned; otherwise only the hour hand can.</summary>
    public bool MinuteHandTurns { get; init; } = true;

    /// <summary>The hour hand jumps to the nearest full hour, for a clock that shows only full hours.</summary>
    public bool HourHandSnaps { get; init; }

    /// <summary>The clock keeps the whole day and shows its evening face from noon on.</summary>
    public bool UseMeridiemIndicator { get; init; }

    public int Order { get; init; }
}

/// <summary>A clock as a scene has put it up: the clock and what turns its hands.</summary>
public sealed record ClockParts(E11InputClock Clock, E11ManualClockSet? MinuteSetter, E11ManualClockSet? HourSetter)
{
    public Transform Transform => Clock.Transform;

    /// <summary>Where the tip of a hand pointing this far round the dial is, in the world: what a finger turning it goes to.</summary>
    public Vector3 PointOnDial(double degreesClockwise, float reach)
    {
        var scale = Transform.LossyScale.X;
        var direction = Vectors.FromAngle(90 - (float)degreesClockwise);
        return Transform.Position + (direction * reach * scale).ToVector3();
    }

    /// <summary>
    /// Where a pen that shows how to reach the time starts and ends: on the hour hand while the hour is wrong, else on the minute hand.
    /// </summary>
    public (Vector3 From, Vector3 To) HelpStroke(TimeSpan wanted)
    {
        var (hourAngle, minuteAngle) = ClockUtilities.GetHandAngles(Clock.GetTimeSpan());
        var (wantedHour, wantedMinute) = ClockUtilities.GetHandAngles(wanted);
        var (hourReach, minuteReach) = (ClockArt.HourHandLength * 0.8f, ClockArt.MinuteHandLength * 0.85f);
        return Clock.Hour % 12 != wanted.Hours % 12
            ? (PointOnDial(hourAngle, hourReach), PointOnDial(wantedHour, hourReach))
            : (PointOnDial(minuteAngle, minuteReach), PointOnDial(wantedMinute, minuteReach));
    }
}

/// <summary>Puts up an analog clock whose hands the child can turn.</summary>
public static class ClockSet
{
    private const float HandTouchWidth = 1.3f;

    public static ClockParts Build(SceneObject parent, Vector2 at, ClockOptions options, string name = "Clock")
    {
        var root = parent.Child(name, at);
        root.Transform.LocalScale = Vector3.One * (options.Size / (2 * ClockArt.Radius));
        root.Picture(ClockArt.Dial(options.Rim, options.Numerals), order: options.Order, name: "Face");
        var evening = options.UseMeridiemIndicator
            ? root.Picture(ClockArt.EveningDial(options.Rim), order: options.Order + 1, name: "EveningFace").SceneObject
            : null;
        var hourHand = Hand(root, ClockArt.HourHand, "HourHand", options.Order + 2);
        var minuteHand = Hand(root, ClockArt.MinuteHand, "MinuteHand", options.Order + 3);
        var secondHand = options.SecondHand ? Hand(root, ClockArt.SecondHand, "SecondHand", options.Order + 4) : null;
        root.Picture(ClockArt.Cap, order: options.Order + 5, name: "Cap");

        var clock = root.Add(new E11InputClock
        {
            MinuteHand = minuteHand.Transform,
            HourHand = hourHand.Transform,
            SecondHand = secondHand?.Transform,
            UseMeridiemIndicator = options.UseMeridiemIndicator,
            PmClockFace = evening,
            StartTime = options.StartTime,
        });
        if (!options.Interactive)
            return new ClockParts(clock, null, null);

        var minutes = options.MinuteHandTurns ? Turnable(minuteHand, HandType.MinuteHand, ClockArt.MinuteHandLength, options.SnapToNumbers)
            : null;
        clock.MinuteHandDraggable = minutes?.Get<E11RotateOnDrag>();
        if (!options.HourHandTurns)
            return new ClockParts(clock, minutes, null);

        var hours = Turnable(hourHand, HandType.HourHand, ClockArt.HourHandLength, options.HourHandSnaps);
        clock.HourHandDraggable = hours.Get<E11RotateOnDrag>();
        return new ClockParts(clock, minutes, hours);
    }

    private static SceneObject Hand(SceneObject root, Sprite sprite, string name, int order) =>
        root.Picture(sprite, order: order, name: name).SceneObject;

    private static E11ManualClockSet Turnable(SceneObject hand, HandType type, float length, bool snap)
    {
        hand.HitBox(HandTouchWidth, length, new Vector2(0, length / 2));
        hand.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = false });
        hand.Add(new E11RotateOnDrag { TargetTransform = hand.Transform });
        hand.Add(new TouchFeedback { Sound = Sounds.Ratchet });
        var click = hand.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, PlayInPlace = false, AudioClips = [Sounds.Click] });
        return hand.Add(new E11ManualClockSet { HandType = type, SnapToNumbers = snap, WheelClickAudio = click });
    }
}
