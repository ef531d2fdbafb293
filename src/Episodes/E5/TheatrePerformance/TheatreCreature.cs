namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>
/// A stitched creature drawn from its description, a label for each part: the parts that the description leaves out stay off, as
/// they were on the mat.
/// </summary>
public sealed class TheatreCreature : Component
{
    public required IReadOnlyList<SpriteResolver> Parts { get; set; }

    public IReadOnlyDictionary<string, string?> Description { get; private set; } = new Dictionary<string, string?>();

    public void Show(IReadOnlyDictionary<string, string?> description)
    {
        Description = description;
        foreach (var part in Parts)
        {
            var label = description.GetValueOrDefault(part.Category);
            var isShown = label is not null && part.SetLabel(label);
            part.Require<SpriteRenderer>().Enabled = isShown;
        }
    }
}
