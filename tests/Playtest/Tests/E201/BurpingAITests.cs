using Korvani.App;
using Korvani.Episodes.E201.BurpingAI;

namespace Korvani.Playtest.Tests.E201;

public sealed class BurpingAITests
{
    private static void Play(int difficulty, Func<Child, BurpingAIFeeder, Task> test)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingAI", Language = "en", Difficulty = difficulty });
        app.Play(async child =>
        {
            var feeder = child.The<BurpingAIFeeder>();
            await child.Until(() => feeder.IsFeeding);
            await test(child, feeder);
        });
    }

    private static BurpingAIMainItem Item(BurpingAIFeeder feeder, int id) => feeder.Items.Single(item => item.ItemId == id);

    /// <summary>One bit for each id, whatever the order or repeats, with the shift taken modulo 32.</summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 5)]
    [InlineData(new[] { 3, 1, 3 }, 5)]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, int.MinValue)]
    [InlineData(new[] { 33 }, 1)]
    [InlineData(new[] { 2, 32 }, int.MinValue | 2)]
    public void ACombinationIdHasABitForEachId(int[] ids, int expected) => Assert.Equal(expected, BurpingAICombinationItem.IdOf(ids));

    /// <summary>On Easy, things whose combination is known twice burp out the first of them only, into the next
    /// place of the shelf.</summary>
    [Fact]
    public void EasyBurpsTheFirstOfTwoEqualCombinations()
    {
        Play(0, async (child, feeder) =>
        {
            var machine = Assert.IsType<BurpingAIIconControllerEasy>(feeder.Machine);
            var torch = feeder.Combinations[0];
            var second = feeder.Combinations[1].SceneObject.Copy(active: false).Require<BurpingAICombinationItem>();
            second.BaseItemIds = torch.BaseItemIds;
            machine.AddCombinationItem(second);
            var burped = new List<BurpingAICombinationItem>();
            machine.OnBurped.AddListener(burped.Add);
            var before = machine.CurrentVerticalBarIndex;
            foreach (var id in torch.BaseItemIds)
                machine.AddItem(Item(feeder, id));
            machine.CalculateEasyCombinations();
            Assert.Equal([torch], burped);
            Assert.Equal(before + 1, machine.CurrentVerticalBarIndex);
            Assert.Equal(torch.Picture, machine.BurpedObjectParent.Sprite);
            Assert.All(torch.BaseItemIds, id => Assert.False(Item(feeder, id).SceneObject.ActiveSelf));
            await child.Wait(0.05f);
        });
    }

    /// <summary>
    /// On Medium the target is always a known thing made of two or more of the offered things: with only the battery, the light bulb
    /// and the screen offered it is the torch, and it stands in the shelf's first place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 1 })]
    [InlineData(new[] { 1, 2, 4 })]
    [InlineData(new[] { 2, 6 })]
    public void MediumAsksOnlyForWhatTheOfferedThingsMake(int[] offered)
    {
        Play(1, async (child, feeder) =>
        {
            var machine = Assert.IsType<BurpingAIIconControllerMedium>(feeder.Machine);
            foreach (var _ in Enumerable.Range(0, 20))
            {
                machine.ClearCurrentPossibleMainItems();
                foreach (var id in offered)
                    machine.AddItemToCurrentPossibleMainItems(Item(feeder, id));
                foreach (var slot in machine.VerticalBar.Transform.Children)
                    machine.ClearChildrenOfTransform(slot);
                machine.SpawnRandomTargetIconMedium();
                var target = Assert.Single(feeder.Combinations, made => made.GetCombinationID() == machine.CorrectCombinationIDMedium);
                Assert.Subset(offered.ToHashSet(), target.BaseItemIds.ToHashSet());
                Assert.True(target.BaseItemIds.Distinct().Count() >= 2);
                Assert.Equal(1, machine.CurrentVerticalBarIndex);
                await child.Wait(0.02f);
            }
        });
    }

    /// <summary>
    /// A wrong combination on Medium still shows what it makes, then sends the fed things back to where they were taken from, plays the
    /// refusal and raises its event; the right one is taken.
    /// </summary>
    [Fact]
    public void AWrongCombinationIsShownAndRefusedAndTheRightOneTaken()
    {
        Play(1, async (child, feeder) =>
        {
            var machine = Assert.IsType<BurpingAIIconControllerMedium>(feeder.Machine);
            var target = machine.Target!;
            var wrong = feeder.Combinations.First(made => made != target && made.BaseItemIds.Length == 2);
            var refused = 0;
            var listener =
                machine.SceneObject.Add(new Korvani.LowCode.Runtime.AssetFlow.Events.SOEventListener
                {
                    EventToSubscribe =
                    machine.WrongItemEvent
                });
            listener.Event.AddListener(() => refused++);
            var items = wrong.BaseItemIds.Select(id => Item(feeder, id)).ToList();
            var homes = items.Select(static item => item.Transform.Position).ToList();
            foreach (var item in items)
            {
                item.Transform.Position += new Vector3(0, 3, 0);
                machine.AddItem(item);
            }

            machine.CalculateMediumCombinations();
            Assert.Equal(wrong.Picture, machine.BurpedObjectParent.Sprite);
            Assert.False(machine.IsCorrectItem.Value);
            Assert.Equal(1, refused);
            Assert.Equal(homes, items.Select(static item => item.Transform.Position));

            machine.ClearCurrentCombination();
            foreach (var id in target.BaseItemIds)
                machine.AddItem(Item(feeder, id));
            machine.CalculateMediumCombinations();
            Assert.True(machine.IsCorrectItem.Value);
            await child.Wait(0.05f);
        });
    }

    /// <summary>On Pro the shelf shows every known thing but the target, in the list's order from its first place.</summary>
    [Fact]
    public void ProShowsAllButTheTargetInOrder()
    {
        Play(2, async (child, feeder) =>
        {
            var machine = Assert.IsType<BurpingAIIconControllerPro>(feeder.Machine);
            await child.Wait(0.5f);
            var shown = machine.VerticalBar.Transform.Children.Where(static slot => slot.ChildCount > 0)
                .Select(static slot => slot.Children[0].SceneObject.Require<BurpingAICombinationItem>().Picture).ToList();
            Assert.Equal(feeder.Combinations.Where(made => made != machine.Target).Select(static made => made.Picture), shown);
            Assert.Equal(feeder.Combinations.Length - 1, machine.CurrentVerticalBarIndex);
        });
    }

    /// <summary>
    /// On Medium and Pro the machine asks for one thing, and nothing says Easy's "Drag things into the funnel and see what the machine
    /// makes.": neither the tutorial, which asked it at once over the round's own task, nor the help button, for a child who asks before
    /// every other move.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheHarderLevelsAskOnlyForWhatTheyWant(int difficulty)
    {
        var options = new AppOptions { Scene = "BurpingAI", Language = "en", Difficulty = difficulty };
        using var app = new PlayHost { CountsHelpLines = true }.Start(options);
        var moves = 0;

        app.Solve(beforeEachMove: async child =>
        {
            if (++moves % 2 == 1 && FrameButtons.Usable(FrameButtons.Help) is { } help)
                await child.Tap(help);
        });

        Assert.True(app.Journal.HelpLineCount > 0);
        Assert.DoesNotContain(app.Journal.Lines, static line => line.Key == "E201.BurpingAILines.EasyTask");
    }

    /// <summary>
    /// The shelf's places lie clear of the buttons in the picture's top right corner, by a child's fingertip at least: the top one once
    /// sat right under the help button.
    /// </summary>
    [Fact]
    public void TheShelfLiesClearOfTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingAI", Language = "en" });
        Screen.Resize(1280, 720);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var fingertip = 0.05f * Screen.Height;
            var buttons = child.All<Button>().Where(button => button.Name is FrameButtons.Help or FrameButtons.PenFilm && button.IsUsable)
                .Select(button => button.UiRect.ScreenArea).ToList();
            Assert.Equal(2, buttons.Count);
            foreach (var place in Scenes.Active.FindAll<SpriteRenderer>()
                .Where(static picture => picture.SceneObject.Name.StartsWith("Slot", StringComparison.Ordinal)))
            {
                var (min, max) = (Camera.Main!.WorldToScreenPoint(place.Bounds.Min).XY(),
                    Camera.Main.WorldToScreenPoint(place.Bounds.Max).XY());
                var area = Rect.FromMinMax(Vector2.Min(min, max) - new Vector2(fingertip), Vector2.Max(min, max) + new Vector2(fingertip));
                Assert.All(buttons, button => Assert.False(button.Overlaps(area),
                    $"{place.SceneObject.Name} at {area} lies under a corner button at {button}."));
            }
        });
    }
}
