namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>The thought bubble that shows a need: it pops up with it, shakes when the need grows urgent, and goes when it is met.</summary>
public sealed class BubbleController : Behaviour
{
    public required SpriteRenderer NeedRenderer { get; set; }

    public TimelineDirector? SpawnPlayable { get; set; }

    public TimelineDirector? DespawnPlayable { get; set; }

    public TimelineDirector? UrgentPlayable { get; set; }

    public required IReadOnlyList<KeyValuePair<BodilyNeed, Sprite>> NeedSprites { get; set; }

    public BodilyNeed? ShownNeed { get; private set; }

    public void SetBubbleNeed(BodilyNeed need)
    {
        NeedRenderer.Sprite = NeedSprites.FirstOrDefault(entry => entry.Key == need).Value;
        ShownNeed = need;
        SpawnPlayable?.Play();
    }

    public void SetBubbleSatisfied()
    {
        ShownNeed = null;
        DespawnPlayable?.Play();
    }

    public float GetBubbleSatisfiedDuration() => DespawnPlayable?.Duration ?? 0;

    public void SetBubbleUrgent() => UrgentPlayable?.Play();
}
