namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>A flower of the maze. The bee takes one pollen ball from it per trip; then it rests until the pollen is home.</summary>
public sealed class BeeMazeFlower : Behaviour
{
    public const string DeactivateBool = "Deactivate";

    public required Animator Animator { get; set; }

    /// <summary>The kind of flower.</summary>
    public required string Value { get; set; }

    public ParticleEmitter? Highlight { get; set; }

    /// <summary>Drawn dimmer while the flower has given its pollen.</summary>
    public SpriteRenderer? Look { get; set; }

    public bool IsActive { get; private set; } = true;

    public void Activate()
    {
        IsActive = true;
        Animator.SetBool(DeactivateBool, false);
        Look?.Color = Palette.White;
    }

    public void Deactivate()
    {
        IsActive = false;
        Animator.SetBool(DeactivateBool, true);
        Look?.Color = Palette.White.WithAlpha(0.55f);
    }

    public void ShowHighlight()
    {
        if (Highlight is null)
            return;

        Highlight.SceneObject.SetActive(true);
        Highlight.Play();
    }

    public void HideHighlight() => Highlight?.SceneObject.SetActive(false);
}
