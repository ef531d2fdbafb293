using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>A square in the picture of the target shape.</summary>
public sealed class TargetCell : Behaviour
{
    public required Image Image { get; set; }
    public SceneObject? EdgeParent { get; set; }

    public void Hide()
    {
        Image.Enabled = false;
        EdgeParent?.SetActive(false);
    }
}
