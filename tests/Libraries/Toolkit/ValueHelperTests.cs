/*
 * Checks the small helpers for lists, enumerations, numbers, geometry, texts, dates and flow
 * charts, mainly at their edges: items that are absent, empty or reversed ranges, values that
 * overflow and shapes without extent. The tests are independent of one another, but within one the
 * asserts may build on earlier steps, as with the list that is rearranged several times. Only the
 * flow chart needs a TestHost, because its parser sits on a scene object.
 */
using Korvani.Common.Enums;
using Korvani.Toolkit.FlowCharts;
using Newtonsoft.Json;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class ValueHelperTests
{
    /// <summary>
    /// Declared in an order that differs from that of the values, so that walking by value would
    /// give other results.
    /// </summary>
    private enum Step
    {
        First = 5,
        Second = 1,
        Last = 3,
    }

    [Fact]
    public void ListsAreRearrangedByIndexOrByItem()
    {
        List<int> list = [2, 0, 1];

        list.Swap(0, 1);
        Assert.Equal([0, 2, 1], list);
        // Swaps by item, not by index: [0, 2, 1] becomes [1, 2, 0]. The next call changes nothing,
        // because 9 is not in the list.
        list.SwapItems(0, 1);
        list.SwapItems(2, 9);
        Assert.Equal([1, 2, 0], list);
        Assert.Equal([0, 1, 2], list.ShiftLeft(2));
        // Still reads [1, 2, 0], so ShiftLeft gave a new sequence and left the list as it was.
        Assert.Equal([1, 2, 0, 1], list.Repeat().Take(4));
        Assert.Empty(Array.Empty<int>().Repeat());
        Assert.Equal([1, 1], new[] { 1, 2, 1 }.Except(2));
        Assert.False(new[,] { { 1, 2 } }.IsEqualTo(new[,] { { 1 }, { 2 } }));
    }

    [Fact]
    public void EnumerationsAreWalkedInTheOrderOfTheirDeclaration() =>
        Assert.Equal([Step.Second, Step.Last, Step.Last], EnumExtensions.Enumerate<Step>().Select(step => step.GetNextOrLast()));

    /// <summary>
    /// A reversed source range works as well: 2 between 10 and 0 is (2 - 10) / (0 - 10) = 0.8 of
    /// the way, hence 180. A range without width and a value that is no number both give the lower
    /// target.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(20, 0, 10, 200)]
    [InlineData(2, 10, 0, 180)]
    [InlineData(7, 3, 3, 100)]
    [InlineData(float.NaN, 0, 1, 100)]
    public void MappingStaysWithinTheTargetRange(float value, float fromMin, float fromMax, float expected) =>
        Assert.Equal(expected, value.Map(fromMin, fromMax, 100, 200), 0.001f);

    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, -1, 180)]
    [InlineData(0, 0, 0)]
    public void AClockwiseTurnIsPositive(float x, float y, float degrees) =>
        Assert.Equal(degrees, TransformationHelper.EulerRotationOfTwoVectors(Vector3.UnitY, new Vector3(x, y, 0)).Z, 0.001f);

    [Fact]
    public void GeometryHandlesEndsAndDegenerateShapes()
    {
        // The point's foot on the line would be at x = 9, beyond the segment, so the segment's end
        // is the answer.
        Assert.Equal(new Vector2(4, 0), VectorHelper.ProjectOnSegment(Vector2.Zero, new(4, 0), new(9, 3)));
        Assert.Equal(Vector2.One, VectorHelper.ProjectOnSegment(Vector2.One, Vector2.One, new(9, 3)));
        Assert.False(VectorHelper.GetCircleTangentsFromPoint(new(3, 0), Vector2.Zero, 3, out _, out _));
        // From a distance of 5 to a circle of radius 3, the tangents touch at x = 9 / 5 = 1.8 and
        // y = ±3 · 4 / 5 = ±2.4. A point on the circle itself, as above, counts as having none.
        Assert.True(VectorHelper.GetCircleTangentsFromPoint(new(5, 0), Vector2.Zero, 3, out var left, out var right));
        Assert.Equal((new Vector2(1.8f, 2.4f), new Vector2(1.8f, -2.4f)), (left, right));
        Assert.Equal(Direction.Bottom, DirectionHelper.GetDirectionFromVector(new(0, -7, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => DirectionHelper.GetDirectionFromVector(new(1, 1, 0)));
        // The remainder takes the divisor's sign: C#'s own % would give -1 and -10 here.
        Assert.Equal((4, 350f), (MathExtension.IntMod(-6, 5), MathExtension.FloatMod(-370, 360)));
    }

    /// <summary>
    /// A run of digits too long for an int gives -1, just as an id without digits does.
    /// </summary>
    [Theory]
    [InlineData("episode12_3", 12)]
    [InlineData("hub", -1)]
    [InlineData("e99999999999", -1)]
    public void AnEpisodeNumberIsTheFirstRunOfDigits(string id, int number) =>
        Assert.Equal(number, EpisodesStringParser.GetEpisodeNumber(id));

    [Fact]
    public void TextsAreMaskedShortenedAndHashed()
    {
        // The ends are trimmed, and of the three hyphens the first two become one asterisk while
        // the third stays.
        Assert.Equal("Jörg* *-a*b*", StringSanitization.SanitizeText(" Jörg' ---a;b€ "));
        // The dots are added only when words were cut off.
        Assert.Equal(("a b...", "a b"), ("a b c".GetFirstWords(2), "a b".GetFirstWords(2)));
        Assert.Equal("BA7816BF", HashString.GetHashString("abc", 8));
        Assert.Equal("FF8000FF", ColorExtensions.ToHex(new Color(1, 0.5f, 0)));
    }

    [Theory]
    [InlineData(DayOfWeek.Thursday, 1)]
    [InlineData(DayOfWeek.Wednesday, 7)]
    [InlineData(DayOfWeek.Sunday, 4)]
    public void TheNextWeekdayIsNeverToday(DayOfWeek weekday, int days)
    {
        // The first of January 2025 is a Wednesday, so asking for Wednesday leads a full week
        // ahead; the time of day is kept.
        var wednesday = new DateTime(2025, 1, 1, 9, 30, 0);

        Assert.Equal(wednesday.AddDays(days), wednesday.GetNextWeekDay(weekday));
    }

    [Fact]
    public void TimesAndPairsKeepTheirStoredForm()
    {
        // 168 hours make the 7 days in the stored "7.00:00:00"; the member named DateTime holds a
        // TimeSpan.
        var pair = new SerializableKeyValuePair<string, SerializedTime>("week", new SerializedTime(168, 0, 0));

        Assert.Equal(
            """{"key":"week","value":{"Hours":168,"Minutes":0,"Seconds":0,"DateTime":"7.00:00:00"}}""",
            JsonConvert.SerializeObject(pair));
        Assert.Equal(TimeSpan.FromDays(7), pair.DeepCopyJsonObject().Value.DateTime);
    }

    [Fact]
    public void AFlowChartIsReadUpToALineWithTwoArrows()
    {
        using var host = new TestHost();
        var parser = new SceneObject("Chart").Add(new MarkdownParser
        {
            MarkdownText = "flowchart\r\na --> b & c[ \"Sea\" ]\r\nb[\"Bee\"] --> c[\"Other\"]\nc --> d --> e\nc --> f",
        });

        parser.Parse();

        // A node keeps the first label that it gets: b takes "Bee" from its second mention, while
        // c stays "Sea" despite "Other". Reading ends at the line with two arrows, so d, e and the
        // f after it are missing.
        Assert.Equal(["(a) - ", "(b) - Bee", "(c) - Sea"], parser.Nodes.Select(node => node.ToString()));
        Assert.Equal(["a", "b"], parser.Nodes[2].Parents.Select(node => node.Id));
        parser.MarkdownText = "a b --> c";
        Assert.Equal("Invalid node format: a b", Assert.Throws<FormatException>(parser.Parse).Message);
    }
}
