using N = Korvani.Episodes.E7.BodilyNeeds.BodilyNeed;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>
/// Which need may follow which, through a child's day. Each day time leads from its start to its end without going round in circles,
/// and the toilet is always followed by washing hands, as its line reminds the child; after playing the hands are washed before a
/// meal, and the meals after the morning's are eaten with washed hands.
/// </summary>
internal static class BodilyNeedsLevels
{
    public static readonly IReadOnlyList<TimedTransitionList> Day =
    [
        new(DayTime.Morning, Pairs((N.Start, N.PeePoop), (N.Start, N.Thirst), (N.PeePoop, N.WashHands), (N.Thirst, N.Clothes),
            (N.WashHands, N.Clothes), (N.WashHands, N.Hunger),
            (N.Clothes, N.Hunger), (N.Hunger, N.BrushTeeth), (N.BrushTeeth, N.End))),
        new(DayTime.Midday, Pairs((N.Start, N.Play), (N.Start, N.Thirst), (N.Play, N.Thirst), (N.Play, N.WashHands),
            (N.Thirst, N.WashHands), (N.WashHands, N.Hunger),
            (N.Hunger, N.Read), (N.Hunger, N.End), (N.Read, N.End))),
        new(DayTime.Evening, Pairs((N.Start, N.Play), (N.Start, N.WashHands), (N.Play, N.WashHands), (N.WashHands, N.Hunger),
            (N.Hunger, N.Shower), (N.Hunger, N.BrushTeeth), (N.Shower, N.Clothes), (N.Clothes, N.BrushTeeth), (N.BrushTeeth, N.End))),
        new(DayTime.Night, Pairs((N.Start, N.Read), (N.Start, N.PeePoop), (N.Read, N.PeePoop), (N.PeePoop, N.WashHands),
            (N.WashHands, N.Sleep), (N.Sleep, N.End))),
    ];

    private static KeyValuePair<BodilyNeed, BodilyNeed>[] Pairs(params (BodilyNeed From, BodilyNeed To)[] pairs) =>
        [.. pairs.Select(pair => KeyValuePair.Create(pair.From, pair.To))];
}
