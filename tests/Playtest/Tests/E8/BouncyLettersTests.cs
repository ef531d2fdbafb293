using Korvani.App;
using Korvani.Episodes.E8.BouncyLetters;

namespace Korvani.Playtest.Tests.E8;

public sealed class BouncyLettersTests
{
    /// <summary>A wrong board let go in a mouth is judged once and bounces back to its rope, where it is still there to be tried.</summary>
    [Fact]
    public void AWrongBoardIsJudgedOnceAndBouncesBackToItsRope()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BouncyLetters", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<BouncyLettersGameController>();
            var wrong = 0;
            game.OnIncorrectLetterFed.AddListener(() => wrong++);
            await child.Until(() => game.LowercaseLetterPos is not null && game.BigWolverineCollider.Enabled && child.IsInputOn);
            var box = game.LowercaseLetterPos!;
            var rest = box.Transform.Position;
            await child.Drag(box, game.BigWolverine);
            await child.Wait(2);
            Assert.Equal(1, wrong);
            Assert.False(box.IsEaten);
            Assert.True(Vector3.Distance(rest, box.Transform.Position) < 0.1f);
        });
    }

    /// <summary>
    /// In a round of two letters each wolverine wants the other letter once both have eaten: only after the second board, not again
    /// after the third, and the eaten boards take no touch until the next round hangs new ones.
    /// </summary>
    [Fact]
    public void TheLastStageSwapsTheWishesOnceAndEatenBoardsStayOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BouncyLetters", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<BouncyLettersGameController>();
            while (game.CurrentStage < game.ThirdStageTreshold)
                await Feed(child, game);

            var round = game.CurrentStage;
            await Feed(child, game);
            await Feed(child, game);
            Assert.Equal(2, game.CorrectLettersFed);
            var (big, small) = (game.UppercaseLetterPos!, game.LowercaseLetterPos!);
            Assert.False(big.IsEaten || small.IsEaten);
            var eaten = game.Boxes.Where(box => box.IsEaten).ToList();
            Assert.Equal(2, eaten.Count);

            await Feed(child, game);
            Assert.Equal(3, game.CorrectLettersFed);
            Assert.Same(small, game.LowercaseLetterPos);
            Assert.Equal(3, game.Boxes.Count(box => box.IsEaten));
            Assert.All(game.Boxes.Where(box => box.IsEaten), box => Assert.False(box.Collider.Enabled));

            await Feed(child, game);
            Assert.Equal(round + 1, game.CurrentStage);
        }, timeout: 240);
    }

    private static async Task Feed(Child child, BouncyLettersGameController game)
    {
        var fed = game.CorrectLettersFed + game.CurrentStage * 10;
        await child.Until(() => game.BigWolverineCollider.Enabled && child.IsInputOn);
        var (box, wolverine) = !game.BigWolverine.HasBeenFed ? (game.UppercaseLetterPos!, game.BigWolverine)
            : (game.LowercaseLetterPos!, game.SmallWolverine);
        await child.Drag(box, wolverine);
        await child.Until(() => game.CorrectLettersFed + game.CurrentStage * 10 != fed);
    }
}
