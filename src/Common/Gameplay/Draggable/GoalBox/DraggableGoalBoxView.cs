using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>A goal box in the scene: its area, its slots and its sprites. It registers under its object's name.</summary>
public sealed class DraggableGoalBoxView : BaseBehaviour
{
    private const float Epsilon = 0.01f;

    [Inject] private GoalBoxModelContainer _goalBoxModelContainer = null!;
    [Inject] private GoalBoxStrategyFactory _goalBoxStrategyFactory = null!;
    [Inject] private DraggableFactory _draggableFactory = null!;
    private List<Transform> _shownAnchorPoints = [];
    private Vector2 _initialSize;
    private Vector2 _currentScale = Vector2.One;
    private Vector3 _lastPosition;

    public bool IsVisibleFromBeginning { get; set; }

    /// <summary>Where an arriving tile first jumps to, and what the tiles follow.</summary>
    public Transform? StartPoint { get; set; }

    /// <summary>The slots, as children. A box that sums has ten, lowest first; the others use one.</summary>
    public required List<Transform> AnchorPoints { get; set; }

    /// <summary>Drawn at the size of the box, which the first one gives.</summary>
    public SpriteRenderer[] SpriteRenderers { get; set; } = [];

    public required BoxCollider BoxCollider { get; set; }

    /// <summary>Keeps the sprites and the collider at their size, whatever the goal.</summary>
    public bool DoNotManipulateOnSpawn { get; set; }

    /// <summary>Whether slots and area keep up with <see cref="WatchedTransform"/>.</summary>
    public bool IsMobile { get; set; }

    public Transform WatchedTransform { get => field ?? Transform; set; }

    /// <summary>Where a ghost box shows the value that it wants.</summary>
    public SpriteRenderer? ParentSpriteRenderer { get; set; }

    public bool SetValueExternally { get; set; }
    public int ExternalValueMin { get; set; } = 1;
    public int ExternalValueMax { get; set; } = 1;
    public DraggableGoalBoxModel Model { get; private set; } = null!;

    public void ReInitializeGoalBox(int min, int max) => Model.ReInitializeGoalBox(min, max);

    public void SetVisible(bool visible)
    {
        _shownAnchorPoints.ForEach(anchor => anchor.SceneObject.SetActive(visible));
        Array.ForEach(SpriteRenderers, renderer => renderer.Enabled = visible);
        BoxCollider.Enabled = visible;
        Model.IsShown = visible;
        SetPositions();
    }

    protected override void OnCreate()
    {
        _initialSize = SpriteRenderers.FirstOrDefault()?.Size ?? BoxCollider.Size;
        _shownAnchorPoints = [.. AnchorPoints];
    }

    protected override void OnInstatiationComplete()
    {
        Model = new(_goalBoxModelContainer, _goalBoxStrategyFactory.CreateGoalBoxStrategy(), _draggableFactory, Lifetime);
        Model.Transform = StartPoint;
        SetVisible(IsVisibleFromBeginning);
        Model.IsVisible.Subscribe(SetVisible, Lifetime);
        Model.RegisterGoalBox(Name);
        if (SetValueExternally)
            ReInitializeGoalBox(ExternalValueMin, ExternalValueMax);
        if (!DoNotManipulateOnSpawn)
            Model.OnScaleBox.Subscribe(Scale, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (!IsMobile || WatchedTransform.Position == _lastPosition)
            return;
        _lastPosition = WatchedTransform.Position;
        SetPositions();
    }

    private void SetPositions()
    {
        Model.SetEndPositions(TransformationHelper.TransformArrayToVector3Array(AnchorPoints));
        if (StartPoint is not null)
            Model.SetStartPosition(StartPoint.Position);

        // The collider's own bounds are empty until it has been switched on, which may come after this view.
        Model.Bounds = Bounds.Around(Rect.FromCenter(BoxCollider.Offset, BoxCollider.Size), BoxCollider.Transform.LocalToWorld);
    }

    /// <summary>Resizes the box about its upper right corner; the slots stay where they are.</summary>
    private void Scale(Vector2 scale)
    {
        var size = scale * _initialSize;
        Array.ForEach(SpriteRenderers, renderer => renderer.Size = size);
        BoxCollider.Size = size;
        var shift = (_initialSize * (_currentScale - scale) / 2).ToVector3();
        _currentScale = scale;
        Transform.Position += shift;
        AnchorPoints.ForEach(anchor => anchor.Position -= shift);
        _shownAnchorPoints = AnchorPoints.FindAll(anchor => IsInside(anchor.LocalPosition, size));
        AnchorPoints.ForEach(anchor => anchor.SceneObject.SetActive(Model.IsShown && _shownAnchorPoints.Contains(anchor)));
        SetPositions();
    }

    private static bool IsInside(Vector3 local, Vector2 size) =>
        MathF.Abs(local.X) < size.X / 2 - Epsilon && MathF.Abs(local.Y) < size.Y / 2 - Epsilon;
}
