using Korvani.Common.Gameplay.MathGame;
using Korvani.Common.Gameplay.MathGame.Generators;

namespace Korvani.Common.Tests.Gameplay.Puzzles;

public sealed class MathTaskTests
{
    private const int Rounds = 200;

    [Theory]
    [InlineData(1, 5, 10)]
    [InlineData(0, 9, 10)]
    [InlineData(1, 20, 9)]
    public void AdditionsAreTrueWithinTheLimitsAndShareNoNumberWithTheirDistractor(int lowest, int highest, int sumLimit)
    {
        using var host = new TestHost();
        var generator = Open(
            host, new AdditionGenerator { AddendLowerLimit = lowest, AddendUpperLimit = highest, SumUpperLimit = sumLimit });
        List<AdditionOperation> tasks = [];
        generator.OnNewOperation.AddListener(tasks.Add);
        generator.OnNewVariation = Collecting(tasks, 1);

        for (var round = 0; round < Rounds; round++)
            generator.GenerateNewAdditionOperation();

        Assert.Equal(2 * Rounds, tasks.Count);
        foreach (var (left, middle, sum) in tasks)
        {
            Assert.Equal(left + middle, sum);
            Assert.InRange(left, lowest, highest);
            Assert.InRange(middle, lowest, highest);
        }

        Assert.Equal(sumLimit - 1, tasks.Max(task => task.RightOperand));
        Assert.DoesNotContain(tasks.Chunk(2), pair => pair[0].LeftOperand == pair[1].LeftOperand
            || pair[0].MiddleOperand == pair[1].MiddleOperand || pair[0].RightOperand == pair[1].RightOperand);
    }

    [Fact]
    public void ADistractorThatCannotExistIsReported()
    {
        using var host = new TestHost();
        host.ExpectError("no unique addition");
        Open(host, new AdditionGenerator { AddendLowerLimit = 1, AddendUpperLimit = 1, SumUpperLimit = 9, OnNewVariation = [new()] })
            .GenerateNewAdditionOperation();
    }

    [Fact]
    public void ComparisonsAreTrueAndReachBothLimits()
    {
        using var host = new TestHost();
        var generator = Open(host, new InequalityGenerator { LowerLimit = 1, UpperLimit = 4 });
        List<InequalityOperation> tasks = [];
        generator.OnNewOperation.AddListener(tasks.Add);

        for (var round = 0; round < Rounds; round++)
        {
            generator.GenerateLessThanInequality();
            generator.GenerateEqualToInequality();
            generator.GenerateGreaterThanInequality();
        }

        Assert.All(tasks, task => Assert.True(task.Operator.IsTrue(task.LeftOperand, task.RightOperand)));
        Assert.Equal(4 * 4, tasks.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ExactlyOneOfTheOfferedRowsRises(bool discrete)
    {
        using var host = new TestHost();
        List<SequenceOperation> rows = [];
        var generator = Open(host, new SequenceGenerator { LowerLimit = 1, UpperLimit = 10, SequenceDiff = 2 });
        generator.OnNewSequences = generator.OnNewDiscreteSequences = Collecting(rows, 3);
        Action generate = discrete ? generator.GenerateNewDiscreteSequences : generator.GenerateNewSequences;

        for (var round = 0; round < Rounds; round++)
        {
            rows.Clear();
            generate();
            Assert.Single(rows, row => row.IsTrueSequence);
            var numbers = rows.ConvertAll(row => new[] { row.LeftOperand, row.MiddleOperand, row.RightOperand });
            Assert.Equal(discrete ? 3 : 1, numbers.DistinctBy(row => row.Sum()).Count());
            Assert.All(numbers.SelectMany(row => row), number => Assert.InRange(number, 1, 10));
        }
    }

    private static T Open<T>(TestHost host, T generator) where T : Component =>
        host.Open(() => new SceneObject("Generator").Add(generator));

    private static List<EngineEvent<T>> Collecting<T>(List<T> received, int count)
    {
        var receiver = new EngineEvent<T>();
        receiver.AddListener(received.Add);
        return [.. Enumerable.Repeat(receiver, count)];
    }
}
