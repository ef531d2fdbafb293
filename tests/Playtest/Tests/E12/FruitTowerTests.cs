using Korvani.App;
using Korvani.Episodes.E12.FruitTower;
using static Korvani.Episodes.E12.FruitTower.FruitTowerObject;

namespace Korvani.Playtest.Tests.E12;

public sealed class FruitTowerTests
{
    /// <summary>The juice takes the first colour that two fruits share; pink fruit blends red; three colours give one of them.</summary>
    [Theory]
    [InlineData(new[] { ObjectColor.Red, ObjectColor.Green, ObjectColor.Red }, ObjectColor.Red)]
    [InlineData(new[] { ObjectColor.Pink, ObjectColor.Pink, ObjectColor.Green }, ObjectColor.Pink)]
    [InlineData(new[] { ObjectColor.Green, ObjectColor.Yellow, ObjectColor.Yellow }, ObjectColor.Yellow)]
    public void TheJuiceTakesTheSharedColour(ObjectColor[] fruits, ObjectColor juice) =>
        Assert.Equal(juice, StickDraggable.ColorOf(fruits));

    /// <summary>There is no pink juice: pink blends red. A skewer of three colours blends one of its own.</summary>
    [Fact]
    public void PinkBlendsRedAndMixedSkewersKeepTheirColours()
    {
        Assert.Equal(Palette.Red, FruitTowerMixer.JuiceColor(ObjectColor.Pink));
        Assert.Equal(Palette.Purple, FruitTowerMixer.JuiceColor(ObjectColor.Violet));
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitTower", Difficulty = 2 });
        ObjectColor[] mixed = [ObjectColor.Green, ObjectColor.Red, ObjectColor.Violet];
        var drawn = Enumerable.Range(0, 40).Select(_ => StickDraggable.ColorOf(mixed)).ToHashSet();
        Assert.Subset(mixed.ToHashSet(), drawn);
        Assert.True(drawn.Count > 1);
    }

    /// <summary>
    /// The easy skewers repeat three fruits, and the tray holds exactly those: the easy pattern draws no colours, so it has no
    /// vegetables to draw from them either, though the scene asks for two.
    /// </summary>
    [Fact]
    public void TheEasyTrayHoldsThePatternsFruitsAlone()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitTower", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<FruitTowerGameController>();
            await child.UntilInputIsOn();
            Assert.Equal(3, game.Pattern.Distinct().Count());
            Assert.Equal(game.Pattern.Take(3), game.Pattern.Skip(3).Take(3));
            var tray = game.Draggables.Where(fruit => fruit.SceneObject.ActiveInHierarchy).Select(fruit => fruit.Value).Order();
            Assert.Equal(game.Pattern.Select(fruit => fruit.Value).Distinct().Order(), tray);
        });
    }

    /// <summary>
    /// On the hardest trays every drawn colour is in the pattern, and each vegetable shares a colour with it but matches no box.
    /// </summary>
    [Fact]
    public void TheVegetablesShareAColourButNoBox()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var app = new PlayHost(new HostServices { Seed = seed }).Start(new AppOptions { Scene = "FruitTower", Difficulty = 2 });
            app.Play(async child =>
            {
                var game = child.The<FruitTowerGameController>();
                await child.UntilInputIsOn();
                var pattern = game.Pattern.Select(fruit => fruit.Value).ToHashSet();
                Assert.Equal(7, pattern.Count);
                Assert.Equal(4, game.Pattern.Select(fruit => fruit.Color).Distinct().Count());
                var tray = game.Draggables.Where(fruit => fruit.SceneObject.ActiveInHierarchy).Select(fruit => fruit.Value).ToList();
                var extra = tray.Where(value => !pattern.Contains(value)).ToList();
                Assert.Equal(2, extra.Count);
                Assert.All(extra, value =>
                    Assert.Contains(game.Pattern, fruit => value.EndsWith($"_{fruit.Color}", StringComparison.Ordinal)));
                Assert.Subset(tray.ToHashSet(), pattern);
            });
        }
    }

    /// <summary>
    /// A wrong fruit leaves its box empty; the right one fills it; the same fruit again on the filled box counts for nothing, and a
    /// fruit let go over Ziziv is eaten. The tray's fruit is back in its place after every drop.
    /// </summary>
    [Fact]
    public void OnlyTheRightFruitOnAnEmptyBoxCounts()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "FruitTower", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<FruitTowerGameController>();
            await child.UntilInputIsOn();
            var box = game.GetFirstEmptyTarget()!;
            var right = game.GetDraggable(box)!;
            var wrong = game.Draggables.First(fruit => fruit.SceneObject.ActiveInHierarchy && fruit.Value != box.Value);
            var home = right.Transform.LocalPosition;

            await child.Drag(wrong, box.Transform.Position);
            await child.Wait(0.3f);
            Assert.False(box.IsSolved);

            await child.Drag(right, box.Transform.Position);
            await child.Wait(0.3f);
            Assert.True(box.IsSolved);
            Assert.Equal(home, right.Transform.LocalPosition);
            var next = game.GetFirstEmptyTarget();

            await child.Drag(right, box.Transform.Position);
            await child.Drag(right, child.The<Korvani.Stagecraft.Puppets.Puppet>(puppet => puppet.Name == "Ziziv").Belly.Position);
            await child.Wait(0.3f);
            Assert.Same(next, game.GetFirstEmptyTarget());
            Assert.Equal(1, game.TargetSticks.SelectMany(stick => stick.TargetBoxes).Count(target => target.IsSolved));
        });
    }
}
