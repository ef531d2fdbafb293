using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// Shows a bed's plant as its record says: sown, sprouting, leafy, ripe with its fruit or root as it grows, dried up, or picked and
/// waiting for the basket; it bounces as it grows.
/// </summary>
public sealed class Plant : Behaviour
{
    /// <summary>The growth at which a plant is ripe.</summary>
    public const float Ripe = 1;

    private const float SproutFrom = 0.3f;
    private const float LeafyFrom = 0.6f;

    public required SpriteRenderer Picture { get; set; }

    /// <summary>How wide the plant is drawn when ripe; the stages before are smaller.</summary>
    public float Width { get; set; } = 1.6f;

    public Seed? Seed { get; private set; }

    public void Show(FieldSaveData plant, Seed? seed, bool bounce)
    {
        Seed = seed;
        var (sprite, width) = (plant, seed) switch
        {
            ({ HasPlant: false }, _) or (_, null) => (null, 0f),
            ({ IsHarvested: true }, _) => (NatureParkArt.Picked(seed.Picture), Width * 0.75f),
            ({ IsDead: true }, _) => (NatureParkArt.Withered, Width * 0.8f),
            ({ GrowthStage: >= Ripe }, _) => (NatureParkArt.Ripe(seed.Picture, seed.Value), Width),
            ({ GrowthStage: >= LeafyFrom }, _) => (NatureParkArt.YoungPlant, Width * 0.8f),
            ({ GrowthStage: >= SproutFrom }, _) => (Sprite.Stock("seedling"), Width * 0.6f),
            _ => (NatureParkArt.Sown(seed.Picture), Width * 0.7f),
        };
        Picture.Sprite = sprite?.WithWidth(width);
        if (bounce && sprite is not null)
            Transform.TweenScale(1, 0.5f).From(new Vector3(0.6f)).WithEase(Easing.OutBack);
    }

    /// <summary>A touch with no tool in hand: the plant sways, as leaves do when brushed; it keeps its height, and so its foot in the
    /// soil.</summary>
    public void Sway() => Transform.PunchScale(new Vector3(0.14f, 0, 0), 0.4f, 5);
}
