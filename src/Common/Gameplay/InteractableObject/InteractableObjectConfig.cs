namespace Korvani.Common.Gameplay.InteractableObject;

/// <summary>How a piece of scenery jumps when it is touched.</summary>
public sealed class InteractableObjectConfig : DataAsset
{
    public bool OnClickJump { get; set; }
    public float JumpDuration { get; set; }
    public Vector3 JumpStrength { get; set; }
    public int JumpVibrato { get; set; }
    public float JumpRandomness { get; set; }

    /// <summary>Keeps the jump on whole units.</summary>
    public bool JumpSnapping { get; set; }
}
