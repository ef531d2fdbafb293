using Korvani.App;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E12.Vivozozs;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class VivozozsTests
{
    /// <summary>
    /// A piece let go over another piece's outline stays there; the second and the fourth such drop in a row are answered, the others
    /// are not, and a piece put in its place starts the count again.
    /// </summary>
    [Fact]
    public void WrongDropsAreAnsweredEverySecondTimeAndARightOneStartsAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Vivozozs" });
        var answers = new List<(int Reactions, int Feedbacks)>();
        app.Play(async child =>
        {
            var game = child.The<VivozozsGameController>();
            await child.Until(() => game.IsInDraggingStage && child.IsInputOn);
            var targets = game.CurrentStatue.StatueParent.Targets.ToList();
            var (piece, wrong) = game.Pieces
                .SelectMany(candidate => targets.Where(target => target.Index != candidate.Index).Select(target => (candidate, target)))
                .MaxBy(pair => Vector3.Distance(pair.target.CenterPoint, targets.Single(own => own.Index == pair.candidate.Index)
                    .CenterPoint));
            for (var drop = 0; drop < 4; drop++)
            {
                await child.Drag(piece, wrong.CenterPoint);
                await child.Wait(0.3f);
                Assert.False(piece.IsInUIBox || piece.IsPlacedCorrectly);
                answers.Add(Answers(app));
            }

            await child.Drag(piece, targets.Single(own => own.Index == piece.Index).CenterPoint);
            await child.Wait(0.3f);
            Assert.True(piece.IsPlacedCorrectly);
            var other = game.Pieces.First(candidate => candidate.SceneObject.ActiveSelf && candidate.Index != wrong.Index);
            for (var drop = 0; drop < 2; drop++)
            {
                await child.Drag(other, wrong.CenterPoint);
                await child.Wait(0.3f);
            }

            answers.Add(Answers(app));
        });

        Assert.Equal([(0, 0), (1, 0), (1, 0), (1, 1), (2, 1)], answers);
    }

    /// <summary>
    /// Rerev's lines follow one another when the statue stands and the child decorates it as fast as the solver: the call to decorate
    /// waits for the statue's line, and the praise at the tick is heard alone.
    /// </summary>
    [Fact]
    public void RerevNeverSaysTwoThingsAtOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Vivozozs" });
        using var together = new LinesAtOnce(app);
        app.Play(async child =>
        {
            var (score, solver) = (child.Model<ScoreModel>(), new VivozozsSolver());
            while (!score.HasWon)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }
        });

        Assert.Empty(together.Heard);
    }

    /// <summary>
    /// The tick answers a tap before anything is decorated and does not end the game; a sticker dragged onto the statue stays as a copy,
    /// one dragged off it again is taken away, and once a stroke is painted the tick wins.
    /// </summary>
    [Fact]
    public void TheTickWinsOnlyAfterTheStatueIsDecorated()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Vivozozs" });
        app.Play(async child =>
        {
            var game = await UntilTheStatueIsBuilt(child);
            await child.TapButton("FinishButton");
            await child.Wait(2);
            Assert.Contains(app.Journal.Lines, line => line.Key == "E12.VivozozsLines.NotYet");
            Assert.False(child.Model<ScoreModel>().HasWon);

            await child.TapButton("Sticker mode");
            await child.Wait(0.5f);
            Assert.True(game.IsPlacingSticker);
            var sticker = child.Find<DraggableComponent>(item => item.SceneObject.Name == "Sticker red-heart")!;
            var home = sticker.Transform.Position;
            var surface = game.CurrentStatue.StatueParent.PaintSurface.Bounds.Center;
            await child.Drag(sticker, surface);
            await child.Wait(0.5f);
            Assert.Single(game.PlacedStickers);
            Assert.Equal(home, sticker.Transform.Position);
            Assert.True(game.CanGameEnd);

            await child.Drag(game.PlacedStickers[0], home);
            await child.Wait(0.5f);
            Assert.Empty(game.PlacedStickers);

            await child.TapButton("FinishButton");
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        });
    }

    /// <summary>The cart with the pieces and the stickers stands clear of the tick, which once lay over its wheel, and
    /// of the buttons above.</summary>
    [Fact]
    public void TheCartStandsClearOfTheTickAndTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Vivozozs" });
        app.Play(async child => await UntilTheStatueIsBuilt(child));

        var cart = Scenes.FindAll<SpriteRenderer>().Where(static picture => picture.Sprite?.Name == "VivozozsCart").ToList();
        Assert.Single(cart);
        Assert.Contains(Scenes.FindAll<Button>(), static button => button.Name == "FinishButton" && button.IsActiveAndEnabled);
        Assert.Empty(Drawn.UnderCornerButtons(cart));
    }

    /// <summary>The rubber and the brush at the start of the row of tools lie clear of Rerev beside them, over whose foot
    /// the rubber was drawn.</summary>
    [Fact]
    public void TheToolsLieClearOfRerev()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Vivozozs" });
        app.Play(async child => await UntilTheStatueIsBuilt(child));

        var rerev = Scenes.FindByName(Cast.Rerev.Name)!.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled).ToList();
        var tools = new[] { "Rubber", "Brush" }.Select(static name => Scenes.FindByName(name)!.Require<UiRect>()).ToList();
        Assert.NotEmpty(rerev);
        Assert.Empty(Drawn.Under(rerev, tools));
    }

    /// <summary>The solver builds the statue, and the child may then decorate it.</summary>
    private static async Task<VivozozsGameController> UntilTheStatueIsBuilt(Child child)
    {
        var game = child.The<VivozozsGameController>();
        var solver = new VivozozsSolver();
        while (!game.IsInDrawingStage)
        {
            await solver.Move(child);
            await child.Wait(0.3f);
        }

        await child.UntilInputIsOn();
        return game;
    }

    private static (int Reactions, int Feedbacks) Answers(PlayHost app) =>
        (app.Journal.Lines.Count(line => line.Key.StartsWith("E12.VivozozsLines.NotThere", StringComparison.Ordinal)),
         app.Journal.Lines.Count(line => line.Key == "E12.VivozozsLines.LookAgain"));
}
