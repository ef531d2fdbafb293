using Korvani.Episodes.E13.AnimalStyling;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Puts a hat and a ribbon on the animal, switches once to the next animal, adds a medal and takes the photo.</summary>
public sealed class AnimalStylingSolver : Solver<AnimalStylingScene>
{
    private static readonly (int Slot, Vector2 To)[] Look = [(1, new(0, 1.4f)), (6, new(0.6f, -0.4f)), (8, new(-0.5f, -1.4f))];

    private bool _hasSwitched;

    public override async Task Move(Child child)
    {
        var game = child.The<AnimalStylingGame>();
        if (game.StickerCount == 2 && !_hasSwitched && child.CanReach(game.SwitchButton))
        {
            _hasSwitched = true;
            await child.Tap(game.SwitchButton);
        }
        else if (game.StickerCount < Look.Length)
        {
            await child.Drag(game.Slots[Look[game.StickerCount].Slot].SpawnCanvasTransform.Position, Look[game.StickerCount].To);
        }
        else if (child.CanReach(game.PhotoButton))
        {
            await child.Tap(game.PhotoButton);
        }
        else
        {
            await child.Wait(0.3f);
        }
    }
}
