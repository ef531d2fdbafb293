using Korvani.Episodes.E201.DeviceSafari;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Slides the room until the nearest device still hidden lies in the magnifying glass, then taps it.</summary>
public sealed class DeviceSafariSolver : Solver<DeviceSafariScene>
{
    /// <summary>The room is slid by dragging high up on the wall, where nothing takes a touch.</summary>
    private const float WallHeight = 3.4f;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var environment = child.The<DeviceSafariEnvironment>();
        var taps = child.The<DeviceSafariTaps>();
        var lens = taps.Lens.Position.XY();
        if (environment.RemainingDevices.Where(static device => device.ActiveInHierarchy).MinBy(device => MathF.Abs(device.Transform.Position.X - lens.X)) is not { } device)
            return;

        if (taps.IsInGlass(device.Transform))
        {
            await child.Tap(device);
            return;
        }

        // The room follows the finger: to bring the device to the glass, drag from its side towards the other, a screen at a time.
        var away = Math.Clamp(device.Transform.Position.X - lens.X, -7, 7);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2 + WallHeight * perUnit);
        await child.Drag(Place.OnScreen(middle + new Vector2(away * perUnit / 2, 0)), Place.OnScreen(middle - new Vector2(away * perUnit / 2, 0)));
    }
}
