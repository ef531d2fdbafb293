using Korvani.Common.Gameplay.Lasso;

namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>
/// The doors in front of the tidy shelf. A timed door opens for a few seconds when tapped; a toggle door stays open until tapped again,
/// and no loop can be drawn while it is open. On Easy there is no door.
/// </summary>
public sealed class ShelfOrganizerDoor : BaseBehaviour
{
    private const float SwingDuration = 0.4f;

    public required ShelfOrganizerShelf Shelf { get; set; }

    /// <summary>The two leaves, which fold to the sides as the door opens.</summary>
    public required IReadOnlyList<Transform> Leaves { get; set; }

    public bool IsMedium { get; set; }

    public float DoorAnimationDuration { get; set; } = 4;

    public required SelectionTracer SelectionTracer { get; set; }

    /// <summary>A toggle door that was tapped shut and has not yet swung to; it counts as open until it has.</summary>
    public bool IsSwingingShut { get; private set; }

    public void Setup(bool isShown, bool isTimed)
    {
        SceneObject.SetActive(isShown);
        IsMedium = isTimed;
    }

    public void OnTapOnDoor()
    {
        if (IsMedium)
            PlayDoorAnimationMedium(Lifetime).Forget();
        else
            PlayDoorAnimationHard().Forget();
    }

    public async Task PlayDoorAnimationMedium(CancellationToken token)
    {
        if (Shelf.IsDoorOpen)
            return;
        Shelf.IsDoorOpen = true;
        Swing(open: true);
        await Wait.Seconds(DoorAnimationDuration, token);
        Swing(open: false);
        Shelf.IsDoorOpen = false;
    }

    public async Task PlayDoorAnimationHard()
    {
        if (!Shelf.IsDoorOpen)
        {
            Swing(open: true);
            Shelf.IsDoorOpen = true;
            SelectionTracer.Enabled = false;
            return;
        }

        Swing(open: false);
        IsSwingingShut = true;
        await Wait.Seconds(SwingDuration, Lifetime);
        IsSwingingShut = false;
        SelectionTracer.Enabled = true;
        Shelf.IsDoorOpen = false;
    }

    private void Swing(bool open)
    {
        foreach (var leaf in Leaves)
            _ = leaf.TweenScaleX(open ? 0.12f : 1, SwingDuration);
    }
}
