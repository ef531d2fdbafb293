using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>A thing to wear. It is small in its box, and full size once it is picked up.</summary>
public sealed class StyleGameDraggable : SimpleRespawningDraggableView
{
    private const float GrowSeconds = 0.2f;

    public required AudioPlayer PickUpAudioPlayer { get; set; }
    public required AudioPlayer PutOnAudioPlayer { get; set; }

    /// <summary>How much larger it is worn than in its box.</summary>
    public float WornScale { get; set; } = 1;

    protected override void Selected()
    {
        PickUpAudioPlayer.PlayRandomAudio();
        TargetTransform.SetAsLastSibling();
        if (IsInBox)
            TargetTransform.TweenScale(WornScale, GrowSeconds);
    }

    protected override void ReleasedOverTarget()
    {
        if (IsInBox)
        {
            TargetTransform.KillTweens();
            TargetTransform.LocalScale = new Vector3(WornScale);
        }

        PutOnAudioPlayer.PlayRandomAudio();
        base.ReleasedOverTarget();
    }
}
