/*
 * Draws a tile and turns presses into calls on its model, which answers through the streams joined
 * in WatchModel. Factory instantiates the template and calls OnSpawned, which must run before
 * anything that reads Model, OnUpdate included. A press goes to Model.Select; lifting, gliding,
 * feedback and disposal then come back as events. When a glide or the feedback ends, the view
 * reports to the model, which relies on that to learn its position and to finish the drop.
 */
using Korvani.Common.Generic;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>A tile on the canvas: it takes the press with its button and shows what its model does.</summary>
public class DraggableView : BaseBehaviour, IDisposable
{
    private const float FollowingFeedbackDuration = 1;

    private DraggableConfig _draggableConfig = null!;
    private ColorConfig _colorConfig = null!;
    private Canvas _canvas = null!;
    /// <summary>
    /// The button's offset before any margin; Detach puts it back, so a lifted tile has no margin.
    /// </summary>
    private Vector2 _initialOffsetMax;

    public float SpawnDuration { get; set; }
    public float MoveDuration { get; set; }
    public float VanishDuration { get; set; }
    public float AnimationStrength { get; set; }
    public UiRect RectTransform { get => field ?? Require<UiRect>(); set; }

    /// <summary>On a child, which is scaled and shaken while the tile stays in place.</summary>
    public required Button Button { get; set; }

    public required Image NumberImage { get; set; }

    /// <summary>Tinted green or red during feedback, if <see cref="HasButtonImage"/>.</summary>
    public Image? ButtonImage { get; set; }

    public bool HasButtonImage { get; set; }

    /// <summary>Whether the tile stands on its slot instead of being centred on it.</summary>
    public bool IsBottomAnchor { get; set; }

    /// <summary>Shrinks the tile as it moves, and leaves out the feedback animation with all that follows from it.</summary>
    public bool VanishesOnMove { get; set; }

    public bool VanishesInSuccessGoalBox { get; set; }
    public bool HasHoverEffect { get; set; }

    /// <summary>Whether the <see cref="Follower"/> keeps the tile on a box that moves.</summary>
    public bool FollowGoalModel { get; set; }

    public Follower? Follower { get; set; }
    public bool UseDespawnAudioPlayer { get; set; }
    public AudioPlayer? DespawnAudioPlayer { get; set; }

    /// <summary>Speaks the description.</summary>
    public AudioPlayer? AudioPlayer { get; set; }

    public bool IsDisposed { get; private set; }
    public float Width => RectTransform.Size.X;
    public DraggableModel Model { get; private set; } = null!;

    // The first tiles are made before the camera is switched on.
    private float WorldToCanvasSpaceFactor => _canvas.ReferenceResolution.Y / 2 / (Camera.Main?.OrthographicSize ?? Camera.StandardSize);

    public void OnSpawned(DraggableModel model, InputService inputService, DraggableConfig config, ColorConfig colorConfig, Canvas canvas)
    {
        (Model, _draggableConfig, _colorConfig, _canvas) = (model, config, colorConfig, canvas);
        ApplySize();
        GrowIn();
        Tint(colorConfig.White);
        SetSprite();
        // Orders the row by id, so that a replacement returns to its place instead of joining at
        // the end.
        Transform.SiblingIndex = model.Id;
        model.HasHoverEffect = HasHoverEffect;
        model.MoveDuration = MoveDuration;
        model.RealTimePosition = Transform.Position;
        WatchModel();
        inputService.WatchPresses(Button, Select, Lifetime);
    }

    public virtual void SetSprite() => NumberImage.Sprite = Model.Sprite;

    public void MoveToPosition(Vector3 position)
    {
        Transform.Position = position;
        LiftOntoCanvas();
    }

    public virtual void Dispose()
    {
        // Both the factory and the model's request lead here, and a second call must not repeat
        // the effects or the respawn request.
        if (IsDisposed)
            return;
        IsDisposed = true;
        Detach();
        if (UseDespawnAudioPlayer)
            DespawnAudioPlayer?.PlayRandomAudio();
        // Needs the position and current scale, so it runs before the object is destroyed. The
        // last argument keeps the model's sound out when the tile uses its own player.
        Model.PlayDeSpawnParticleEffect(Transform.Position, Model.YScaleFactor * Button.Transform.LocalScale, !UseDespawnAudioPlayer);
        Model.Dispose();
        SceneObject.Destroy();
    }

    protected override void OnUpdate() => Model.RealTimePosition = Transform.Position;

    private void ApplySize()
    {
        RectTransform.SizeDelta *= new Vector2(1, Model.YScaleFactor);
        _initialOffsetMax = Button.UiRect.OffsetMax;
        if (Model.ButtonMarginTop > 0)
            Button.UiRect.OffsetMax = _initialOffsetMax.WithY(Model.ButtonMarginTop);
        // With a reference height of 1080 and an orthographic size of 5 the factor is 108, so a
        // tile 216 canvas units high is 2 world units high.
        Model.SetRectSize(RectTransform.SizeDelta / WorldToCanvasSpaceFactor);
    }

    private void GrowIn()
    {
        Button.Interactable = false;
        Button.Transform.LocalScale = Vector3.Zero;
        Button.Transform.TweenScale(1, SpawnDuration).OnComplete(() => Button.Interactable = true).KillWith(this);
    }

    private void WatchModel()
    {
        // The first value is the one held at subscription, a zero vector that would pull the new
        // tile off its place in the row.
        Model.Position.Skip(1).Subscribe(position => Transform.Position = position, Lifetime);
        Model.MoveToPositionEvent.Subscribe(GlideTo, Lifetime);
        Model.OnPlayFeedbackAnimation.Where(_ => !VanishesOnMove).Subscribe(PlayFeedback, Lifetime);
        Model.OnDestroyRequested.SubscribeBlind(Dispose, Lifetime);
        Model.OnDragFromSpawnBox.SubscribeBlind(LeaveSpawnBox, Lifetime);
        Model.OnFollowTransform.Where(target => FollowGoalModel && target != null).Subscribe(FollowSoon, Lifetime);
        Model.OnPlayUifx.Subscribe(clip => AudioPlayer?.PlayAudioClip(clip), Lifetime);
    }

    private void Select()
    {
        Model.Select();
        // The model has started its own wait first, so a held tile has left its box when the check
        // runs, while a tile that was only tapped there goes on following. One that cannot be
        // removed needs no check.
        if (Model.InSpawnBox || !_draggableConfig.BlockRemoving)
            After(_draggableConfig.ClickDelay, StopFollowingUnlessInBox);
    }

    private void StopFollowingUnlessInBox()
    {
        if (!Model.InGoalBox)
            Follower?.FollowTarget = false;
    }

    /// <summary>
    /// Comes after the stop check of a quick drag: pressed at 0 s and dropped at 0.1 s with a delay
    /// of 0.2 s, the check runs at 0.2 s and following starts at 0.3 s.
    /// </summary>
    private void FollowSoon(Transform? target) => After(_draggableConfig.ClickDelay, () =>
    {
        Follower?.TargetTransform = target;
        Follower?.FollowTarget = true;
    });

    private void LeaveSpawnBox()
    {
        Detach();
        LiftOntoCanvas();
    }

    private void Detach()
    {
        Button.UiRect.OffsetMax = _initialOffsetMax;
        Follower?.FollowTarget = false;
    }

    private void LiftOntoCanvas()
    {
        // Outside the row, its layout no longer places the tile; as last sibling it is drawn above
        // its neighbours.
        Transform.SetParent(_canvas.Transform);
        Transform.SetAsLastSibling();
    }

    private void GlideTo(Vector3 target)
    {
        // The slot marks the bottom edge, so the centre goes half a height higher: 216 canvas
        // units at a factor of 108 add 1 world unit.
        if (IsBottomAnchor)
            target.Y += RectTransform.Size.Y / 2 / WorldToCanvasSpaceFactor;
        Button.Interactable = false;
        Transform.TweenPosition(target, MoveDuration).OnComplete(Arrive).KillWith(this);
        // A tile that has shrunk to zero later goes without a puff, as the model skips that at
        // zero scale.
        if (VanishesOnMove || VanishesInSuccessGoalBox)
            Button.Transform.TweenScale(0, VanishDuration).KillWith(this);

        void Arrive()
        {
            // With isHovering false, the arrival cannot replace the goal box that the model
            // remembers.
            Model.SetPosition(target, isHovering: false);
            Button.Interactable = true;
        }
    }

    private void PlayFeedback(bool isSuccess)
    {
        Button.Interactable = false;
        Tint(isSuccess ? _colorConfig.LinearMatchingColors.Green : _colorConfig.LinearMatchingColors.Red);
        var direction = isSuccess ? Vector3.UnitY : Vector3.UnitX;
        AnimationHelper.Shake(Button.Transform, direction, AnimationStrength, Transform.Position, Lifetime, !FollowGoalModel).Forget();
        // Feedback ends by this clock, not by the end of the shake, which nobody awaits.
        After(FollowGoalModel ? FollowingFeedbackDuration : DraggableModel.FeedbackDuration, FinishFeedback);
    }

    private void FinishFeedback()
    {
        // The box may have moved during the shake, so the button is put where the box is now.
        if (FollowGoalModel && Follower is { FollowTarget: true, TargetTransform: { } target })
            Button.Transform.Position = target.Position;
        Tint(_colorConfig.White);
        Button.Interactable = true;
        // Comes last, because a refused tile is disposed through this call.
        Model.FinishFeedback();
    }

    private void Tint(Color color)
    {
        if (HasButtonImage)
            ButtonImage?.Color = color;
    }

    private void After(float seconds, Action action) => AsyncTaskHelper.WaitAndDoAction(seconds, action, Lifetime).Forget();

    public sealed class Factory(SceneObject template, Transform parent, Installer installer)
    {
        public DraggableView Create(DraggableModel model, InputService input, DraggableConfig config, ColorConfig colors, Canvas canvas)
        {
            var view = installer.Instantiate(template, parent).Require<DraggableView>();
            view.OnSpawned(model, input, config, colors, canvas);
            return view;
        }
    }
}
