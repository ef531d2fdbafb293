using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>A wall that sounds when it is hit: a bump, and half-way through that a random remark.</summary>
public sealed class LevelBoundView : Behaviour, ICollisionEnter
{
    /// <summary>The tag of the walls from which creatures bounce back.</summary>
    public const string Tag = "LevelBound";

    public required AudioClip HitAgainstWallAudioGeneric { get; set; }
    public AudioClip[] HitAgainstWallAudios { get; set; } = [];
    public required AudioPlayer FoleyAudioPlayer { get; set; }
    public AudioPlayer? FeedbackAudioPlayer { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        FoleyAudioPlayer.PlayAudioClipAsync(HitAgainstWallAudioGeneric, Lifetime).Forget();
        if (HitAgainstWallAudios.Length > 0)
            Wait.Then(HitAgainstWallAudioGeneric.Length / 2, Remark, Lifetime);
    }

    private void Remark() => FeedbackAudioPlayer?.PlayAudioClipAsync(HitAgainstWallAudios.GetRandom(), Lifetime).Forget();
}
