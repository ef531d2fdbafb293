/*
 * Turns input and collisions into walking, with sound and animation to match. A finger lifted from
 * a long enough stroke leads to FollowPath, and a press to StopMoving. A level bound makes the
 * creature bounce through HitLevelBound, while another object stops it, unless its tag is listed,
 * and is then published. The flag _collisionDetected is raised by the first bounce and lowered by
 * StopMoving.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Paths;

/// <summary>A creature that walks each stroke as soon as it is drawn, stops at a press, and bounces off the level's bounds.</summary>
public class FollowerCreature : StrokeWalker, ICollisionEnter
{
    private const string Walking = "Walking";

    private readonly EventStream<SceneObject> _onCollisionWithObject = new();
    private readonly EventStream _onTapped = new();

    [Inject] private InputService _inputService = null!;

    private bool _collisionDetected;

    public SceneObject? Wrapper { get; set; }
    public float PathLengthThreshold { get; set; } = 1;
    public ContinuousAudioPlayer? WalkingAudioPlayer { get; set; }
    public required Animator Animator { get; set; }
    public SpriteRenderer? BackpackSpriteRenderer { get; set; }
    public ParticleEmitter? CollisionEffect { get; set; }
    public string[] CollisionTagsToWalkThrough { get; set; } = [];

    /// <summary>Every collision but those with a level bound.</summary>
    public Observable<SceneObject> OnCollisionWithObject => _onCollisionWithObject;

    public Observable<Unit> OnTapped => _onTapped;

    /// <summary>Walks the stroke, and on to where the finger lifted.</summary>
    public void FollowPath()
    {
        WalkingAudioPlayer?.ResumeOrStartContinuous();
        Animator.SetBool(Walking, true);
        WalkStroke();
    }

    public override void StopMoving()
    {
        WalkingAudioPlayer?.StopContinuousTrack();
        AbandonLeg();
        // Lets the next hit on a level bound count again; without this the creature would bounce
        // once and ignore later bounds.
        _collisionDetected = false;
        Animator.SetBool(Walking, false);
    }

    public void SetBackPackItem(Sprite? sprite) => BackpackSpriteRenderer?.Sprite = sprite;

    public void React(bool happy) => Animator.SetTrigger(happy ? "PositiveReaction" : "NegativeReaction");

    public void Appear(bool appear) => Wrapper?.SetActive(appear);

    public void ChangeSpeed(int speed) => MoveSpeed = speed;

    public void ChangeWalkingAudioPlayer(ContinuousAudioPlayer audioPlayer, bool shouldPlay)
    {
        // The old player is stopped before it is replaced, as nothing here could reach it
        // afterwards.
        WalkingAudioPlayer?.StopContinuousTrack();
        WalkingAudioPlayer = audioPlayer;
        if (shouldPlay)
            audioPlayer.ResumeOrStartContinuous();
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.SceneObject;
        if (other.Tag == LevelBoundView.Tag)
        {
            HitLevelBound(collision.Normal);
            return;
        }
        if (!CollisionTagsToWalkThrough.Contains(other.Tag))
            StopMoving();
        // A tag to walk through only spares the creature the stop; listeners hear of the collision
        // all the same.
        _onCollisionWithObject.OnNext(other);
    }

    protected override void OnCreate()
    {
        RememberStart();
        Disposable.Combine(_onCollisionWithObject, _onTapped).AddTo(Lifetime);
    }

    protected override void OnStart()
    {
        // TakesStroke is read at each lift: with a threshold of 1, a stroke of 0.8 is ignored and
        // one of exactly 1 is walked.
        _inputService.OnMouseUpEvent.Where(_ => TakesStroke).SubscribeBlind(FollowPath, Lifetime);
        _inputService.OnMouseDownEvent.Subscribe(_ => StopMoving(), Lifetime);
        // A tap counts when this very object is among its hits, whatever else lies under the
        // finger.
        _inputService.OnTapEvent.Where(hits => hits.Exists(hit => hit.SceneObject == SceneObject))
            .Subscribe(_ => _onTapped.OnNext(), Lifetime);
    }

    /// <summary>Whether the stroke that the finger lifted from is long enough to walk, not a tap.</summary>
    public bool TakesStroke => _inputService.StrokeLength >= PathLengthThreshold;

    private void HitLevelBound(Vector2 normal)
    {
        // Touching a second bound before StopMoving, as in a corner, would otherwise start another
        // bounce and replay the effect.
        if (_collisionDetected)
            return;
        _collisionDetected = true;
        WalkingAudioPlayer?.StopContinuousTrack();
        CollisionEffect?.Play();
        Animator.SetTrigger("Hit");
        BounceBack(normal);
    }
}
