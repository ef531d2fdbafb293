using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E10.CrocTower;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Playtest.Tests.E10;

public sealed class CrocTowerTests
{
    /// <summary>
    /// A renewed barrel keeps to the difficulty's numbers, both ends included, and next to a kept smallest or largest number it
    /// never draws the relation that no number could make true.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(2, 1, 10)]
    public void RenewedBarrelsStayInRangeAndNeverDrawTheImpossible(int level, int smallest, int largest)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CrocTower", Difficulty = level });
        app.Play(async child =>
        {
            var (game, generator) = (child.The<CrocTowerGame>(), child.The<CrocTowerSetupGenerator>());
            await child.Until(() => game.LeftBarrel.Number > 0);
            var seen = new HashSet<int>();
            foreach (var kept in (int[])[smallest, largest, (smallest + largest) / 2])
            {
                for (var draw = 0; draw < 120; draw++)
                {
                    game.RightBarrel.SetNumber(kept);
                    generator.AssignLeft();
                    Assert.InRange(game.LeftBarrel.Number, smallest, largest);
                    seen.Add(game.LeftBarrel.Number);
                    game.LeftBarrel.SetNumber(kept);
                    generator.AssignRight();
                    Assert.InRange(game.RightBarrel.Number, smallest, largest);
                    seen.Add(game.RightBarrel.Number);
                }
            }

            Assert.Equal(Enumerable.Range(smallest, largest - smallest + 1), seen.Order());
        });
    }

    /// <summary>
    /// A tapped barrel says its number; a false sign goes home and counts nothing; the last true sentence wins only after its
    /// barrel has been renewed, and a sentence is never left showing a sign that is false for the new numbers.
    /// </summary>
    [Fact]
    public void AFalseSignGoesHomeAndTheLastTrueSentenceWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CrocTower", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<CrocTowerGame>();
            var score = child.Model<ScoreModel>();
            await child.UntilInputIsOn();
            await child.Until(() => child.The<Common.Services.Tutorial.MinigameTutorial>()
                .CurrentStep?.Trigger == Common.Services.Tutorial.TutorialTrigger.Event);
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.En : clip.Name));
            await child.Tap(game.LeftBarrel);
            await child.Until(() => said.Contains(Numbers.Spoken(game.LeftBarrel.Number).En));

            var wrong = game.Draggables.First(sign => !game.IsTrue(sign));
            var home = wrong.Transform.Parent;
            await child.Drag(wrong, game.DraggableTarget.Outline);
            await child.Until(() => wrong.IsDraggable && wrong.Transform.Parent == home);
            Assert.Equal(0, game.RoundsPlayed);

            var wonAfter = -1;
            child.The<BasketGameEvents>().OnGameWon.AddSynchronousSubscriber(() => wonAfter = game.RoundsPlayed);
            var shownFalse = false;
            while (!score.HasWon)
            {
                shownFalse |= game.DraggableTarget.AttachedDraggable is CrocTowerStatementDraggable held && !game.IsTrue(held);
                if (game.Draggables.FirstOrDefault(sign => sign.IsDraggable && game.IsTrue(sign)) is { } right
                    && game.DraggableTarget.AttachedDraggable is null)
                    await child.Drag(right, game.DraggableTarget.Outline);
                await child.Wait(0.2f);
            }

            Assert.False(shownFalse);
            Assert.Equal(6, wonAfter);
        }, timeout: 180);
    }

    /// <summary>
    /// The crocodile stands in the river, its feet in the water: lower, on the bank in front, it stood over the tulip and the blossom
    /// that frame the picture there, whose tops come up to 4.6 below the middle.
    /// </summary>
    [Fact]
    public void TheCrocodileStandsInTheRiverAboveTheFlowersOnTheBank()
    {
        const float FlowersTop = -4.6f;
        using var app = new PlayHost().Start(new AppOptions { Scene = "CrocTower" });
        app.Advance(1);
        var croc = Scenes.FindByName("Croc")!.GetInChildren<SpriteRenderer>()!.Bounds;
        Assert.InRange(croc.Min.Y, FlowersTop + 0.2f, -3.5f);
    }
}
