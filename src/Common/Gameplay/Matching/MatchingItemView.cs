/*
 * Binds a copied prefab to its model and moves it. Factory.Create makes the copy and calls
 * OnSpawned, which stores the defaults and then subscribes to the model until Lifetime ends. While
 * the item is selected, the model's positions go into _position, and OnFixedUpdate applies them;
 * OnUpdate reports the real position back. Glide, scaling and shake share _tweenCts, and
 * _isShaking keeps resets and new positions away while a shake runs.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Matching;

/// <summary>Shows a matching item as a picture, a first letter or a word card, and moves it as its model says.</summary>
public sealed partial class MatchingItemView : Behaviour, IDisposable
{
    private const float HeldScale = 1.1f;
    private const float ScaleDuration = 0.1f;
    private const float ShakeStrength = 0.5f;
    private const float ShakeDuration = 1;

    private ColorConfig _colorConfig = null!;
    private CancellationTokenSource? _tweenCts;
    private Vector3 _position;
    /// <summary>
    /// Saved once at spawn. EnlargeCollider computes from it and Dispose restores it.
    /// </summary>
    private (Vector2 Size, Vector2 Offset) _defaultCollider;
    private bool _isShaking;

    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>On the item's own object, which is the one that bears the word as its name.</summary>
    public BoxCollider? Collider { get; set; }

    public float ColliderSizeFactorIfTarget { get; set; } = 1;
    public Vector2 ColliderOffsetIfTarget { get; set; }
    public bool ShouldResetPosition { get; set; } = true;

    /// <summary>Of the glide back to its place. At 0 the item jumps there.</summary>
    public float ResetMoveSpeed { get; set; }

    /// <summary>Whether the finger moves the item's parent in its place.</summary>
    public bool ShouldMoveParent { get; set; }

    public bool ShouldSpriteShowSelectedState { get; set; } = true;

    public MatchingItemModel? Model { get; private set; }

    public void Dispose()
    {
        if (Collider != null)
            (Collider.Size, Collider.Offset) = _defaultCollider;
        // Without a model, OnUpdate and OnFixedUpdate do nothing.
        Model = null;
        SceneObject.Destroy();
    }

    protected override void OnUpdate() => Model?.RealTimePosition = Transform.Position;

    protected override void OnFixedUpdate()
    {
        if (Model is { IsSelected.Value: true })
            (ShouldMoveParent ? Transform.Parent : Transform)?.Position = _position;
    }

    private void OnSpawned(ColorConfig colorConfig, MatchingItemModel model)
    {
        (Model, _colorConfig) = (model, colorConfig);
        model.ShouldSpriteShowSelectedState = ShouldSpriteShowSelectedState;
        // Must be saved before the IsTargetRx subscription below, because EnlargeCollider
        // multiplies this size.
        if (Collider != null)
            _defaultCollider = (Collider.Size, Collider.Offset);
        SceneObject.Name = model.Word;
        Transform.LocalPosition = Vector3.Zero;
        // This first reset also creates _tweenCts, which Shake reads without a null check, so it
        // has to come before the State subscription.
        ResetItem();

        model.ItemSprite.Subscribe(sprite => SpriteRenderer.Sprite = sprite, Lifetime);
        model.IsSelected.Subscribe(ShowSelection, Lifetime);
        // Hold is meant for changes only, so the value present at subscription is skipped.
        // ShowSelection does take it, to set the first outline.
        model.IsSelected.SkipLatestValueOnSubscribe().Subscribe(Hold, Lifetime);
        model.State.Subscribe(ShowResult, Lifetime);
        model.ShouldDispose.Subscribe(_ => Dispose(), Lifetime);
        model.ShouldReset.Subscribe(_ => ResetItem(), Lifetime);
        // Positions that arrive while the item is not selected or is shaking are dropped, not kept
        // for later.
        model.Position.Where(_ => model.IsSelected.Value && !_isShaking).Subscribe(position => _position = position, Lifetime);
        model.OnPulsate.Subscribe(dto => Transform.DOPulsate(dto, dto.OnComplete), Lifetime);
        model.IsTargetRx.IfTrue().Subscribe(_ => EnlargeCollider(), Lifetime);
        FollowTexts(model);
    }

    private CancellationToken RenewTweens() => AsyncTaskHelper.RefreshTokenSource(ref _tweenCts, Lifetime);

    private void ResetItem()
    {
        // A reset asked for during a shake is ignored and is not made up for afterwards.
        if (_isShaking)
            return;

        var token = RenewTweens();
        var distance = Transform.LocalPosition.Length();
        // The duration is distance over speed, so the speed stays the same from anywhere: 6 units
        // at speed 3 take 2. Scale and rotation are reset below even if the position is not.
        if (ShouldResetPosition && ResetMoveSpeed > 0 && distance > 0)
            Transform.TweenLocalPosition(Vector3.Zero, distance / ResetMoveSpeed).KillWith(token);
        else if (ShouldResetPosition)
            Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        SpriteRenderer.Transform.Rotation = Quaternion.Identity;
    }

    private void Hold(bool isHeld)
    {
        if (!_isShaking)
        {
            // Starts the hold from where the item is now. Otherwise OnFixedUpdate would pull it to
            // the place of the last hold until the model sends a position.
            _position = Transform.Position;
            Transform.TweenScale(isHeld ? HeldScale : 1, ScaleDuration).KillWith(RenewTweens());
        }
        else if (!isHeld)
        {
            // The shake runs on the current token of _tweenCts, so the item shrinks back here
            // without renewing it.
            Transform.TweenScale(1, ScaleDuration);
        }
    }

    private void EnlargeCollider()
    {
        // Computed from the saved size, so repeated calls do not add up: a width of 2 at factor
        // 1.5 is 3 each time. The offset is replaced, not scaled.
        if (Collider != null)
            (Collider.Size, Collider.Offset) = (_defaultCollider.Size * ColliderSizeFactorIfTarget, ColliderOffsetIfTarget);
    }

    private void Shake(Vector3 direction)
    {
        if (_isShaking)
            return;

        // While this is set, neither ResetItem nor Hold renews the token that the shake is given.
        // The flag falls after ShakeDuration.
        _isShaking = true;
        AnimationHelper.Shake(Transform, direction, ShakeStrength, Transform.Position, _tweenCts!.Token).Forget();
        Wait.Then(ShakeDuration, () => _isShaking = false, Lifetime);
    }

    public sealed class Factory(SceneObject prefab) : IInjectable
    {
        public MatchingItemView Create(Transform parent, ColorConfig colorConfig, MatchingItemModel model)
        {
            var view = prefab.Copy(parent, active: true).Require<MatchingItemView>();
            view.OnSpawned(colorConfig, model);
            return view;
        }
    }
}
