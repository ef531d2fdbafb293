namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>The load at a rope's end, which has to come to lie wholly inside its target area.</summary>
public sealed class Platform : Behaviour
{
    private BoxCollider? _box;

    public required SceneObject PlatformEnabled { get; set; }

    public required SceneObject PlatformDisabled { get; set; }

    public float Height => Box.Size.Y;

    private BoxCollider Box => _box ??= Require<BoxCollider>();

    /// <summary>The locked look is shown when off.</summary>
    public void SetState(bool on)
    {
        PlatformEnabled.SetActive(on);
        PlatformDisabled.SetActive(!on);
    }

    public bool IsInExpectedPosition(BoxCollider target)
    {
        var (area, own) = (target.Bounds, Box.Bounds);
        return area.Contains(own.Center - own.Extents) && area.Contains(own.Center + own.Extents);
    }
}
