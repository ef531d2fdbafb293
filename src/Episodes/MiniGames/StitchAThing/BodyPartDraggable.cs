using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The part under the finger: it carries the picked variant, or several parts at once, and knows which places of the creature it
/// touches. It carries its own marker at the place's offset from the part, so a part is sewn on where the markers meet.
/// </summary>
public sealed class BodyPartDraggable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private readonly HashSet<BodyPart> _currentlyTouchingParts = [];
    private readonly List<SpriteResolver> _spriteResolvers = [];
    private Vector3 _startPosition;
    private bool _isShowing;

    /// <summary>What is moved and shown; its object carries the hit area.</summary>
    public required Transform DraggableTransform { get; set; }

    public required SpriteResolver SpriteResolver { get; set; }

    public required PolygonCollider Collider2D { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public required SpriteRenderer SnappingPointRenderer { get; set; }

    public Vector2 SnappingPointColliderSize { get; set; } = Vector2.One;

    /// <summary>Carries several parts at once.</summary>
    public bool IsMultiItemDraggable { get; set; }

    public string Category => SpriteResolver.Category;

    public string Label => SpriteResolver.Label;

    public SpriteResolver DraggableSpriteResolver => SpriteResolver;

    /// <summary>The parts carried in multi mode, from a pick to the release.</summary>
    public IReadOnlyList<SpriteResolver> SpriteResolvers => _spriteResolvers;

    public bool IsTouchingPartOfSameCategory => IsMultiItemDraggable
        ? _currentlyTouchingParts.Any(part => _spriteResolvers.Any(resolver => resolver.Category == part.CategoryName))
        : _currentlyTouchingParts.Any(part => part.CategoryName == Category);

    public void UpdateDraggable(BodyPartSelectionItem item, BodyPart? bodyPart)
    {
        if (bodyPart is null)
        {
            Log.Error($"No object found with category {item.ImageCategory}");
            return;
        }

        if (bodyPart.CategoryName != item.ImageCategory)
        {
            Log.Error($"BodyPart category of {bodyPart.CategoryName} does not match ItemCategory of {item.ImageCategory}");
            return;
        }

        SpriteResolver.SetCategoryAndLabel(item.ImageCategory, item.ImageLabel ?? "");
        SetUpHitArea(bodyPart, SpriteRenderer);
    }

    public void UpdateDraggable(BodyPartMultiSelectionItem item, StitchBody body)
    {
        foreach (var associated in item.AssociatedResolvers)
        {
            var carried = DraggableTransform.SceneObject.Child(associated.Category, associated.Transform.LocalPosition);
            var renderer = carried.Add(new SpriteRenderer
            {
                Color = associated.Get<SpriteRenderer>()?.Color ?? Color.White,
                SortingOrder = SpriteRenderer.SortingOrder,
                SortingLayer = SpriteRenderer.SortingLayer,
            });
            var resolver = carried.Add(new SpriteResolver { Library = associated.ActiveLibrary });
            resolver.SetCategoryAndLabel(associated.Category, associated.Label);
            if (body.GetBodyPart(associated.Category) is { } part)
                SetUpHitArea(part, renderer);
            _spriteResolvers.Add(resolver);
        }
    }

    public void ShowDraggableAtMousePosition()
    {
        _currentlyTouchingParts.Clear();
        _isShowing = true;
        var pointer = _inputService.MouseWorldPosition.Value;
        _startPosition = new Vector3(pointer.X, pointer.Y, DraggableTransform.Position.Z);
        DraggableTransform.Position = _startPosition;
        DraggableTransform.SceneObject.SetActive(true);
    }

    public void MoveDraggable(Vector3 totalMovement) => DraggableTransform.Position = _startPosition + totalMovement with { Z = 0 };

    /// <summary>The touch set stays, so the release may be handled after this.</summary>
    public void HideDraggable()
    {
        _isShowing = false;
        DraggableTransform.SceneObject.SetActive(false);
    }

    public void ResizeDraggable(float newScale) => DraggableTransform.LocalScale = new Vector3(newScale);

    public void ResetResolvers()
    {
        foreach (var resolver in _spriteResolvers)
            resolver.SceneObject.Destroy();
        _spriteResolvers.Clear();
    }

    protected override void OnCreate()
    {
        Collider2D.IsTrigger = true;
        Collider2D.OnTriggerEntered.AddListener(Enter, Lifetime);
        Collider2D.OnTriggerExited.AddListener(Leave, Lifetime);
    }

    /// <summary>Only the carried marker, at the place's own offset from the part, has to meet a free place's marker.</summary>
    private void SetUpHitArea(BodyPart part, SpriteRenderer renderer)
    {
        var marker = IsMultiItemDraggable
            ? renderer.SceneObject.Child("Marker").Add(new SpriteRenderer
            {
                Sprite = SnappingPointRenderer.Sprite,
                SortingOrder = SnappingPointRenderer.SortingOrder,
                SortingLayer = SnappingPointRenderer.SortingLayer,
            })
            : SnappingPointRenderer;
        marker.SceneObject.SetActive(!part.IsPartAttached);
        if (!part.IsPartAttached)
        {
            marker.Transform.Position = renderer.Transform.Position + part.SpriteToSnappingPointOffset;
            marker.Color = part.SnappingPointColor;
            if (marker.Sprite is { } shape)
                Collider2D.UpdateShape(shape, OffsetOf(marker), SnappingPointColliderSize);
        }
        else if (renderer.Sprite is { } sprite)
        {
            var scale = renderer.Transform.LocalScale;
            Collider2D.UpdateShape(sprite, OffsetOf(renderer), new Vector2(scale.X, scale.Y));
        }
    }

    /// <summary>Where a renderer sits in the space of the hit area, however deep it hangs.</summary>
    private Vector2 OffsetOf(SpriteRenderer renderer) => (renderer.Transform.Position - Collider2D.Transform.Position).XY();

    private void Enter(Collider other)
    {
        if (other.Get<BodyPart>() is { } part)
            _currentlyTouchingParts.Add(part);
    }

    private void Leave(Collider other)
    {
        if (_isShowing && other.Get<BodyPart>() is { } part)
            _currentlyTouchingParts.Remove(part);
    }
}
