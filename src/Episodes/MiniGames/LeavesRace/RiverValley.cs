using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.MiniGames.LeavesRace;

/// <summary>
/// The valley that a river ride runs through, seen in depth: its colours, the backdrop whose ground begins at the ride's horizon, and
/// the cameras. The backdrop lies far above the stage with a camera of its own, and the eye looks down the river far below it, so that
/// cards, buttons and pens stay in the flat picture of the standard camera.
/// </summary>
public static class RiverValley
{
    /// <summary>Where the ground of the ride meets the backdrop's sheet.</summary>
    public const float HorizonLevel = 490;

    /// <summary>How far above and below the stage the backdrop and the river lie.</summary>
    public const float Away = 500;

    public static readonly Color River = Water.Shade(0.4f);
    public static readonly Color Bank = Sand.Shade(0.4f);
    public static readonly Color Meadow = Color.Hex(0x86D06A);

    /// <summary>Hills beyond the meadow, with a hazy row of <paramref name="trees"/> trees standing from <paramref name="treesFrom"/>
    /// down to the horizon.</summary>
    public static Backdrop Of(string name, int trees, float treesFrom, int seed) => new(
        name,
        Backdrops.OpenSky,
        far => far.Hills(380, 70, 3, Color.Hex(0xB5E2CC)).Hills(450, 35, 2, Color.Hex(0xA2DDA0))
            .Hazy(0.3f, row => row.Scatter(trees, treesFrom, 494, (pen, dice) =>
                pen.Stock(dice.Pick(["evergreen-tree", "deciduous-tree"]), 0, -46, 100))),
        land => land.Band(HorizonLevel, Landscape.Height, Meadow.Pale(0.25f), Meadow))
    { Seed = seed, Weather = Weather.Clouds };

    /// <summary>The backdrop above the stage and its camera, and the eye on the <paramref name="river"/>, which this returns.</summary>
    public static Camera Cameras(GameStage stage, Backdrop valley, SceneObject river, Vector3 eyeAt, Quaternion facing, float fieldOfView)
    {
        var scenery = stage.World.Child("Scenery", new Vector2(0, Away));
        valley.Build(scenery.Transform);
        scenery.Child("Camera", new Vector3(0, 0, -10)).Add(new Camera { Depth = -2 });
        stage.Camera.BackgroundColor = Color.Clear;
        var eye = river.Child("Camera", eyeAt);
        eye.Transform.LocalRotation = facing;
        return eye.Add(new Camera { IsOrthographic = false, FieldOfView = fieldOfView, FarClip = 100, Depth = -1 });
    }
}
