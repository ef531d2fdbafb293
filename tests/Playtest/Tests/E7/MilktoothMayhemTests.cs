using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.MilktoothMayhem;

namespace Korvani.Playtest.Tests.E7;

public sealed class MilktoothMayhemTests
{
    private const string FinishButton = "FinishButton";
    private const string NotYetButton = "FinishNotYet";

    [Fact]
    public void TwoIncisorsGetLooseAndShortWigglesAddUpUntilTheToothFalls()
    {
        using var app = Start();
        var game = Scenes.Find<MilktoothMayhemGameController>()!;
        Assert.Equal(2, game.LooseMilkteeth.Distinct().Count());
        Assert.All(game.LooseMilkteeth, tooth => Assert.Equal(Milktooth.ToothType.Incisor, tooth.Type));
        Assert.Empty(game.Milkteeth.Intersect(game.LooseMilkteeth));

        var tooth = game.LooseMilkteeth[0];
        var quarter = tooth.WiggleProgressTime / 4;
        for (var wiggle = 0; wiggle < 3; wiggle++)
        {
            tooth.StartWiggle();
            app.Advance(quarter);
            tooth.EndWiggle();
            app.Advance(1);
        }

        Assert.False(tooth.IsGone);
        tooth.StartWiggle();
        app.Advance(quarter + 0.1);
        Assert.True(tooth.IsGone);
        Assert.True(game.MultiTextureDrawer.CanDraw);
        tooth.EndWiggle();

        var painted = game.Milkteeth[0];
        painted.StartWiggle();
        app.Advance(tooth.WiggleProgressTime + 1);
        Assert.False(painted.IsGone);
    }

    /// <summary>
    /// A child has twenty milk teeth, ten in each jaw: from one corner of the mouth to the other two molars, a canine, four incisors, a
    /// canine and two molars. The two that come loose are middle incisors, which go first.
    /// </summary>
    [Fact]
    public void EachJawHoldsTheTenMilkTeethOfAChildAndAMiddleIncisorComesLoose()
    {
        using var app = Start();
        var game = Scenes.Find<MilktoothMayhemGameController>()!;
        var teeth = game.Milkteeth.Concat(game.LooseMilkteeth).ToList();
        var middle = teeth.Average(tooth => tooth.Transform.Position.Y);
        foreach (var jaw in teeth.GroupBy(tooth => tooth.Transform.Position.Y > middle))
        {
            var row = jaw.OrderBy(tooth => tooth.Transform.Position.X).ToList();
            Assert.Equal("MMCIIIICMM", string.Concat(row.Select(tooth => tooth.Type.ToString()[0])));
            Assert.All(row.Where(game.LooseMilkteeth.Contains), tooth => Assert.InRange(row.IndexOf(tooth), 4, 5));
        }
    }

    [Fact]
    public void AWiggleThatStopsBeforeTheFallLeavesPaintingOffUntilAColourIsChosen()
    {
        using var app = Start();
        var game = Scenes.Find<MilktoothMayhemGameController>()!;
        var tooth = game.LooseMilkteeth[0];
        tooth.StartWiggle();
        app.Advance(0.5);
        tooth.EndWiggle();
        app.Advance(0.5);
        Assert.False(game.MultiTextureDrawer.CanDraw);

        game.PaintBoxWheel.WheelButtons[2].InvokeWheelButtonEvent();
        Assert.True(game.MultiTextureDrawer.CanDraw);
        Assert.False(game.MultiTextureDrawer.IsPattern);
    }

    [Fact]
    public void TheToothSeenFromOutsideShowsTheLastPaintOfEachPixelAndNothingElse()
    {
        using var app = Start();
        var tooth = Scenes.Find<MilktoothMayhemGameController>()!.Milkteeth[0];
        var tracker = tooth.SpritePixelDeltaTracker!;
        tracker.OnSetPixelDelta(tooth.SceneObject, 40, 50, Palette.Red);
        tracker.OnSetPixelDelta(tooth.SceneObject, 40, 50, Palette.Blue);
        tracker.OnSetPixelDelta(tooth.SceneObject, 41, 50, Palette.Green);

        tracker.DrawToOutside();
        var copy = tracker.DiffRenderer!.Sprite!.Texture;
        Assert.Equal((Palette.Blue, Palette.Green, 0f), (copy.GetPixel(40, 50), copy.GetPixel(41, 50), copy.GetPixel(10, 10).A));
        Assert.Equal(Vector2.Zero, tracker.DiffRenderer.Sprite.Pivot);
    }

    /// <summary>The monkey turned the pattern wheel round until none of its patterns was left on the screen.</summary>
    [Fact]
    public void ThePatternWheelTurnedAsFarAsItGoesEitherWayKeepsHalfItsPatternsOnTheScreen()
    {
        using var app = Start();
        var wheel = Scenes.Find<MilktoothMayhemGameController>()!.PatternBoxWheel;
        var slots = wheel.WheelButtons.Select(button => button.Require<UiRect>()).ToList();
        app.Play(async child =>
        {
            foreach (var degrees in new[] { 120f, -120f, -120f })
            {
                await child.Turn(wheel.Require<UiRect>(), slots[1], slots[2], degrees);
                Assert.True(slots.Count(slot => child.CanReach(slot)) >= slots.Count / 2,
                    $"Fewer than half the patterns are in reach after a turn by {degrees} degrees.");
            }
        });
    }

    /// <summary>
    /// The colour wheel at the right and the pattern wheel at the left, at rest and turned either way, bring no paint under the buttons
    /// in the corners: a turn once brought a colour under the help button and a pattern under the way back, and the green at the
    /// wheel's foot lay under the tick that finishes the work, where a finger takes the button.
    /// </summary>
    [Fact]
    public void TheWheelsTurnedEitherWayBringNoPaintUnderTheCornerButtons()
    {
        using var app = Start();
        var game = Scenes.Find<MilktoothMayhemGameController>()!;
        var corners = Scenes.FindAll<Button>().Where(static button => button.IsActiveAndEnabled
                && button.Name is FrameButtons.Back or FrameButtons.Help or FrameButtons.PenFilm or FinishButton or NotYetButton)
            .Select(static button => (button.Name, button.UiRect.ScreenArea)).ToList();
        Assert.Equal([FrameButtons.Back, FinishButton, NotYetButton, FrameButtons.Help, FrameButtons.PenFilm],
            corners.Select(static corner => corner.Name).Order());
        UiRect[] colours = [.. game.PaintBoxWheel.WheelButtons.Select(static button => button.Require<UiRect>())];
        UiRect[] patterns = [.. game.PatternBoxWheel.WheelButtons.Select(static button => button.Require<UiRect>())];
        var (right, left) = (game.PaintBoxWheel.Require<UiRect>(), game.PatternBoxWheel.Require<UiRect>());
        (UiRect Wheel, UiRect[] Slots, float Degrees)[] turns =
            [(right, colours, -30), (right, colours, -30), (right, colours, 100), (left, patterns, 40), (left, patterns, -120)];
        AssertClear([.. colours, .. patterns], "at rest");
        app.Play(async child =>
        {
            foreach (var (wheel, slots, degrees) in turns)
            {
                await child.Turn(wheel, slots[1], slots[2], degrees);
                AssertClear(slots, $"after a turn by {degrees} degrees");
            }
        });

        void AssertClear(UiRect[] slots, string when)
        {
            foreach (var paint in slots.SelectMany(static slot => slot.SceneObject.GetAllInChildren<Image>())
                .Where(static image => image.IsActiveAndEnabled))
            {
                var area = paint.Require<UiRect>().ScreenArea;
                Assert.All(corners, corner => Assert.False(corner.ScreenArea.Overlaps(area),
                    $"{paint.Transform.Parent!.Name}/{paint.Name} at {area} lies under {corner.Name} at {corner.ScreenArea} {when}."));
            }
        }
    }

    /// <summary>
    /// While a wobbly tooth is in, the front teeth are seen up close, where each wobbly tooth is at least the smallest touch wide and
    /// high on the screen and as far from every other tooth, in view; once both are out the whole mouth is seen again for the painting.
    /// Across the whole mouth the middle incisors were 0.92 wide and 0.86 apart.
    /// </summary>
    [Fact]
    public void EachWobblyToothIsAFingerWideAndAFingerFromTheOthersUntilBothAreOut()
    {
        using var app = Start();
        app.Advance(1);
        var game = Scenes.Find<MilktoothMayhemGameController>()!;
        var camera = Camera.Main!;
        var zoom = Camera.StandardSize / camera.OrthographicSize;
        List<string> faults = [];
        foreach (var wobbly in game.LooseMilkteeth)
        {
            var bounds = wobbly.ColoringComponent.ColoringCollider.Bounds;
            var size = bounds.Size.XY() * zoom;
            if (MathF.Min(size.X, size.Y) < ReadyProps.SmallestTouch)
                faults.Add($"{wobbly.Name}: {size.X:0.00} by {size.Y:0.00}");
            if (((Vector3[])[bounds.Min, bounds.Max]).Select(camera.WorldToViewportPoint)
                .Any(at => at.X is < 0 or > 1 || at.Y is < 0 or > 1))
                faults.Add($"{wobbly.Name}: not wholly in view");
            foreach (var other in game.Milkteeth.Concat(game.LooseMilkteeth).Where(other => other != wobbly))
            {
                var apart = Vector2.Distance(bounds.Center.XY(), other.ColoringComponent.ColoringCollider.Bounds.Center.XY()) * zoom;
                if (apart < ReadyProps.SmallestTouch)
                    faults.Add($"{wobbly.Name} and {other.Name}: {apart:0.00} apart");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
        foreach (var wobbly in game.LooseMilkteeth)
        {
            wobbly.StartWiggle();
            app.Advance(wobbly.WiggleProgressTime + 0.1);
            wobbly.EndWiggle();
        }

        app.Advance(2);
        Assert.Equal((Camera.StandardSize, Vector2.Zero), (camera.OrthographicSize, camera.Transform.Position.XY()));
    }

    private static PlayHost Start()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "MilktoothMayhem" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }
}
