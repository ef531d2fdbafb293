using Korvani.Episodes.E13.AnimalStyling;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>
/// Puts a hat and a ribbon on the animal, switches once to the next animal, adds a medal and takes the photo. The spots are the
/// camel's; on a smaller animal, such as one that the child switched to, each is drawn in to lie on it, and each sticker goes where the
/// animal shows, as near to its spot as it can.
/// </summary>
public sealed class AnimalStylingSolver : Solver<AnimalStylingScene>
{
    public override string? NoWrongChoice => "The child dresses the animal as it likes and takes its photo.";

    private const float Inset = 0.3f;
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
            var (slot, to) = Look[game.StickerCount];
            var on = child.NearestOn(game.Shown.Area, OnTheAnimal(game.Shown, to));
            await child.Drag(game.Slots[slot].SpawnCanvasTransform.Position, ((Place)on).Aimed(game.Shown.Area));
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

    private static Vector2 OnTheAnimal(StyledAnimal animal, Vector2 spot)
    {
        var area = animal.Area.Bounds.ToRect();
        return Vector2.Clamp(spot, area.Min + new Vector2(Inset), area.Max - new Vector2(Inset));
    }
}
