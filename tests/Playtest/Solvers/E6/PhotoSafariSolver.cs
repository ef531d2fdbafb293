using Korvani.Episodes.E6.PhotoSafari;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Drags the nearest animal that is still to be photographed into the viewfinder, presses the shutter, and
/// finishes at the album.</summary>
public sealed class PhotoSafariSolver : Solver<PhotoSafariScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? NoWrongChoice =>
        "The child photographs whichever animals it finds: the shutter takes only an animal in the viewfinder, and any three of "
        + "them make the album.";

    private const float Near = 0.8f;

    public override async Task Move(Child child)
    {
        var game = child.The<PhotoSafariController>();
        if (game.SeeingPhotos)
        {
            await child.TapButton("FinishButton");
            return;
        }

        if (game.CanShoot)
        {
            await child.TapButton(PhotoSafariSet.ShutterName);
            return;
        }

        if (!child.IsInputOn || !game.CameraMovementController.IsEnabled)
            return;

        var view = Camera.Main!.Transform.Position;
        var animal = game.AnimalSubsetToSpawn
            .Where(animal => animal.ActiveInHierarchy && animal.Get<PhotoSafariAnimal>() is { IsPhotographed: false })
            .MinBy(animal => Vector2.Distance(animal.Transform.Position.XY(), view.XY()));
        if (animal is null)
            return;

        var centre = animal.Get<Collider>()!.Bounds.Center.XY();
        var away = centre - view.XY();
        if (away.Length() < Near)
            return;

        // The world follows the finger: to bring the animal to the middle, drag from it towards the middle, a screen at a time.
        var step = Vector2.Clamp(away, new Vector2(-7, -3.5f), new Vector2(7, 3.5f));
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2 + new Vector2(0, 0.6f * perUnit);
        await child.Drag(Place.OnScreen(middle + step * perUnit / 2), Place.OnScreen(middle - step * perUnit / 2));
    }
}
