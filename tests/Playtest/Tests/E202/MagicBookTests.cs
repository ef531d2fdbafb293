using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E202.MagicBook;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Playtest.Tests.E202;

public sealed class MagicBookTests
{
    /// <summary>Each new count of candles says its number once; fewer candles say nothing, and the same count
    /// again says it again.</summary>
    [Fact]
    public void TheCandlesAreCountedAloudOnlyAsTheyGrow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicBook", Language = "en", Difficulty = 0 });
        var counted = new List<string>();
        app.Play(async child =>
        {
            var candles = child.The<MagicBookCandleCountAudio>().CandleCountVariable;
            await child.Until(() => child.IsInputOn);
            var words = Enumerable.Range(1, 4).ToDictionary(static count => Numbers.Spoken(count).Key, static count => count);
            foreach (var count in new[] { 1, 2, 1, 2, 4 })
            {
                var before = app.Journal.Lines.Count();
                candles.RuntimeValue = count;
                await child.Wait(0.1f);
                var said = app.Journal.Lines.Skip(before).Where(line => words.ContainsKey(line.Key)).Select(line => words[line.Key]);
                counted.Add($"{count}: {string.Join(" ", said)}");
            }
        });

        Assert.Equal(["1: 1", "2: 2", "1: ", "2: 2", "4: 4"], counted);
    }

    /// <summary>
    /// A flavour over two scoops fills the nearer one, and on a tie the later one; a second flavour on a filled scoop changes its flavour
    /// but not the count, and the flavour goes back to its tub. A drop of anything but a flavour is a fault of the scene.
    /// </summary>
    [Fact]
    public void AFlavourFillsTheNearestScoop()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicBook", Language = "en", Difficulty = 2 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var iceCream = child.The<MagicBookIceCreamInteraction>();
            var book = child.The<GameFlow>(static flow => flow.SceneObject.Name == "Book");
            await child.Until(() => child.IsInputOn && book.CurrentGameStep?.Name == "Ice cream");
            var (low, high) = (iceCream.Scoops[0].Collider.Transform.Position, iceCream.Scoops[1].Collider.Transform.Position);
            var strawberry = iceCream.FlavorDraggables[0];
            var tub = strawberry.Transform.Position;
            async Task Drop(DraggableComponent flavour, Vector3 at)
            {
                flavour.SetInitialPosition(forceSetPosition: false);
                flavour.Transform.Position = at;
                await child.Wait(0.05f);
                iceCream.DropFlavor(flavour);
                seen.Add($"{string.Join(" ", iceCream.Scoops.Select(static scoop => scoop.FlavorIndex.RuntimeValue))} filled " +
                    $"{iceCream.NumChosenFlavors.RuntimeValue}");
            }

            await Drop(strawberry, Vector3.Lerp(low, high, 0.5f));
            await Drop(iceCream.FlavorDraggables[2], Vector3.Lerp(low, high, 0.4f));
            await Drop(iceCream.FlavorDraggables[3], Vector3.Lerp(low, high, 0.45f));
            seen.Add($"back in its tub {Vector3.Distance(strawberry.Transform.Position, tub) < 0.01f}");
            seen.Add(Assert.Throws<InvalidOperationException>(() => iceCream.DropFlavor(new DraggableComponent())).Message);
        });

        Assert.Equal(
        [
            "-1 0 -1 -1 filled 1", "2 0 -1 -1 filled 2", "3 0 -1 -1 filled 2", "back in its tub True",
                "Draggable was not in the list of valid draggables",
        ], seen);
    }

    /// <summary>
    /// Before the candles, a pause brings the drag help, in full the first time and shorter after; the candles bring the button help in
    /// full at once, and a pause after that its shorter form. Asked for, the help is always in full.
    /// </summary>
    [Fact]
    public void TheHelpMovesFromDraggingToTheButton()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicBook", Language = "de", Difficulty = 0 });
        var heard = new List<string>();
        app.Play(async child =>
        {
            var help = child.The<MagicBookInactivity>();
            await child.Until(() => child.IsInputOn);
            help.DragHelp.OnFirstTime.Wire(heard, static list => list.Add("drag in full"));
            help.DragHelp.OnSubsequent.Wire(heard, static list => list.Add("drag"));
            help.ButtonHelp.OnFirstTime.Wire(heard, static list => list.Add("button in full"));
            help.ButtonHelp.OnSubsequent.Wire(heard, static list => list.Add("button"));
            help.PlayHelp();
            help.PlayHelp();
            help.PlayHelpUnmuted();
            help.StepProgress.RuntimeValue = help.ThresholdForButtonHelp;
            help.PlayHelp();
            help.PlayHelpUnmuted();
        });

        Assert.Equal(["drag in full", "drag", "drag in full", "button in full", "button", "button in full"], heard);
    }

    /// <summary>The child is told to fill each scoop while the book is still closed: the cone shows as many as the
    /// game asks for by then.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void TheConeShowsOnlyTheScoopsToFillFromTheFirstLine(int difficulty, int scoops)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicBook", Language = "en", Difficulty = difficulty });
        app.Play(async child =>
        {
            var iceCream = child.The<MagicBookIceCreamInteraction>();
            await child.Wait(0.2f);
            Assert.Equal(scoops, iceCream.Scoops.Count(static scoop => scoop.Collider.SceneObject.ActiveInHierarchy));
        });
    }

    /// <summary>
    /// The cake does not stop at Flexi's age by itself: the candle button goes on to six candles, and only the green tick with as many
    /// candles as the years shown turns to the party. Too few or too many are said so and the page stays; a candle tapped is blown out,
    /// one for each tap, with a puff over its flame, and never looks put out by the finger; once the puff has risen, those still lit
    /// stand round the middle of the cake again. The page ended by itself at the age, so a child who kept tapping always had the right
    /// number; a tap on the last candle took two away; and the candles left stood off to one side.
    /// </summary>
    [Fact]
    public void TheChildSaysWhenTheCakeHasEnoughCandles()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicBook", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var moves = child.The<MagicBookHelpMoves>();
            while (!moves.CandleButton.SceneObject.ActiveInHierarchy)
            {
                if (moves.EmptyScoop is { } scoop && child.IsInputOn)
                    await child.Drag(moves.IceCream.FlavorDraggables[0], scoop.Collider);
                await child.Wait(0.2f);
            }

            await child.UntilInputIsOn();
            var age = moves.Age.RuntimeValue;
            string Page() =>
                $"{moves.Candles.RuntimeValue} candles, {(moves.CandleButton.SceneObject.ActiveInHierarchy ? "candle page" : "turned")}";
            async Task Finish(string when)
            {
                var before = app.Journal.Lines.Count();
                await child.TapButton("FinishButton");
                await child.Wait(0.3f);
                var said = app.Journal.Lines.Skip(before).Select(static line => line.Key.Split('.')[^1])
                    .Where(static key => key.Contains("Candles"));
                seen.Add($"{when}: {string.Join(" ", said)}, {Page()}");
            }

            for (var tap = 1; tap < age; tap++)
                await child.Tap(moves.CandleButton);
            await Finish("one too few");
            for (var tap = 0; tap < 5; tap++)
                await child.Tap(moves.CandleButton);
            seen.Add($"tapped on: {Page()}");
            await Finish("too many");
            string[] names = [.. Enumerable.Range(0, 6).Select(static index => $"Candle {index}")];
            var lit = () => child.All<SpriteRenderer>().Where(picture => names.Contains(picture.SceneObject.Name)
                && picture.SceneObject.ActiveInHierarchy).Select(static picture => picture.Transform.Position.X).ToList();
            var middle = lit().Average();
            for (var tap = 6; tap > age; tap--)
            {
                var candle = moves.NextCandleTap.Position.XY();
                await child.Tap(moves.NextCandleTap);
                var puffs = child.All<ParticleEmitter>().Count(puff => puff.ParticleCount > 0 && puff.Transform.Position.Y > candle.Y + 0.5f
                    && Vector2.Distance(puff.Transform.Position.XY(), candle) < 1.5f);
                await child.Wait(1.5f);
                var centred = Math.Abs(lit().Average() - middle) < 0.01f ? "round the middle" : "off the middle";
                seen.Add($"blown out: {moves.Candles.RuntimeValue} left, {puffs} puff, {centred}");
            }

            await Finish("as many as the years");
            await child.Until(() => app.Journal.Lines.Any(static line => line.Key == "E202.MagicBookLines.CandlesDone"));
        });

        Assert.Equal(
        [
            "one too few: TooFewCandles, 2 candles, candle page", "tapped on: 6 candles, candle page",
                "too many: TooManyCandles, 6 candles, candle page",
            "blown out: 5 left, 1 puff, round the middle", "blown out: 4 left, 1 puff, round the middle",
                "blown out: 3 left, 1 puff, round the middle",
            "as many as the years: CandlesDone, 3 candles, turned",
        ], seen);
    }
}
