using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>
/// Carries a garden-party item to a guest across a scene wider than the screen: it scrolls by the sky to see both, or, for a long
/// way, holds the item at the edge of the screen until the guest comes into view.
/// </summary>
/// <param name="rest">
/// Where a view left at a place comes to rest, in a scene whose view moves on by itself after a scroll; the scroll to see both aims
/// there, and is given up for the way along the edge where both would not be well in view from there.
/// </param>
public sealed class GardenPartyMoves(float leftWall, float rightWall, Func<float, float>? rest = null)
{
    private const float HalfView = 10;
    private const float Reach = 6.5f;
    private const float SkyHeight = 0.72f;

    private float LeftmostCamera => leftWall + HalfView;
    private float RightmostCamera => rightWall - HalfView;

    private static float Camera => Korvani.Engine.Drawing.Camera.Main!.Transform.Position.X;

    public async Task Carry(Child child, GardenPartyDraggable item, GardenPartyGuest guest, IEnumerable<GardenPartySpawnSpot> spots)
    {
        // An item that was thrown back may have come down on this one: it would be picked up in its place.
        if (Cover(item) is { } cover && child.CanReach(cover))
        {
            await MoveAside(child, spots, cover);
            return;
        }

        var (from, to, there) = (item.Position.X, guest.CenterPosition.X, guest.GuestCenterPositionTransform);
        if (child.CanReach(item) && child.CanReach(there) && IsWellInView(to))
        {
            await child.Drag(item, there);
            return;
        }

        var both = Math.Clamp((from + to) / 2, LeftmostCamera, RightmostCamera);
        if (rest is not null)
            both = rest(both);
        if (MathF.Abs(from - to) <= 2 * Reach && MathF.Abs(Camera - both) > 0.5f
            && (rest is null || (IsWellInView(from, both) && IsWellInView(to, both))))
        {
            await Scroll(child, both);
            return;
        }

        if (!child.CanReach(item) || !IsWellInView(from))
        {
            await Scroll(child, Math.Clamp(from, LeftmostCamera, RightmostCamera));
            return;
        }

        await child.Press(item);
        await child.Wait(0.3f);
        var edge = to > from ? 0.97f : 0.03f;
        await child.SlideTo(Place.OnScreen(new Vector2(Screen.Width * edge, Screen.Height * 0.55f)));

        // A press where the item was a moment ago, while it still fell after it was thrown back, carries nothing: lift and try again.
        if (!item.Model.IsSelected)
        {
            await child.Lift();
            return;
        }

        await child.Until(() => child.CanReach(there) && IsWellInView(to));
        await child.SlideTo(there);
        await child.Wait(0.3f);
        await child.Lift();
    }

    /// <summary>
    /// Scrolls the scene on by most of a view, as a child looks along it for something that is not in sight: on in the direction given
    /// (1 to the right, -1 to the left), or back at the end of the scene. Gives the direction it looked in.
    /// </summary>
    public async Task<int> LookAlong(Child child, int direction)
    {
        if (direction > 0 ? Camera >= RightmostCamera - 0.1f : Camera <= LeftmostCamera + 0.1f)
            direction = -direction;
        var goal = Math.Clamp(Camera + direction * HalfView * 1.4f, LeftmostCamera, RightmostCamera);
        await Scroll(child, rest?.Invoke(goal) ?? goal);
        return direction;
    }

    /// <summary>Another item that a touch on the middle of this one would pick up instead.</summary>
    private static GardenPartyDraggable? Cover(GardenPartyDraggable item) =>
        PhysicsQuery.AtPoint(item.Collider2D.Bounds.Center.XY()).Select(collider => collider.SceneObject.Get<GardenPartyDraggable>())
            .FirstOrDefault(other => other is { IsInteractive: true }) is { } top && top != item ? top : null;

    /// <summary>Into a free spot in view, or else a little way towards the middle of the screen, where it falls to the ground.</summary>
    private async Task MoveAside(Child child, IEnumerable<GardenPartySpawnSpot> spots, GardenPartyDraggable cover)
    {
        var spot = spots.Where(spot => !spot.HasItem && child.CanReach(spot.Collider) && IsWellInView(spot.SpotTransform.Position.X))
            .MinBy(spot => MathF.Abs(spot.SpotTransform.Position.X - cover.Position.X));
        var aside = cover.Position + new Vector3(cover.Position.X > Camera ? -3 : 3, 1, 0);
        await child.Drag(cover, spot is null ? aside : spot.Collider);
    }

    /// <summary>Clear of the edges that scroll, unless the scene ends there.</summary>
    private bool IsWellInView(float x) => IsWellInView(x, Camera);

    private bool IsWellInView(float x, float camera) =>
        MathF.Abs(x - camera) < Reach || (x < camera && camera <= LeftmostCamera + 0.1f)
            || (x > camera && camera >= RightmostCamera - 0.1f);

    /// <summary>The scene follows the finger on the sky, a little at a time.</summary>
    private static async Task Scroll(Child child, float goal)
    {
        var by = Math.Clamp(goal - Camera, -HalfView * 1.4f, HalfView * 1.4f) * Screen.Width / (2 * HalfView);
        var (middle, sky) = (Screen.Width / 2, Screen.Height * SkyHeight);
        await child.Drag(Place.OnScreen(new Vector2(middle + by / 2, sky)), Place.OnScreen(new Vector2(middle - by / 2, sky)));
    }
}
