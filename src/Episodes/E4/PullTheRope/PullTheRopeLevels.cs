namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// The levels, in the coordinates of a round's part of the scene. Every round with the same number of platforms has the same anchors and
/// target areas, so a level fits any round. A rope's length follows from its answer: the platform hangs in the middle of its target
/// when the last axle is above it and every other axle stands at its answer.
/// </summary>
public static class PullTheRopeLevels
{
    public const float PlatformWidth = 2;
    public const float PlatformHeight = 0.5f;
    public const float RopeWidth = 0.14f;
    public const float AxleRadius = 0.45f;

    public static readonly Vector2 TargetSize = new(3.2f, 1.6f);

    /// <summary>Anchors and target centres of the rounds, by number of ropes.</summary>
    public static readonly Layout[] Layouts =
    [
        new([new(-8.2f, 3.2f)], [new(3.6f, -1.6f)]),
        new([new(-8.2f, 3.2f), new(0.4f, 3.2f)], [new(-3.4f, -1.8f), new(6.2f, -1.4f)]),
    ];

    /// <summary>The two tutorial levels: one axle, so where it stands decides both the side and the height.</summary>
    public static readonly Level[] Tutorials =
    [
        new([new([Carrier(new(2.6f, 2.4f), 5, start: -0.8f)])]),
        new([new([Carrier(new(3.4f, 2.6f), 5, start: 0.8f, turn: 280)])]),
    ];

    /// <summary>Five difficulties, from one rope over two axles to two ropes over three, each with a level for every turn.</summary>
    public static readonly Level[][] ByDifficulty =
    [
        [
            One(Lifter(new(-5, 0.8f), 3, start: 0.8f, answer: -0.2f), Carrier(new(3, 2.4f), 4, start: 0.8f)),
            One(Lifter(new(-4, 0.6f), 3, start: -0.9f, answer: 0.3f), Carrier(new(3.2f, 2.2f), 4, start: -0.8f)),
            One(Lifter(new(-2.5f, 1), 3, start: 0.9f, answer: -0.3f), Carrier(new(2.8f, 2.4f), 4, start: 0.9f)),
        ],
        [
            One(Lifter(new(-5.6f, 0.8f), 2.6f, start: 0.8f, answer: 0), Lifter(new(-1.6f, 0.8f), 2.6f, start: -0.6f, answer: 0),
                Carrier(new(3.2f, 2.4f), 4, start: -0.8f)),
            One(Lifter(new(-5, 0.6f), 3, start: -0.8f, answer: 0.2f), Carrier(new(3, 2.4f), 4.4f, start: -0.7f, turn: 265)),
            One(Lifter(new(-6, 1), 2.6f, start: 0.7f, answer: -0.3f), Lifter(new(-2.2f, 1), 2.6f, start: 0.8f, answer: 0.2f),
                Carrier(new(3.4f, 2.4f), 4, start: -0.9f)),
        ],
        [
            Two([Carrier(new(-4, 2.4f), 3.6f, start: -0.9f)], [Carrier(new(5.2f, 2.4f), 3.6f, start: 0.9f)]),
            Two([Carrier(new(-3.6f, 2.2f), 3.6f, start: 0.9f, turn: 275)], [Carrier(new(5.6f, 2.4f), 3.6f, start: -0.9f)]),
            Two([Lifter(new(-6.4f, 0.8f), 2.6f, start: 0.8f, answer: 0), Carrier(new(-4, 2.4f), 3.6f, start: 0.9f)],
                [Carrier(new(5.4f, 2.4f), 3.6f, start: -0.9f)]),
        ],
        [
            Two([Lifter(new(-6.4f, 0.8f), 2.6f, start: 0.8f, answer: 0), Carrier(new(-3.8f, 2.4f), 3.6f, start: -0.9f)],
                [Lifter(new(2.4f, 0.8f), 2.6f, start: -0.6f, answer: 0.2f), Carrier(new(5.6f, 2.4f), 3.6f, start: 0.9f)]),
            Two([Carrier(new(-4, 2.4f), 3.6f, start: 0.9f)],
                [Lifter(new(2.6f, 1), 2.6f, start: 0.9f, answer: -0.2f), Carrier(new(5.6f, 2.3f), 3.6f, start: -0.9f, turn: 265)]),
            Two([Lifter(new(-6.2f, 0.6f), 2.8f, start: -0.6f, answer: 0.2f), Carrier(new(-3.6f, 2.4f), 3.6f, start: 0.9f, turn: 275)],
                [Lifter(new(2.2f, 0.8f), 2.6f, start: 0.9f, answer: 0), Carrier(new(5.8f, 2.4f), 3.6f, start: -0.9f)]),
        ],
        [
            Two([Lifter(new(-6.8f, 0.8f), 2.4f, start: 0.8f, answer: 0), Lifter(new(-5.4f, 0.6f), 2.4f, start: -0.4f, answer: 0.3f),
                    Carrier(new(-3.6f, 2.4f), 3.6f, start: 0.9f)],
                [Lifter(new(2.4f, 0.8f), 2.6f, start: -0.6f, answer: 0.2f), Carrier(new(5.6f, 2.4f), 3.6f, start: 0.9f)]),
            Two([Lifter(new(-6.2f, 0.8f), 2.6f, start: 0.9f, answer: -0.2f), Carrier(new(-3.8f, 2.4f), 3.6f, start: -0.9f, turn: 265)],
                [Lifter(new(2, 0.6f), 2.4f, start: -0.4f, answer: 0.2f), Lifter(new(3.6f, 0.8f), 2.4f, start: 0.8f, answer: 0),
                    Carrier(new(5.8f, 2.4f), 3.6f, start: -0.9f)]),
            Two([Lifter(new(-6.8f, 0.6f), 2.4f, start: 0.9f, answer: 0), Lifter(new(-5.2f, 1), 2.4f, start: -0.5f, answer: 0.2f),
                    Carrier(new(-3.6f, 2.4f), 3.6f, start: -0.9f, turn: 275)],
                [Lifter(new(2.2f, 0.8f), 2.4f, start: 0.9f, answer: -0.2f), Lifter(new(3.8f, 0.6f), 2.4f, start: -0.5f, answer: 0.3f),
                    Carrier(new(6, 2.4f), 3.6f, start: 0.9f)]),
        ],
    ];

    private static Level One(params AxleSpec[] axles) => new([new(axles)]);

    private static Level Two(AxleSpec[] first, AxleSpec[] second) => new([new(first), new(second)]);

    /// <summary>An axle on an upright slider, which the rope passes under: lower, it takes up more rope and lifts the platform.</summary>
    public static AxleSpec Lifter(Vector2 center, float length, float start, float answer) =>
        new(center, 0, length, start, answer, Below: true);

    /// <summary>The last axle, on a lying slider, which the rope passes over: the platform hangs from its right.</summary>
    public static AxleSpec Carrier(Vector2 center, float length, float start, float turn = 270) =>
        new(center, turn, length, start, Answer: null, Below: false);

    /// <summary>The ropes as records, standing in a part of the scene whose origin is given.</summary>
    public static List<RopeData> Ropes(Level level, Vector2 origin = default)
    {
        var layout = Layouts[level.Ropes.Length - 1];
        return [.. level.Ropes.Select((rope, i) => Rope(rope, origin + layout.Anchors[i], origin + layout.Targets[i], origin))];
    }

    public static RopeData Rope(RopeSpec rope, Vector2 anchor, Vector2 target, Vector2 origin)
    {
        var data = new RopeData
        {
            Head = anchor,
            Width = RopeWidth,
            TailOffset = PlatformHeight / 2,
            FixedLength = 1000,
            Axles = [.. rope.Axles.Select(axle => axle.ToData(origin))],
        };
        data.Tail = target;
        var answer = data.Copy();
        foreach (var (axle, spec) in answer.Axles.Zip(rope.Axles).Where(pair => pair.Second.Answer is not null))
            Place(axle, spec.Answer!.Value);
        var carrier = answer.Axles[^1];
        carrier.CurrentCenterPosition = LevelSolver.CalculateExpectedPosition(carrier, target.X - carrier.Radius - RopeWidth / 2);
        carrier.RelativePosition = RopeLogic.GetSliderPositionFromWorldPosition(carrier.CurrentCenterPosition, carrier.MinPosition,
            carrier.MaxPosition);
        answer.Tail = carrier.CurrentCenterPosition + new Vector2(carrier.Radius + RopeWidth / 2, -10);
        RopeLogic.UpdateData(answer, out _);
        var toContact = RopeLogic.CalculateRopeLength(answer)
            - Vector2.Distance(answer.Axles.Last(axle => axle.ConnectedToRope).ContactWithNext, answer.Tail);
        data.FixedLength = toContact + answer.Axles.Last(axle => axle.ConnectedToRope).ContactWithNext.Y - target.Y;

        var last = data.Axles[^1];
        data.Tail = last.CurrentCenterPosition + new Vector2(last.Radius + RopeWidth / 2, -3);
        RopeLogic.UpdateData(data, out _);
        return data;
    }

    private static void Place(AxleData axle, float position)
    {
        axle.RelativePosition = position;
        axle.CurrentCenterPosition = RopeLogic.GetWorldPositionFromSliderPosition(position, axle.MinPosition, axle.MaxPosition);
    }

    public sealed record Layout(Vector2[] Anchors, Vector2[] Targets);

    public sealed record Level(RopeSpec[] Ropes);

    public sealed record RopeSpec(AxleSpec[] Axles);

    /// <summary>A slider and its axle; <see cref="Answer"/> is where the axle belongs, unless it carries the platform.</summary>
    public sealed record AxleSpec(Vector2 Center, float Rotation, float Length, float Start, float? Answer, bool Below)
    {
        public Vector2 Up => new(-MathF.Sin(Rotation * MathF.PI / 180), MathF.Cos(Rotation * MathF.PI / 180));

        public AxleData ToData(Vector2 origin)
        {
            var center = origin + Center;
            var axle = new AxleData
            {
                MinPosition = center - Up * Length / 2,
                MaxPosition = center + Up * Length / 2,
                Radius = AxleRadius,
                Length = Length,
                Rotation = Rotation,
                ConnectRopeAtTheBottom = Below,
            };
            Place(axle, Start);
            return axle;
        }
    }
}
