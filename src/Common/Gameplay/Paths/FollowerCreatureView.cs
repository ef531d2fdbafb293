/*
 * Shows what the models tell of the creature and reports its hits on level bounds back to them.
 * Walking sound and animation follow PlayMovingAnimation of the PathFollowerModel, while sprite,
 * colour and triggers come from the FollowerCreatureModel. A hit travels through both models to
 * the PathFollowerView, which does the bouncing.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>The animation, sound and luggage of a <see cref="FollowerCreatureModel"/>'s creature.</summary>
public sealed class FollowerCreatureView : BaseBehaviour, ICollisionEnter
{
    [Inject] private FollowerCreatureModel _model = null!;
    [Inject] private PathFollowerModel _pathFollowerModel = null!;

    public required Animator Animator { get; set; }
    public SpriteRenderer? ItemSpriteRenderer { get; set; }
    public ParticleEmitter? CollisionEffect { get; set; }
    public ContinuousAudioPlayer? WalkingAudioPlayer { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.SceneObject.Tag != LevelBoundView.Tag)
            return;
        CollisionEffect?.Play();
        // The bounce clears IsFollowingPath but not PlayMovingAnimation, so it does not by itself
        // call ShowWalking.
        _model.CollidedWithLevelBounds(collision.Normal.ToVector3(), bounceBack: true);
        Animator.SetTrigger(_model.CollisionAnimationHash);
    }

    protected override void OnStart()
    {
        CollisionEffect?.Stop();
        _pathFollowerModel.PlayMovingAnimation.Subscribe(ShowWalking, CancellationToken);
        _model.OnSetItemSprite.Subscribe(sprite => ItemSpriteRenderer?.Sprite = sprite, CancellationToken);
        _model.OnSetItemColor.Subscribe(color => ItemSpriteRenderer?.Color = color, CancellationToken);
        _model.OnSetAnimationTrigger.Subscribe(dto => Animator.SetTrigger(dto.AnimationHash), CancellationToken);
        // Gives the model the name that its tap filter looks for; until then a tap on the creature
        // goes unnoticed.
        _model.SceneName = SceneObject.Name;
    }

    private void ShowWalking(bool isWalking)
    {
        if (isWalking)
            WalkingAudioPlayer?.ResumeOrStartContinuous();
        else
            WalkingAudioPlayer?.StopContinuousTrack();
        Animator.SetBool(_model.WalkingAnimationHash, isWalking);
    }
}
