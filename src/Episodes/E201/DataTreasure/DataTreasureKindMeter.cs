namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>
/// Above the password, a round that must mix kinds shows a ring for each kind it wants; a ring fills with a kind's colour once the
/// password holds a character of that kind, so that a child who cannot read sees how many kinds are still missing.
/// </summary>
public sealed class DataTreasureKindMeter : Behaviour
{
    public required DataTreasureButtonController Controller { get; set; }

    /// <summary>The rings, each with the dot that fills it.</summary>
    public required IReadOnlyList<(SceneObject Ring, SpriteRenderer Dot)> Rings { get; set; }

    public required Func<string, Color> ColourOf { get; set; }

    public void Refresh()
    {
        var (_, mix) = Controller.CurrentRule;
        var wanted = mix ? Controller.NumberOfTypesInCurrentPassword : 0;
        var kinds = Controller.Password.Select(static character => character.Category).Distinct().ToList();
        foreach (var (index, (ring, dot)) in Rings.Index())
        {
            ring.SetActive(index < wanted);
            dot.SceneObject.SetActive(index < kinds.Count);
            if (index < kinds.Count)
                dot.Color = ColourOf(kinds[index]);
        }
    }
}
