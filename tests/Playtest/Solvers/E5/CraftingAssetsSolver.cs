using Korvani.Episodes.E5.CraftingAssets;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Swipes a reel chosen by chance until the tick can be used, then taps it, round after round.</summary>
public sealed class CraftingAssetsSolver : Solver<CraftingAssetsScene>
{
    public override string? NoWrongChoice => "The child turns the reels to make the thing it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<CraftingAssetsController>();
        if (game.CurrentRound >= game.RoundCount || game.CurrentRound != game.PlayedRound)
            return;

        if (game.IsFinishUsable)
        {
            await child.Tap(game.FinishButton);
            return;
        }

        var reel = game.IconReels[Chance.Range(0, game.IconReels.Count)];
        await child.Swipe(reel.CurrentMiddleElement, new Vector2(Chance.Range(0, 2) == 0 ? -3 : 3, 0));
        await child.Wait(0.4f);
    }
}
