namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The leaf that turns over the spine: it lifts from one page, narrowing towards the spine, and opens out again on the other, each half
/// as long as a half of the book's turn. At rest it is hidden, and the book's own pages show.
/// </summary>
public sealed class TravelGuideLeaf : Behaviour
{
    public required Transform LeftLeaf { get; set; }

    public required Transform RightLeaf { get; set; }

    public float HalfDuration { get; set; } = 0.5f;

    /// <summary>The front cover of the closed book, over the right page, and what it uncovers on the left as it swings open.</summary>
    public Transform? Cover { get; set; }

    public Transform? LeftSide { get; set; }

    public bool IsOpening { get; private set; }

    /// <summary>The cover swings over to the left, and the left page opens out beneath it.</summary>
    public void OpenBook() => Open(Lifetime).Forget();

    public void FlipRight() => Flip(RightLeaf, LeftLeaf, Lifetime).Forget();

    public void FlipLeft() => Flip(LeftLeaf, RightLeaf, Lifetime).Forget();

    private async Task Flip(Transform from, Transform to, CancellationToken token)
    {
        to.SceneObject.SetActive(false);
        await Sweep(from, 1, 0, token);
        from.SceneObject.SetActive(false);
        await Sweep(to, 0, 1, token);
        to.SceneObject.SetActive(false);
    }

    private async Task Open(CancellationToken token)
    {
        if (Cover is null || LeftSide is null)
            return;
        IsOpening = true;
        await Sweep(Cover, 1, 0, token);
        Cover.SceneObject.SetActive(false);
        await Sweep(LeftSide, 0, 1, token);
        IsOpening = false;
    }

    private async Task Sweep(Transform leaf, float start, float end, CancellationToken token)
    {
        leaf.SceneObject.SetActive(true);
        for (var progress = 0f; progress < 1; progress += Time.DeltaTime / HalfDuration)
        {
            var eased = 1 - (1 - progress) * (1 - progress);
            leaf.LocalScale = new Vector3(MathF.Max(0.02f, start + (end - start) * eased), 1, 1);
            await Wait.NextFrame(token);
        }

        leaf.LocalScale = new Vector3(MathF.Max(0.02f, end), 1, 1);
    }
}
