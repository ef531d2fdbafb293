using Korvani.Episodes.E9;

namespace Korvani.Playtest.Tests.E9;

public sealed class FeelingsTests
{
    /// <summary>
    /// Names are keys that slot variations and animator states are searched by, so none may be found inside another, in any case;
    /// and each feeling has a face and a word of its own, so that no two look or sound alike.
    /// </summary>
    [Fact]
    public void EveryFeelingHasANameFaceAndWordOfItsOwn()
    {
        var feelings = Feelings.All;
        Assert.Equal(7, feelings.Count);
        foreach (var one in feelings)
        {
            foreach (var other in feelings.Where(other => other != one))
            {
                Assert.DoesNotContain(other.Name, one.Name, StringComparison.OrdinalIgnoreCase);
                Assert.DoesNotContain(other.Title, one.Title, StringComparison.OrdinalIgnoreCase);
                Assert.DoesNotContain(other.Title, one.Name, StringComparison.OrdinalIgnoreCase);
            }
        }

        Assert.Equal(feelings.Count, feelings.Select(feeling => feeling.Face).Distinct().Count());
        Assert.Equal(feelings.Count, feelings.Select(feeling => feeling.Word.En).Distinct().Count());
        Assert.Equal(feelings.Count, feelings.Select(feeling => feeling.Word.De).Distinct().Count());
        Assert.DoesNotContain(feelings, feeling => feeling.Face is Feeling.Laughing or Feeling.Thinking or Feeling.Tired or Feeling.Asleep
            or Feeling.Hungry);
    }
}
