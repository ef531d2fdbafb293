using Korvani.Episodes.E202.PhotoSafariFriends;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Slides the nearest pair not yet photographed into the viewfinder and presses the shutter.</summary>
public sealed class PhotoSafariFriendsSolver : Solver<PhotoSafariFriendsScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    public override string? NoWrongChoice =>
        "The child photographs whichever pairs of friends it finds: every pair is kind to each other, and the shutter takes "
        + "only a pair in the viewfinder that is not in the album yet.";

    private const float Near = 0.4f;

    public override async Task Move(Child child)
    {
        var subjects = child.The<PhotoSafariFriendsSubjects>();
        if (!subjects.IsShooting || !child.IsInputOn)
            return;

        if (subjects.CanPhotograph)
        {
            await child.TapButton(PhotoSafariSet.ShutterName);
            return;
        }

        var view = subjects.View.Transform.Position;
        if (subjects.NearestToPhotograph(view) is not { } pair)
            return;

        var away = pair.Position.X - view.X;
        if (MathF.Abs(away) < Near)
            return;

        // The landscape follows the finger: to bring the pair to the middle, drag from its side towards the middle.
        var step = new Vector2(Math.Clamp(away, -7, 7), 0);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        await child.Drag(Place.OnScreen(middle + step * perUnit / 2), Place.OnScreen(middle - step * perUnit / 2));
    }
}
