namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>Now and then the creature gets a funny extra, such as a party hat: never more than one at a time.</summary>
public sealed class AnimalMakerGigglePartManager : Behaviour
{
    private SceneObject? _activeGiggleItem;

    public required IReadOnlyList<SceneObject> GiggleItems { get; set; }

    public float GigglePartProbability { get; set; } = 0.2f;

    public void ActivateGigglePartWithProbability()
    {
        if (Rng.Range(0f, 1f) < GigglePartProbability)
            ActivateRandomGigglePart();
    }

    public void ActivateRandomGigglePart()
    {
        if (GiggleItems.Count == 0)
            return;
        DeactivateGiggleParts();
        _activeGiggleItem = Rng.Pick(GiggleItems);
        _activeGiggleItem.SetActive(true);
    }

    public void DeactivateGiggleParts()
    {
        foreach (var item in GiggleItems)
            item.SetActive(false);
        _activeGiggleItem = null;
    }
}
