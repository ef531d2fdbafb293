using Korvani.Common.Misc.Components.Touching;
using Korvani.Episodes.E201.DeviceSafari;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Slides the room until the nearest device still hidden lies in the magnifying glass, then taps it.</summary>
public sealed class DeviceSafariSolver : Solver<DeviceSafariScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.World()];

    /// <summary>The room is slid by dragging high up on the wall, where nothing takes a touch.</summary>
    private const float WallHeight = 3.4f;

    /// <summary>How far above or below its middle the magnifying glass shows a thing whole, as the room slides only sideways.</summary>
    private const float GlassReach = 2.5f;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var environment = child.The<DeviceSafariEnvironment>();
        var taps = child.The<DeviceSafariTaps>();
        var lens = taps.Lens.Position.XY();
        if (environment.RemainingDevices.Where(static device => device.ActiveInHierarchy)
            .MinBy(device => MathF.Abs(device.Transform.Position.X - lens.X)) is not { } device)
            return;

        if (taps.IsInGlass(device.Transform))
        {
            await child.Tap(device);
            return;
        }

        await SlideToTheGlass(child, lens, device.Transform);
    }

    /// <summary>
    /// A thing of the room that needs no electricity, tapped in the magnifying glass: the room is slid until the nearest such thing
    /// lies in it.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (!child.IsInputOn)
            return false;

        var environment = child.The<DeviceSafariEnvironment>();
        var taps = child.The<DeviceSafariTaps>();
        var lens = taps.Lens.Position.XY();
        var things = child.All<Tappable>()
            .Where(thing => thing.SceneObject.ActiveInHierarchy && !environment.EnvironmentDevices.PresetItems.Contains(thing.SceneObject)
                && thing.SceneObject.Get<DeviceSafariGoon>() is null && !thing.Transform.IsChildOf(taps.Lens)
                    && MathF.Abs(thing.Transform.Position.Y - lens.Y) < GlassReach)
            .ToList();
        if (things.MinBy(thing => MathF.Abs(thing.Transform.Position.X - lens.X)) is not { } nearest)
            return false;

        if (!taps.IsInGlass(nearest.Transform))
        {
            await SlideToTheGlass(child, lens, nearest.Transform);
            return false;
        }

        var device = environment.RemainingDevices.FirstOrDefault(static device => device.ActiveInHierarchy);
        return device is not null && await Choice.Tap(device, things.Where(thing => taps.IsInGlass(thing.Transform)))
            .TakeWrong(child, Chance);
    }

    /// <summary>The room follows the finger: to bring a thing to the glass, drag from its side towards the other,
    /// a screen at a time.</summary>
    private static Task SlideToTheGlass(Child child, Vector2 lens, Transform thing)
    {
        var away = Math.Clamp(thing.Position.X - lens.X, -7, 7);
        var perUnit = Screen.Height / (2 * Camera.StandardSize);
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2 + WallHeight * perUnit);
        return child.Drag(Place.OnScreen(middle + new Vector2(away * perUnit / 2, 0)),
            Place.OnScreen(middle - new Vector2(away * perUnit / 2, 0)));
    }
}
