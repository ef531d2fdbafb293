using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.MissingGifts;

/// <summary>
/// Lights the way to the hidden gifts: for every gift still missing, the three glows that lie best between it and the searching
/// character shine. It also tells whether the character is near a missing gift.
/// </summary>
public sealed class MissingGiftsTracker : Behaviour
{
    private const int GlowsPerGift = 3;
    private const float Farthest = 100;

    public required Transform Character { get; set; }

    /// <summary>A gift is missing while its object is active.</summary>
    public required List<Transform> Gifts { get; set; }

    /// <summary>At least three.</summary>
    public required List<Transform> LightGlows { get; set; }

    public required float ThresholdDistance { get; set; }

    public KorEvent NearGiftEvent { get; } = new();
    public KorEvent FarFromGiftEvent { get; } = new();

    public IEnumerable<Transform> MissingGifts => Gifts.Where(gift => gift.SceneObject.ActiveInHierarchy);

    public void SetLights()
    {
        foreach (var glow in LightGlows)
            glow.SceneObject.SetActive(false);
        foreach (var gift in MissingGifts.ToList())
            SortLights(gift);
    }

    /// <summary>
    /// Puts the glows in order of how well they lie between the gift and the character, and lights the first three. The order compares
    /// the means themselves: rounding their difference up would call a glow both nearer and not farther than another, and the sort
    /// would then light glows far from the way.
    /// </summary>
    public void SortLights(Transform gift)
    {
        LightGlows.Sort((a, b) => Between(a, gift).CompareTo(Between(b, gift)));
        foreach (var glow in LightGlows.Take(GlowsPerGift))
            glow.SceneObject.SetActive(true);
    }

    public void CheckAndFireGiftProximity()
    {
        var nearest = MissingGifts.Select(gift => Vector3.Distance(Character.Position, gift.Position)).Prepend(Farthest).Min();
        if (nearest < ThresholdDistance)
            NearGiftEvent.Invoke();
        else
            FarFromGiftEvent.Invoke();
    }

    protected override void OnStart() => SetLights();

    private float Between(Transform glow, Transform gift) =>
        (Vector3.Distance(glow.Position, gift.Position) + Vector3.Distance(glow.Position, Character.Position)) / 2;
}
