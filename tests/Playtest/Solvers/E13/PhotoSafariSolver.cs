using Korvani.Common.SharedData;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.PhotoSafari;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>
/// Slides the nearest animal still to be photographed into the viewfinder and presses the camera button; in the album, drags each
/// footprint onto the photo of its animal.
/// </summary>
public sealed class PhotoSafariSolver : Solver<PhotoSafariScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? NoWrongChoice =>
        "The child photographs whichever animals of the habitat it finds in the viewfinder; no photo is a wrong one.";

    private const float Near = 0.8f;

    /// <summary>
    /// A visit takes three photos of the place's animals, and the guide may still lack the photo, the footprint or the class of another
    /// of them: the journey comes back, as a child who fills the guide does.
    /// </summary>
    public override bool HasMoreToShow(MiniGameDataModel progress)
    {
        if (TravelGuideScene.Of(Scene) is not { } guide)
            return false;

        var record = TravelGuideSaveController.Parse(progress.GetMinigameCustomSaveData(guide.MiniGameConfig), out _);
        return Animals.In(Scene.Biome).Any(animal => record?.Animals.FirstOrDefault(entry => entry.AnimalName == animal.NameText)
            is not { PhotoUnlocked: true, FootprintUnlocked: true, AnimalClassUnlocked: true });
    }

    public override async Task Move(Child child)
    {
        var game = child.The<PhotoSafariGame>();
        if (game.Phase == PhotoSafariGame.Phases.Matching)
        {
            if (game.Album.Transform.LocalScale.X < 0.99f)
                return;
            if (game.PawPrints.FirstOrDefault(static print => print.SceneObject.ActiveSelf && !print.Matched) is { } print)
                await child.Drag(print, game.Frames[print.AnimalIndex]);
            return;
        }

        if (game.Phase != PhotoSafariGame.Phases.Camera)
            return;
        if (game.CanShoot)
        {
            await child.TapButton(PhotoSafariSet.ShutterName);
            return;
        }

        if (!child.IsInputOn || !game.CameraMovementController.IsEnabled || game.NearestAnimalToPhotograph is not { } animal)
            return;
        var view = game.Viewfinder.Position.XY();
        var away = animal.Transform.Position.XY() - view;
        if (MathF.Abs(away.X) < Near)
            return;

        // The world follows the finger: to bring the animal to the middle, drag from it towards the middle, a screen at a time.
        var step = new Vector2(Math.Clamp(away.X, -7, 7), 0);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2 + new Vector2(0, 0.6f * perUnit);
        await child.Drag(Place.OnScreen(middle + step * perUnit / 2), Place.OnScreen(middle - step * perUnit / 2));
    }
}
