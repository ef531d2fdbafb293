/*
 * Moves and lays out the row as the model's events ask. OnStart settles the layout, records the
 * row's place as its goal and then subscribes; appearing slides the row to that goal, disappearing
 * slides it to the start point. In a dynamic row, dragging a tile out switches the layout off,
 * which leaves the gap open until the next layout request switches it on again.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Draggable.SpawnBox;

/// <summary>The row of tiles on the canvas. It is built where it belongs and waits at its start point until it is called.</summary>
public sealed class DraggableSpawnBoxView : BaseBehaviour
{
    [Inject(Optional = true)] private AudioEffectsService? _audioEffectsService = null;
    [Inject] private DraggableSpawnBoxModel _model = null!;
    private Vector3 _goalPosition;

    /// <summary>Whether the row keeps a gap for a tile that is out. It needs a <see cref="ContentSizeFitter"/>.</summary>
    public bool IsDynamic { get; set; }

    public float MoveInDuration { get; set; }
    public required RowLayout LayoutGroup { get; set; }
    public required Transform StartPoint { get; set; }
    public required Canvas Canvas { get; set; }
    public SizeFitter? ContentSizeFitter { get; set; }
    public Transform GridTransform => LayoutGroup.Transform;

    protected override void OnStart()
    {
        // Pending layout work could still move the row, and the goal position read next has to be
        // its settled place.
        UiLayout.RebuildPending();
        _model.Position = _goalPosition = GridTransform.Position;
        _model.SetToStartPositionEvent.SubscribeBlind(MoveToStartPoint, Lifetime);
        _model.AppearEvent.SubscribeBlind(() => Slide(_goalPosition, "Swoosh"), Lifetime);
        _model.DisappearEvent.SubscribeBlind(() => Slide(StartPoint.Position, "SwooshReversed"), Lifetime);
        _model.UpdateGridEvent.SubscribeBlind(LayOut, Lifetime);
        _model.OnDraggedOutOfSpawnBox.Where(_ => ContentSizeFitter is not null).SubscribeBlind(() => SetLayoutEnabled(false), Lifetime);
    }

    private void MoveToStartPoint()
    {
        GridTransform.Position = StartPoint.Position;
        LayOut();
    }

    private void Slide(Vector3 target, string sound)
    {
        _audioEffectsService?.PlayEffectAudioClip(sound);
        // Ends a slide that is still under way, so that two tweens do not pull the row towards
        // different places.
        GridTransform.KillTweens();
        GridTransform.TweenPosition(target, MoveInDuration).KillWith(this);
    }

    private void LayOut()
    {
        // Comes before the rebuild, because a tile dragged out may have left the layout switched
        // off.
        SetLayoutEnabled(true);
        UiLayout.Rebuild(LayoutGroup.UiRect);
    }

    private void SetLayoutEnabled(bool isEnabled)
    {
        if (!IsDynamic)
            return;
        LayoutGroup.Enabled = isEnabled;
        ContentSizeFitter?.Enabled = isEnabled;
    }
}
