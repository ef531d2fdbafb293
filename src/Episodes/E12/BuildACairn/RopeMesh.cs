namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// A rope drawn as a row of segments from its top (0) to its end (1). Only the part within the clip range is shown; its ends may be
/// set beyond 0 and 1 while the rope grows back.
/// </summary>
public sealed class RopeMesh : Behaviour
{
    /// <summary>From the top down.</summary>
    public required IReadOnlyList<SceneObject> Segments { get; set; }

    public float ClipFrom { get; private set; }

    public float ClipTo { get; private set; } = 1;

    public void SetClipRange(float from, float to)
    {
        (ClipFrom, ClipTo) = (from, to);
        for (var index = 0; index < Segments.Count; index++)
        {
            var middle = (index + 0.5f) / Segments.Count;
            Segments[index].SetActive(middle >= from && middle <= to);
        }
    }
}
