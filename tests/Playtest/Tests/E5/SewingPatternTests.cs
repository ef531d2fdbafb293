using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E5.SewingPattern;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class SewingPatternTests
{
    /// <summary>
    /// The waistcoat's halves meet at one pair of crosses, and its pocket at another. A drop away from any partner springs back exactly,
    /// with one warning however often it happens within the warning's pause; a drop on the partner snaps the dragged side onto it; the
    /// sewn halves are then dragged together and snap as one; and once every cross is sewn, nothing can be dragged any more.
    /// </summary>
    [Fact]
    public void PiecesSpringBackOrSnapAndASewnGroupMovesAndSnapsAsOne()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SewingPattern" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<SewingPatternController>();
            await child.Until(() => game.State == GameState.SelectingTemplate);
            await child.Tap(game.TemplateSelectionButtons[0]);
            await PlayUntil(child, game, GameState.Sewing);
            var (left, right, pocket) = (game.SewingComponents[0], game.SewingComponents[1], game.SewingComponents[2]);
            var fails = 0;
            foreach (var piece in game.SewingComponents)
                piece.OnSewFail += _ => fails++;
            var placed = game.SewingComponents.Select(piece => piece.Transform.Position).ToList();

            await child.Drag(Cloth(right), Cloth(right) + new Vector2(0.6f, -1.2f));
            await child.Drag(Cloth(right), Cloth(right) + new Vector2(-0.4f, 1));
            AreAt(placed, game.SewingComponents);
            Assert.Equal(2, fails);

            var (halves, onLeft) = (right.Stitches[0], left.Stitches.First(stitch => stitch.OtherStitch == pocket.Stitches[0]));
            await child.Drag(halves.Transform.Position, halves.OtherStitch!.Transform.Position);
            AreAt([placed[0]], [left]);
            Assert.True(Vector3.Distance(halves.Transform.Position, halves.OtherStitch.Transform.Position) < 0.001f);
            Assert.Equal([right, left], right.SewnComponents);
            Assert.Equal([left, right], left.SewnComponents);
            Assert.Equal((2, GameState.Sewing), (game.NumStitchesSewn, game.State));

            var before = right.Transform.Position - left.Transform.Position;
            await child.Drag(onLeft.Transform.Position, pocket.Stitches[0].Transform.Position);
            Assert.True(Vector3.Distance(before, right.Transform.Position - left.Transform.Position) < 0.001f);
            Assert.True(Vector3.Distance(onLeft.Transform.Position, pocket.Stitches[0].Transform.Position) < 0.001f);
            Assert.Equal((4, GameState.Detailing), (game.NumStitchesSewn, game.State));
            Assert.All(game.SewingComponents, piece => Assert.False(piece.CanSew));

            var sewn = game.SewingComponents.Select(piece => piece.Transform.Position).ToList();
            await child.Drag(Cloth(pocket), Cloth(pocket) + new Vector2(1, 1));
            AreAt(sewn, game.SewingComponents);
        });

        Assert.Single(app.Journal.Lines, line => line.Key == "E5.SewingPatternLines.Nearly");
    }

    /// <summary>A garment whose pieces have no crosses is not left waiting to be sewn, and a drop of such a piece
    /// springs back quietly.</summary>
    [Fact]
    public void AGarmentWithoutCrossesGoesFromCuttingStraightToDecorating()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SewingPattern" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<SewingPatternController>();
            await PlayUntil(child, game, GameState.Coloring);
            foreach (var piece in game.SewingComponents)
            {
                piece.Stitches.ForEach(stitch => stitch.SceneObject.DestroyNow());
                piece.Stitches.Clear();
            }

            await PlayUntil(child, game, GameState.Detailing);
            Assert.Equal(0, game.NumStitches);

            var loose = game.SewingComponents[0];
            var fails = 0;
            loose.OnSewFail += _ => fails++;
            loose.Init(child.Model<InputService>(), loose.Lifetime, canSew: true);
            var at = loose.Transform.Position;
            await child.Drag(Cloth(loose), Cloth(loose) + new Vector2(1, 0.5f));
            AreAt([at], [loose]);
            Assert.Equal(0, fails);
        });
    }

    /// <summary>
    /// Up to five decorations stick to the garment and go with it onto the customer; a sixth is refused at once with one warning, and
    /// one dropped away from the garment vanishes and frees its place.
    /// </summary>
    [Fact]
    public void FiveDecorationsStickToTheGarmentAndOneDroppedElsewhereFreesItsPlace()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SewingPattern" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<SewingPatternController>();
            await PlayUntil(child, game, GameState.Detailing);
            var garment = game.ColoringObject!;
            var cloth = garment.GetAllInChildren<ColoringComponent>()[0].ColoringCollider.Bounds.Center.XY();
            var button = game.DetailBoxWheel.WheelButtons[2];
            for (var detail = 0; detail < SewingPatternController.MaximumDetailsCount + 2; detail++)
                await child.Drag(button, cloth + new Vector2(Math.Min(detail, 4) * 0.45f - 0.9f, 0));
            Assert.Equal(SewingPatternController.MaximumDetailsCount, game.DetailsAdded.Count);
            Assert.Equal(SewingPatternController.MaximumDetailsCount, child.All<Common.UI.Wheels.DetailComponent>()
                .Count(detail => detail.SceneObject.ActiveInHierarchy));

            await child.Drag(game.DetailsAdded[0].Transform.Position.XY() - new Vector2(0.4f, 0), new Vector2(-4, -5));
            Assert.Equal(SewingPatternController.MaximumDetailsCount - 1, game.DetailsAdded.Count);
            var kept = game.DetailsAdded.ToList();
            Assert.All(kept, detail => Assert.True(detail.Transform.IsChildOf(garment.Transform)));

            await child.Tap(game.FinishButton);
            await child.Until(() => game.State == GameState.Displaying);
            Assert.True(garment.Transform.IsChildOf(game.DesignatedCustomer!.Transform));
            Assert.All(kept, detail => Assert.True(detail.Transform.IsChildOf(game.DesignatedCustomer.Transform)));
        });

        Assert.Single(app.Journal.Lines, line => line.Key == "E5.SewingPatternLines.FiveAreEnough");
    }

    /// <summary>
    /// Three customers in a row: each display says the line of its round, a served customer stands on their card in their garment and is
    /// not chosen again, and the last display switches input off until the closing line has been said, which wins.
    /// </summary>
    [Fact]
    public void ServedCustomersWearTheirGarmentsOnTheirCardsAndTheLastWinsAfterTheClosingLine()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SewingPattern", Difficulty = 2 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<SewingPatternController>();
            var score = child.Model<ScoreModel>();
            await PlayUntil(child, game, GameState.Displaying);
            var first = game.TemplateSelectionButtons.Single(button => button.SelectedCharacter == game.DesignatedCustomer);
            await PlayUntil(child, game, GameState.SelectingTemplate);
            await child.Tap(first);
            await child.Wait(0.5f);
            Assert.Equal((GameState.SelectingTemplate, 1), (game.State, score.Score.Value));
            Assert.Same(first.SelectedCharacter, first.CustomerImageParent.Children.Single().SceneObject);

            for (var round = 1; round < score.MaxScore; round++)
            {
                await child.Until(() => game.State == GameState.SelectingTemplate);
                await PlayUntil(child, game, GameState.Displaying);
            }

            await child.Until(() => !child.IsInputOn);
            Assert.False(score.HasWon);
            child.WaitsForInput = false;
            await child.Until(() => score.HasWon);

            foreach (var button in game.TemplateSelectionButtons.Where(button => button.SelectedCharacter != game.DesignatedCustomer))
            {
                Assert.True(button.SelectionDisabledObject.ActiveSelf);
                var dressed = Assert.Single(button.CustomerImageParent.Children).SceneObject;
                Assert.Same(button.SelectedCharacter, dressed);
                Assert.Single(dressed.Require<CustomerComponent>().CustomerParts[0].Children);
            }
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Equal(
            ["E5.SewingPatternLines.LookHowItFits", "E5.SewingPatternLines.HowSmart", "E5.SewingPatternLines.WhatLovelyClothes",
                "E5.SewingPatternLines.AllDressed"],
            said.Where(key => key is "E5.SewingPatternLines.LookHowItFits" or "E5.SewingPatternLines.HowSmart"
                or "E5.SewingPatternLines.WhatLovelyClothes" or "E5.SewingPatternLines.AllDressed"));
        Assert.Contains("E5.SewingPatternLines.AlreadyServed", said);
        Assert.DoesNotContain("E5.SewingPatternLines.WhoIsNext", said);
    }

    /// <summary>The second and later customers are greeted with the next-customer line when the tutorial was
    /// played, the first never.</summary>
    [Fact]
    public void TheNextCustomerIsAskedForOnlyFromTheSecondRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SewingPattern", Difficulty = 1 });
        app.Solve();
        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Single(said, key => key == "E5.SewingPatternLines.WhoIsNext");
        Assert.True(said.IndexOf("E5.SewingPatternLines.WhoIsNext") > said.IndexOf("E5.SewingPatternLines.StartDecorating"));
    }

    /// <summary>Plays the solver's moves until the game stands in the phase.</summary>
    private static async Task PlayUntil(Child child, SewingPatternController game, GameState state)
    {
        var solver = new SewingPatternSolver();
        while (game.State != state)
        {
            await child.UntilInputIsOn();
            await solver.Move(child);
            await child.Wait(0.3f);
        }
    }

    private static void AreAt(IReadOnlyList<Vector3> places, IEnumerable<SewingComponent> pieces) =>
        Assert.All(pieces.Zip(places), pair => Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) < 0.001f,
            $"{pair.First.Name} moved"));

    private static Vector2 Cloth(SewingComponent piece) =>
        piece.SceneObject.GetAllInChildren<ColoringComponent>()[0].ColoringCollider.Bounds.Center.XY();
}
