namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The creature being stitched: its places, of which one may be filled at the start and others open as parts are sewn on. A category
/// may have several places (two arms), which are filled together and counted once.
/// </summary>
public sealed class StitchBody : Behaviour
{
    /// <summary>Every place of the creature, in the order that decides the stored record.</summary>
    public required IReadOnlyList<BodyPart> BodyParts { get; set; }

    /// <summary>The one place that may be filled at the start.</summary>
    public required BodyPart InitialBodyPart { get; set; }

    /// <summary>Places that need not be filled for the creature to be finished.</summary>
    public IReadOnlyList<BodyPart> OptionalBodyParts { get; set; } = [];

    /// <summary>Raised with the category after every attempt to sew on a part.</summary>
    public EngineEvent<string> BodyPartAttached { get; } = new();

    /// <summary>First attachments in required categories.</summary>
    public int AttachedUniqueBodyPartCount { get; private set; }

    /// <summary>The number of categories that must be filled.</summary>
    public int UniqueBodyPartCount => BodyParts.Except(OptionalBodyParts).Select(part => part.CategoryName).Distinct().Count();

    public BodyPart? GetBodyPart(string? category) => BodyParts.FirstOrDefault(part => part.CategoryName == category);

    public BodyPart? GetRandomBodyPart(bool shouldBeActive, bool shouldBeAttached) =>
        BodyParts.Where(part => part.IsActive == shouldBeActive && part.IsPartAttached == shouldBeAttached).ToList() is { Count: > 0 } parts
            ? parts.GetRandom()
            : null;

    public void SetSnappingPointsVisible(string? targetCategory, bool isVisible)
    {
        foreach (var part in BodyParts.Where(part => part.CategoryName == targetCategory))
            part.SetSnappingPointVisible(isVisible);
    }

    /// <summary>
    /// Shows the label in every place of the category. True when a place was newly filled; a part dropped on an occupied place
    /// swaps the variant there and is not counted.
    /// </summary>
    public bool AttachBodyPart(string category, string label)
    {
        var parts = BodyParts.Where(part => part.CategoryName == category).ToList();
        if (parts.Count == 0)
            KorLogger.LogError(this, $"No bodyPart found with category {category}");

        var isNew = true;
        foreach (var part in parts)
        {
            part.ShowBodyPart(label);
            if (part.IsPartAttached)
            {
                isNew = false;
                continue;
            }

            part.IsPartAttached = true;
            foreach (var subPart in part.ConnectedSubParts)
                subPart.InitializeAsAttachable();
        }

        if (isNew && parts.Any(part => !OptionalBodyParts.Contains(part)))
            AttachedUniqueBodyPartCount++;

        BodyPartAttached.Invoke(category);
        return isNew;
    }

    /// <summary>The label of each category, as the first of its places shows it; none for a category never filled.</summary>
    public Dictionary<string, string?> GetBodyConfiguration()
    {
        Dictionary<string, string?> configuration = [];
        foreach (var part in BodyParts)
            configuration.TryAdd(part.CategoryName, part.LabelName);
        return configuration;
    }

    protected override void OnStart()
    {
        foreach (var part in BodyParts)
        {
            if (part == InitialBodyPart)
                part.InitializeAsAttachable();
            else
                part.SetActive(false);
        }

        foreach (var part in BodyParts)
            part.SetSnappingPointVisible(false);
    }
}
