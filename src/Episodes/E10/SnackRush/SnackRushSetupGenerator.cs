/*
 * Picks one of the designer's rounds for the current difficulty and completes it with portions, a
 * snack and a monster. HasSetupForRound sets how many rounds there are, and GetSetupForRound
 * refuses a round past that before anything is drawn. The draws share Random, so a seeded
 * generator repeats a game only while their order stays the same.
 */
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>
/// Turns the designer's rounds into rounds to play. The portions are the missing amount and distractors from 1 to 10, all different,
/// none equal to the order or to what lies on the cloth, and no two of them together making the order.
/// </summary>
public sealed class SnackRushSetupGenerator : Behaviour
{
    public const int Min = 1;
    public const int Max = 10;

    public required SnackRushSetupDifficultyCollection Setups { get; set; }

    public required IReadOnlyList<BasketItem> ItemTypes { get; set; }

    public required IReadOnlyList<SnackRushChaosMonster> ChaosMonsters { get; set; }

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public bool HasSetupForRound(int round)
    {
        var instruction = Setups.Current;
        return round < (instruction.Randomize ? instruction.NumRounds : instruction.Setups.Count);
    }

    public SnackRushSetup GetSetupForRound(int round)
    {
        if (!HasSetupForRound(round))
            throw new ArgumentOutOfRangeException(nameof(round), $"There's no setup for round {round}");
        var instruction = Setups.Current;
        // With Randomize on, the round number only counts towards NumRounds; each draw is
        // independent, so a round may come up again.
        var setup = instruction.Randomize ? instruction.Setups.GetRandom(Random) : instruction.Setups[round];
        var choices = Options(instruction.NumOptions, setup);
        var item = ItemTypes.GetRandom(Random);
        var monster = ChaosMonsters.GetRandom(Random);
        return new SnackRushSetup(setup.Order, setup.GivenNumber, instruction.ShowOrderAsWrittenNumber, choices, item, monster);
    }

    private int[] Options(int count, SnackRushRoundSetupInstruction setup)
    {
        var options = new int[count];
        var answer = setup.Order - setup.GivenNumber;
        options[0] = answer;
        var pool = Enumerable.Range(Min, Max - Min + 1).ToList();
        pool.Remove(answer);
        pool.Remove(setup.Order);
        // For 7 = 3 + ? this leaves 1, 2, 5, 6, 8, 9 and 10. The answer 4 needs no further check,
        // since its partner is the 3 removed here.
        pool.Remove(setup.GivenNumber);
        for (var index = 1; index < count; index++)
        {
            if (pool.Count == 0)
                throw new InvalidOperationException($"Round {setup.Name} has too few numbers left for {count} portions.");
            var distractor = pool.RemoveRandom(Random);
            options[index] = distractor;
            // If 2 was drawn, 5 goes too, as 2 + 5 = 7. A partner outside the pool, such as -2 for
            // 9, removes nothing.
            pool.Remove(setup.Order - distractor);
        }

        options.FisherYatesShuffle(Random);
        return options;
    }
}
