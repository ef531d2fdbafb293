/*
 * Switches one bridge segment between broken and mended, separately for its long and its short
 * hole. The bridge view breaks a segment with HideBridges, opens its holes for drops, and then
 * stops the twinkle and shows the planks of each hole as its word arrives.
 */
namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>One segment of the bridge, with a long and a short hole.</summary>
public sealed class BridgeWithWordHolesSubView : Behaviour
{
    public required SceneObject LongBridge { get; set; }

    public required SceneObject SmallBridge { get; set; }

    public required SceneObject BrokenLongBridge { get; set; }

    public required SceneObject BrokenSmallBridge { get; set; }

    public required ParticleEmitter ParticleSystemLongBridge { get; set; }

    public required ParticleEmitter ParticleSystemSmallBridge { get; set; }

    public required Collider[] Colliders { get; set; }

    /// <summary>Shown only while the holes take words, so that the child does not try those of the next segment.</summary>
    public required SceneObject[] Outlines { get; set; }

    /// <summary>
    /// Also used to reset a segment that was mended earlier, which is why it starts both twinkles
    /// again.
    /// </summary>
    public void HideBridges()
    {
        SetMended(LongBridge, BrokenLongBridge, false);
        SetMended(SmallBridge, BrokenSmallBridge, false);
        ParticleSystemLongBridge.Play();
        ParticleSystemSmallBridge.Play();
    }

    public void ShowLongBridge() => SetMended(LongBridge, BrokenLongBridge, true);

    public void ShowSmallBridge() => SetMended(SmallBridge, BrokenSmallBridge, true);

    public void StopParticleSystem(bool longBridge) => (longBridge ? ParticleSystemLongBridge : ParticleSystemSmallBridge).Stop();

    /// <summary>
    /// Hit boxes and outlines are switched together, so a hole looks open exactly when it can be
    /// hit.
    /// </summary>
    public void EnableColliders(bool enable)
    {
        Array.ForEach(Colliders, hole => hole.Enabled = enable);
        Array.ForEach(Outlines, outline => outline.SetActive(enable));
    }

    /// <summary>
    /// Sets both objects from one flag, so planks and hole are not shown together.
    /// </summary>
    private static void SetMended(SceneObject whole, SceneObject broken, bool isMended)
    {
        whole.SetActive(isMended);
        broken.SetActive(!isMended);
    }
}
