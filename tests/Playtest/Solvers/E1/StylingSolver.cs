/*
 * Places three stickers at set positions, one per move, then taps the finish button once it can be
 * reached.
 */
using Korvani.Episodes.E1.StylingX;
using Korvani.Episodes.MiniGames.Styling;

namespace Korvani.Playtest.Solvers.E1;

public sealed class StylingSolver : Solver<StylingScene>
{
    public override string? NoWrongChoice => "The child dresses and styles the character as it likes.";

    private static readonly (int Slot, Vector2 To)[] Look = [(1, new(0, 2.2f)), (4, new(0, 0)), (6, new(0, -2.8f))];

    public override async Task Move(Child child)
    {
        var game = child.The<StyleGame>();
        // The sticker count is the index into Look: with one placed, slot 4 goes to (0, 0). An
        // unchanged count repeats the same entry.
        if (game.StickerCount < Look.Length)
            await child.Drag(game.Slots[Look[game.StickerCount].Slot].SpawnCanvasTransform.Position, Look[game.StickerCount].To);
        else if (child.CanReach(game.FinishButton))
            await child.Tap(game.FinishButton);
    }
}
