namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>The straight walks of the visitors and shadows, a step each frame, in a given time; each ends on its
/// target, not a step short.</summary>
internal static class ShadowHuntMoves
{
    public static async Task Walk(Transform moved, Func<Vector3> target, float duration, CancellationToken token)
    {
        var start = moved.Position;
        for (var progress = 0f; progress < 1; progress += duration > 0 ? Time.DeltaTime / duration : 1)
        {
            moved.Position = Vector3.Lerp(start, target().WithZ(start.Z), Math.Clamp(progress, 0, 1));
            await Wait.NextFrame(token);
        }

        moved.Position = target().WithZ(start.Z);
    }
}
