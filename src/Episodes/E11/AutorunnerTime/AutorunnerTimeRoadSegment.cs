namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>
/// One stretch of the bus's road, with its own sky. Its animator blends that sky from morning to noon, evening and night through three
/// parameters; a bus stop's passenger waves from the start.
/// </summary>
public sealed class AutorunnerTimeRoadSegment : Behaviour
{
    public const string Waving = nameof(Waving);

    public required Animator Animator { get; set; }

    /// <summary>Its width is the stretch's width.</summary>
    public required SpriteRenderer SpriteRenderer { get; set; }

    public Animator? PassengerAnimator { get; set; }

    public bool IsBusStop { get; set; }

    public Animator GetAnimator() => Animator;

    public float GetBoundsSizeX() => SpriteRenderer.Bounds.Size.X;

    protected override void OnStart()
    {
        if (IsBusStop)
            PassengerAnimator?.SetBool(Waving, true);
    }
}
