/*
 * Takes one step of the game per call, chosen from the state it finds: a picture in the popup,
 * then the lever, then the wiping stroke along Zigzag. Nothing is done while the game is won or
 * dispensing, or while there is neither a popup choice nor a current figurine.
 */
using Korvani.Episodes.E5.MagicCleanup;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Chooses a friend by figure or by the hand under it, pulls the lever once, and wipes the picture in one long zigzag.</summary>
public sealed class MagicCleanupSolver : Solver<MagicCleanupScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Drawing")];

    public override string? NoWrongChoice => "The child chooses whom the easel paints and wipes the mud off; any friend will do.";

    public override async Task Move(Child child)
    {
        var game = child.The<MagicCleanupController>();
        if (game.IsWon || game.IsDispensing)
            return;

        if (game.Popup.Panel.ActiveSelf && game.Popup.Pictures.Count > 0)
        {
            var picture = game.Popup.Pictures[Chance.Range(0, game.Popup.Pictures.Count)];
            if (Chance.Value < 0.5f)
                await child.Figurine().Hold(picture, 1.6f);
            else
                await child.Tap(picture.SceneObject.GetInChildren<Button>()!);
            return;
        }

        if (game.CurrentFigurine is null)
            return;

        if (!game.HasSplashed)
        {
            // A lever that cannot be used yet is left for a later call; the drag goes 0.3 past the
            // lever's length.
            if (game.Lever.Interactable)
                await child.Drag(game.Lever.Handle, game.Lever.HandleStartingPosition - new Vector3(0, game.Lever.LeverLength + 0.3f, 0));
            return;
        }

        await child.Stroke(Zigzag());
    }

    /// <summary>Row by row across the whole picture, a brush's width apart.</summary>
    public static IEnumerable<Vector2> Zigzag()
    {
        // The stroke's turning points stay 0.3 inside the picture's edges.
        var (halfWidth, halfHeight) = (MagicCleanupScene.PictureWidth / 2 - 0.3f, MagicCleanupScene.PictureHeight / 2 - 0.3f);
        for (var row = 0; row <= 7; row++)
        {
            // Eight rows make seven gaps: row 0 lies at halfHeight and row 7 at -halfHeight.
            var y = halfHeight - row * (2 * halfHeight / 7);
            // Odd rows run back, so each row starts on the side where the last one ended and the
            // stroke never crosses the picture aslant.
            var (from, to) = row % 2 == 0 ? (-halfWidth, halfWidth) : (halfWidth, -halfWidth);
            yield return MagicCleanupScene.PictureAt + new Vector2(from, y);
            yield return MagicCleanupScene.PictureAt + new Vector2(to, y);
        }
    }
}
