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
