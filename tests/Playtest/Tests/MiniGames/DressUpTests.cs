/*
 * Checks that putting on an item takes off the worn items that share a body part with it, through
 * the one container they all use.
 */
using Korvani.Episodes.MiniGames.DressUp;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class DressUpTests
{
    [Fact]
    public void PuttingOnAnItemTakesOffOnlyWhatCoversOneOfItsParts()
    {
        using var host = new TestHost();
        var (head, neck) = (new DressUpBodyPart { Name = "Head" }, new DressUpBodyPart { Name = "Neck" });
        var worn = new DressUpItemListContainer();
        DressUpItem Item(string name, params DressUpBodyPart[] parts) =>
            new SceneObject(name).Add(new DressUpItem { Worn = worn, EquippedBodyParts = [.. parts] });
        var (hat, cap, scarf, hood) = (Item("Hat", head), Item("Cap", head), Item("Scarf", neck), Item("Hood", head, neck));

        hat.PutOn();
        scarf.PutOn();
        cap.PutOn();
        // The cap displaced the hat on the head; the scarf, worn earlier, stays and so comes
        // first.
        Assert.Equal([scarf, cap], worn.RuntimeItems);

        hood.PutOn();
        Assert.Equal([hood], worn.RuntimeItems);
        // Parts match by instance: a second part named "Head" is not this head.
        Assert.False(new DressUpItem { Worn = worn, EquippedBodyParts = [new DressUpBodyPart { Name = "Head" }] }.Covers(head));
    }
}
