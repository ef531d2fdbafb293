/*
 * Shows what AntModel and PathFollowerModel report, and tells the model when the carrier runs into
 * the level's edge. Subscriptions are made in OnStart with this object's Lifetime, after the
 * injected models are in place. The animator and the walking sound are optional and skipped when
 * null.
 */
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.Anthill.Ant;

public sealed class AntView : BaseBehaviour, ICollisionEnter
{
    /// <summary>
    /// Compared with the name of the object that was hit, so renaming this constant changes which
    /// objects count as the level's edge; Hit names the animator's trigger in the same way.
    /// </summary>
    public const string LevelCollider = nameof(LevelCollider);
    public const string Hit = nameof(Hit);

    [Inject] private AntModel _model = null!;
    [Inject] private PathFollowerModel _follower = null!;

    public ContinuousAudioPlayer? WalkingAudioPlayer { get; set; }

    public Animator? Animator { get; set; }

    public required SpriteRenderer ItemSpriteRenderer { get; set; }

    public required SceneObject ChaosParticleGO { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Name != LevelCollider)
            return;

        _model.CollidedWithLevelBounds(collision.Normal.ToVector3(), bounceBack: true);
        Animator?.SetTrigger(Hit);
    }

    protected override void OnStart()
    {
        _follower.PlayMovingAnimation.Subscribe(ShowWalking, Lifetime);
        _model.SetItemSpriteEvent.Subscribe(sprite => ItemSpriteRenderer.Sprite = sprite, Lifetime);
        // The magic effect switches the chaos particles off, and nothing in this class switches
        // them on again.
        _model.OnTriggerMagicEffect.SubscribeBlind(() => ChaosParticleGO.SetActive(false), Lifetime);
    }

    private void ShowWalking(bool isWalking)
    {
        Animator?.SetBool(PuppetMoves.Walking, isWalking);
        if (isWalking)
            WalkingAudioPlayer?.ResumeOrStartContinuous();
        else
            WalkingAudioPlayer?.StopContinuousTrack();
    }
}
