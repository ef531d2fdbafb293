/*
 * Checks the random picks, shuffles and generators by what they can yield, not by a fixed seed.
 * Outcomes repeats a draw and keeps the distinct results in sorted order, which a test compares
 * with the full list of allowed ones. That catches both a forbidden result and one that never
 * comes. OrdersOf does the same for methods that rearrange a list.
 */
namespace Korvani.Libraries.Tests.Toolkit;

public sealed class RandomnessTests
{
    /// <summary>
    /// Enough that a missing outcome means a fault and not bad luck: one of six equally likely
    /// results stays away with a chance of (5/6)^600, about 10^-47.
    /// </summary>
    private const int Draws = 600;

    [Fact]
    public void ShuffleWorksInPlaceAndReachesEveryOrderWhileDerangeMovesEveryElement()
    {
        using var host = new TestHost();

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], OrdersOf(letters => letters.Shuffle()));
        Assert.Equal(["bca", "cab"], OrdersOf(letters => letters.Derange()));
    }

    [Fact]
    public void PicksCoverExactlyWhatIsNotLeftOut()
    {
        using var host = new TestHost();
        // The 2 stands twice, so leaving it out must remove both copies, and the subset of two
        // below must never be "22".
        List<int> numbers = [1, 2, 2, 3];
        var weights = new Dictionary<int, float> { [1] = 5, [2] = 0, [3] = 1, [4] = 1 };

        Assert.Equal([1, 2, 3], Outcomes(() => numbers.GetRandom()));
        Assert.Equal([1, 3], Outcomes(() => numbers.GetRandom(2)));
        Assert.Equal([2], Outcomes(() => numbers.GetRandom([1, 3])));
        Assert.Equal([1, 3], Outcomes(() => numbers.GetRandom(number => number != 2, new EngineRandomNumberGenerator())));
        Assert.Equal([4, 6], Outcomes(() => RandomExtensions.RandomInclusive(4, 6, [5])));
        Assert.Equal([4, 5], Outcomes(() => RandomExtensions.RandomExclusive(4, 6)));
        Assert.Equal([3, 4], Outcomes(() => weights.GetWeightedRandom([1])));
        Assert.Equal(["23", "32"], Outcomes(() => string.Concat(numbers.GetRandomSubSet(2, [1]))));
    }

    [Fact]
    public void APickFromNothingIsLoggedAndGivesTheDefault()
    {
        using var host = new TestHost();
        host.ExpectError("GetRandom() but nothing to select from");

        Assert.Null(new[] { "only" }.GetRandom("only"));
    }

    [Fact]
    public void AHigherThresholdMakesTrueRarer()
    {
        using var host = new TestHost();

        // A threshold of 0.9 gives true about 60 times in 600; 30 to 90 are accepted, some four
        // standard deviations each way.
        Assert.InRange(Enumerable.Range(0, Draws).Count(_ => RandomExtensions.GetRandomBool(0.9f)), Draws * 0.05, Draws * 0.15);
    }

    [Fact]
    public void AFairGeneratorGivesEveryValueOnceInEachPass()
    {
        using var host = new TestHost();
        var fair = new FairRandomNumberGenerator(3, 7);

        Assert.True(fair.TryRemoveIntAsOption(5));
        Assert.False(fair.TryRemoveIntAsOption(5));
        // The upper bound 7 is exclusive, and 5 is gone, so three draws use up the pass. The next
        // pass has 5 again: a removal lasts only for the pass in which it is made.
        Assert.Equal([3, 4, 6], (1..3).Enumerate().Select(_ => fair.GetInt()).Order());
        Assert.Equal([3, 4, 5, 6], (1..4).Enumerate().Select(_ => fair.GetInt()).Order());
        Assert.Throws<ArgumentException>(() => new FairRandomNumberGenerator(0));
    }

    private static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw()).Distinct().Order()];

    private static string[] OrdersOf(Action<List<char>> rearrange) => Outcomes(() =>
    {
        // A fresh list for each draw, since a second derangement of the same list could lead back
        // to "abc".
        List<char> letters = [.. "abc"];
        rearrange(letters);
        return string.Concat(letters);
    });
}
