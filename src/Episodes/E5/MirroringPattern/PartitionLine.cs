using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>One mirror axis drawn across the shape: faint while it is off, bright while it mirrors.</summary>
public sealed class PartitionLine : Behaviour
{
    public MirrorDirection Direction { get; set; }
    public required SceneObject Parent { get; set; }
    public required SceneObject Active { get; set; }
    public required SceneObject Inactive { get; set; }

    public void SetLineVisible(bool isVisible) => Parent.SetActive(isVisible);

    public void SetLineActive(bool isActive)
    {
        Active.SetActive(isActive);
        Inactive.SetActive(!isActive);
    }
}
