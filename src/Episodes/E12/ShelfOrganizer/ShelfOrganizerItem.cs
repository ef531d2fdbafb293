namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>One place of a shelf, on both sides: the copy that the child circles and the tidy reference.</summary>
public sealed class ShelfOrganizerItem : Behaviour
{
    private const float HelpRadius = 1.1f;
    private const int HelpPoints = 12;

    private Sprite? _finalSpriteToShow;
    private SceneObject? _giggleObject;

    public required SpriteRenderer InteractiveSpriteRenderer { get; set; }

    public required SpriteRenderer ReferenceSpriteRenderer { get; set; }

    public required Transform GiggleItemAnchor { get; set; }

    public required ParticleEmitter MagicBurst { get; set; }

    public required ParticleEmitter ChaosBurst { get; set; }

    [NotCopied]
    public bool IsDifferent { get; private set; }

    /// <summary>A closed ring round the place, for the pen of the help.</summary>
    [NotCopied]
    public List<Vector3> HelpBoundary { get; private set; } = [];

    public Vector3 ItemPosition => InteractiveSpriteRenderer.Transform.Position;

    public SceneObject? GiggleObject => _giggleObject;

    public void PopulateAsNormalWithSprites(Sprite referenceSprite)
    {
        IsDifferent = false;
        (ReferenceSpriteRenderer.Sprite, InteractiveSpriteRenderer.Sprite) = (referenceSprite, referenceSprite);
    }

    public void PopulateAsDifferentWithSprites(Sprite? referenceSprite, Sprite? displayedSprite, Sprite? finalSprite)
    {
        IsDifferent = true;
        (ReferenceSpriteRenderer.Sprite, InteractiveSpriteRenderer.Sprite, _finalSpriteToShow) =
            (referenceSprite, displayedSprite, finalSprite);
    }

    /// <summary>The figure sits on the place itself, so that it stays with its shelf wherever the shelf goes.</summary>
    public void PopulateWithGiggleItem(Sprite referenceSprite, SceneObject giggleTemplate)
    {
        PopulateAsDifferentWithSprites(referenceSprite, null, referenceSprite);
        _giggleObject = giggleTemplate.Copy(GiggleItemAnchor, active: true);
        _giggleObject.Transform.LocalPosition = Vector3.Zero;
    }

    public void OnCorrectSelection()
    {
        MagicBurst.Play();
        IsDifferent = false;
        (ReferenceSpriteRenderer.Sprite, InteractiveSpriteRenderer.Sprite) = (_finalSpriteToShow, _finalSpriteToShow);
        _giggleObject?.SetActive(false);
    }

    public void OnWrongSelection() => ChaosBurst.Play();

    /// <summary>A place not in use this game is empty on both sides.</summary>
    public void Hide()
    {
        Enabled = false;
        SceneObject.SetActive(false);
        ReferenceSpriteRenderer.SceneObject.SetActive(false);
    }

    public void CreateHelpBoundary() => HelpBoundary = [.. Enumerable.Range(0, HelpPoints + 1).Select(step =>
    {
        var angle = step * MathF.Tau / HelpPoints;
        return (ItemPosition + new Vector3(MathF.Cos(angle) * HelpRadius, MathF.Sin(angle) * HelpRadius, 0)).WithZ(-1);
    })];

    protected override void OnStart() => CreateHelpBoundary();
}
