using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>
/// Chooses, before the first round is spread, which of each round's things take part: as many that fit as the round needs, and as many
/// that do not as the difficulty asks for.
/// </summary>
public sealed class CopingZoneRoundDealer : Behaviour
{
    public required CopingZoneItemSpawner Spawner { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>For each round, the things that fit its sense.</summary>
    public required IReadOnlyList<IReadOnlyList<CopingZoneSpawnableObject>> RightItems { get; set; }

    /// <summary>For each round, the things that do not fit.</summary>
    public required IReadOnlyList<IReadOnlyList<CopingZoneSpawnableObject>> WrongItems { get; set; }

    /// <summary>How many things that do not fit each round keeps, by difficulty.</summary>
    public required IReadOnlyList<int> WrongPerDifficulty { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnStart()
    {
        var wrong = Difficulty.Difficulty.Pick(WrongPerDifficulty);
        Spawner.CopingZoneRoundConfigurations = [.. Spawner.CopingZoneRoundConfigurations.Select((round, index) =>
        {
            var dealt = Deal(RightItems[index], CopingZoneConditionHandler.NeededIn(index)).Concat(Deal(WrongItems[index], wrong))
                .ToHashSet();
            return round with
            {
                FixedSpawnableObjects = [.. round.FixedSpawnableObjects.Where(dealt.Contains)],
                RandomSpawnableObjects = [.. round.RandomSpawnableObjects.Where(dealt.Contains)],
            };
        })];
    }

    private static List<CopingZoneSpawnableObject> Deal(IReadOnlyList<CopingZoneSpawnableObject> items, int count) =>
        items.GetRandomSubSet(Math.Min(count, items.Count));
}
