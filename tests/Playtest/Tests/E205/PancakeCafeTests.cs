using Korvani.App;
using Korvani.Episodes.E205.BerriesPancakeCaffee;
using Korvani.LowCode.Runtime.AssetFlow.LocalValue;

namespace Korvani.Playtest.Tests.E205;

public sealed class PancakeCafeTests
{
    /// <summary>Objects with the given values under a new mixer, each value on a child as the tray's berries carry theirs.</summary>
    private static MixedChilds Mixer(params int[] values)
    {
        var root = new SceneObject("Mixed");
        foreach (var (index, value) in values.Index())
            root.Child($"Object {index}").Child("Value").Add(new LocalIntValue()).Value = value;
        return root.Add(new MixedChilds());
    }

    private static int[] Order(MixedChilds mixer) =>
        [.. mixer.Transform.Children.Select(static child => child.SceneObject.GetInChildren<LocalIntValue>()!.Value)];

    public static TheoryData<int[], int, int[]> Mixes => new()
    {
        { [3, 1, 2, 1, 3, 2], 2, [1, 2, 3, 1, 2, 3] },
        { [3, 1, 2, 1, 3, 2], 1, [1, 1, 2, 2, 3, 3] },
        { [3, 1, 2, 1, 3, 2], 0, [3, 1, 2, 1, 3, 2] },
        { [3, 1, 2, 1, 3, 2], -1, [3, 1, 2, 1, 3, 2] },
        { [3, 1, 2], 4, [3, 1, 2] },
        // Seven objects in three groups: two runs each, and the last sorted one (the 3) is not moved and stays behind the others.
        { [3, 2, 1, 3, 2, 1, 1], 3, [1, 2, 1, 2, 1, 3, 3] },
    };

    /// <summary>
    /// The group size lays the values out as interleaved runs; 0 or less, or more than there are objects, changes nothing, where
    /// dividing by the group size first would throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mixes))]
    public void MixingSpreadsEqualValuesApart(int[] values, int groups, int[] expected)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PancakeCafe", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var mixer = Mixer(values);
            mixer.CurrentModifier = groups;
            mixer.Mix();
            Assert.Equal(expected, Order(mixer));
            await child.Wait(0.1f);
        });
    }

    /// <summary>
    /// Only berries of the ordered kind land on the pancake, each counted; the child decides when the number is right by ringing the
    /// bell. One too few, and the guest waits for more; one too many, and the berries go back to the tray to be counted again; the
    /// number ordered serves it. The order served itself at its number, so a child never had to know when to stop.
    /// </summary>
    [Fact]
    public void TheBellServesThePancakeOnlyAtTheNumberOrdered()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PancakeCafe", Language = "de", Difficulty = 1 });
        var (seen, wanted) = (new List<string>(), 0);
        app.Play(async child =>
        {
            var order = child.The<CafeOrder>();
            await child.Until(() => order.IsServing);
            var said = new List<string>();
            order.OnServed.AddListener(() => said.Add("served"));
            order.OnTooFew.AddListener(() => said.Add("too few"));
            order.OnTooMany.AddListener(() => said.Add("too many"));
            async Task Ring(string when)
            {
                said.Clear();
                await child.Tap(child.Named("Bell"));
                seen.Add($"{when}: {string.Join(" ", said)}, {order.Placed} on the pancake, {(order.IsServing ? "serving" : "served")}");
            }

            async Task Place(int count)
            {
                while (order.Placed < count)
                    await child.Drag(order.NextBerry!, order.Pancake);
            }

            var wrong = order.Tray.Berries.First(berry => berry.Kind.Value != order.Kind);
            await child.Drag(wrong, order.Pancake);
            seen.Add($"other kind: {order.Placed} on the pancake");

            wanted = order.Wanted;
            await Place(wanted - 1);
            await Ring("one too few");
            await Place(wanted + 1);
            await Ring("one too many");
            var back = order.Tray.Berries.Count(berry =>
                berry.Kind.Value == order.Kind && !berry.IsOnPancake && berry.Drag.IsDraggingEnabled);
            seen.Add($"back on the tray: {back}");
            await Place(wanted);
            await Ring("as ordered");
        });

        Assert.Equal(
        [
            "other kind: 0 on the pancake", $"one too few: too few, {wanted - 1} on the pancake, serving",
            "one too many: too many, 0 on the pancake, serving", "back on the tray: 5",
                $"as ordered: served, {wanted} on the pancake, served",
        ], seen);
    }

    /// <summary>
    /// The berries on a served pancake lie apart enough to be counted, and on it: five of them lay in a clump half a berry apart,
    /// whose number the child could not see.
    /// </summary>
    [Fact]
    public void ServedBerriesLieApartOnThePancake()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PancakeCafe", Language = "en", Difficulty = 2 });
        var most = 0;
        app.Play(async child =>
        {
            var order = child.The<CafeOrder>();
            foreach (var guest in Enumerable.Range(0, 3))
            {
                await child.Until(() => order.IsServing, $"guest {guest}'s order");
                while (order.Placed < order.Wanted)
                    await child.Drag(order.NextBerry!, order.Pancake);

                var spots = order.Toppings.Children.Select(topping => topping.LocalPosition.XY()).ToList();
                Assert.Equal(order.Wanted, spots.Count);
                most = Math.Max(most, spots.Count);
                Assert.All(spots, spot => Assert.InRange(Math.Abs(spot.X) + CafeArt.BerryWidth / 2, 0, 2.2f));
                foreach (var (index, spot) in spots.Index())
                {
                    foreach (var other in spots.Skip(index + 1))
                        Assert.True(Vector2.Distance(spot, other) >= 0.75f * CafeArt.BerryWidth,
                            $"berries at {spot} and {other} of {spots.Count}");
                }

                await child.Tap(child.Named("Bell"));
                await child.Until(() => !order.Toppings.Children.Any(), $"guest {guest}'s pancake eaten");
            }
        });
        Assert.True(most >= 4, $"the largest order was of {most} berries");
    }
}
