namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>The door at the back of a room, through which the longest-staying creature leaves when the room is too full.</summary>
public sealed class SortingChaosExitDoor : BaseBehaviour
{
    private const float DoorCloseDuration = 1;
    private const float OpenWidth = 0.15f;

    [NotCopied]
    public bool IsDoorOpen { get; private set; }

    /// <summary>The door's leaf, which folds to the side as it opens.</summary>
    public required Transform Leaf { get; set; }

    public void OpenDoor()
    {
        if (IsDoorOpen)
            return;
        IsDoorOpen = true;
        _ = Leaf.TweenScaleX(OpenWidth, 0.35f);
    }

    public void CloseDoor() => CloseDoorAsync(Lifetime).Forget();

    private async Task CloseDoorAsync(CancellationToken token)
    {
        if (!IsDoorOpen)
            return;
        _ = Leaf.TweenScaleX(1, 0.35f);
        await Wait.Seconds(DoorCloseDuration, token);
        IsDoorOpen = false;
    }
}
