using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Generators;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>The additions of one difficulty: how many rounds, and the addends and sums they may hold.</summary>
public sealed record FuelFrenzyLevel(int Rounds, int LargestAddend, int LargestSum);

public sealed class FuelFrenzyLevels : DifficultyCollection<FuelFrenzyLevel>;

/// <summary>
/// Each round two boxes show an addition as drops of two colours, and the child carries the can whose number is the sum into the tank.
/// The tank then shows both boxes' drops together and the sum is said; a wrong can goes back. The last round filled wins the game.
/// </summary>
public sealed class FuelFrenzyGame : BaseBehaviour
{
    private const int Nearby = 3;

    [Inject] private ScoreModel _scoreModel = null!;

    public required FuelFrenzyLevels Levels { get; set; }

    public required AdditionGenerator Generator { get; set; }

    public required MathOperand LeftOperand { get; set; }

    public required MathOperand MiddleOperand { get; set; }

    public required MathOperand SumOperand { get; set; }

    public required AdditionItemBox SumBox { get; set; }

    public required SpriteOperation SpriteOperation { get; set; }

    public required IReadOnlyList<FuelCan> Cans { get; set; }

    public required DraggableGoalBox Tank { get; set; }

    /// <summary>Says the sum: "zwei plus drei ist gleich fünf".</summary>
    public required AudioPlayer WordPlayer { get; set; }

    public required AudioPlayer Praise { get; set; }

    /// <summary>The driver's thanks once the last round has filled the tank.</summary>
    public required AudioPlayer Done { get; set; }

    public required AudioPlayer Retry { get; set; }

    /// <summary>Plays after each filled tank, before the next round.</summary>
    public required TimelineDirector Refuelled { get; set; }

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public AdditionOperation? Current { get; private set; }

    public int Round { get; private set; }

    public int NumRounds => Levels.Current.Rounds;

    public bool IsRoundActive { get; private set; }

    public FuelCan? RightCan => Cans.FirstOrDefault(can => can.Number == Current?.RightOperand);

    /// <summary>Raised when a can fills the tank, for the tutorial.</summary>
    public EngineEvent OnRoundWon { get; } = new();

    /// <summary>The cans' numbers for a sum: the sum and the others nearest to it, all from 1 to 10 and all
    /// different, in a random order.</summary>
    public int[] CanNumbers(int sum)
    {
        var others = Enumerable.Range(1, 10).Where(number => number != sum && Math.Abs(number - sum) <= Nearby).ToList();
        var numbers = new List<int> { sum };
        while (numbers.Count < Cans.Count)
            numbers.Add(others.RemoveRandom(Random));
        numbers.FisherYatesShuffle(Random);
        return [.. numbers];
    }

    public void Begin() => StartRound();

    protected override void OnStart()
    {
        var level = Levels.Current;
        (Generator.AddendLowerLimit, Generator.AddendUpperLimit, Generator.SumUpperLimit) = (1, level.LargestAddend, level.LargestSum + 1);
        Generator.OnNewOperation.AddListener(Apply, Lifetime);
        Tank.OnGoalScored.AddListener(() => Filled(Lifetime).Forget(), Lifetime);
        Tank.OnScoreAttemptFailed.AddListener(() => Retry.PlayRandomAudio(), Lifetime);
        foreach (var can in Cans)
            can.Drag.IsDraggable = false;
    }

    private void StartRound() => Generator.GenerateNewAdditionOperation();

    private void Apply(AdditionOperation operation)
    {
        Current = operation;
        LeftOperand.UpdateOperand(operation);
        MiddleOperand.UpdateOperand(operation);
        SumBox.UpdateAdditionOperation(operation);
        SumBox.ItemBox.SetActive(false);
        SpriteOperation.RandomizeSpriteOperation();
        foreach (var (can, number) in Cans.Zip(CanNumbers(operation.RightOperand)))
        {
            can.SceneObject.SetActive(true);
            can.Drag.ResetPosition();
            can.Init(number);
            can.Drag.IsDraggable = true;
        }

        Tank.ClearScoringColliders();
        Tank.AddScoringCollider(RightCan!.SceneObject);
        Tank.ActivateGoal();
        IsRoundActive = true;
    }

    private async Task Filled(CancellationToken token)
    {
        var operation = Current!;
        IsRoundActive = false;
        Tank.DeactivateGoal();
        foreach (var can in Cans)
            can.Drag.IsDraggable = false;
        RightCan!.SceneObject.SetActive(false);
        SumOperand.UpdateOperandValue(operation.RightOperand);
        OnRoundWon.Invoke();
        await Praise.PlayRandomAudioAsync(token);
        foreach (var word in (AudioClip[])[Numbers.Words[operation.LeftOperand], MiniGames.Counting.NumberOperators.Plus,
                     Numbers.Words[operation.MiddleOperand], MiniGames.Counting.NumberOperators.Makes,
                         Numbers.Words[operation.RightOperand]])
            await WordPlayer.PlayAudioClipAsync(word, token);
        await Refuelled.PlayAsync(token);
        Round++;
        if (Round < NumRounds)
        {
            StartRound();
            return;
        }

        await Done.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }
}
