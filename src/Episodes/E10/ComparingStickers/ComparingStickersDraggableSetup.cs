using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>A book's sticker, held out by its owner: carried to the book's highlighted space it is stuck there, and
/// a new one is ready.</summary>
public sealed class ComparingStickersDraggableSetup : Behaviour
{
    private Vector3 _start;

    /// <summary>The book it belongs to; let go over the other book it is refused.</summary>
    public required SceneObject ParentBook { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>What is drawn of the sticker: hidden while there is nothing to stick in.</summary>
    public SceneObject? Face { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }

    /// <summary>How far round the sticker a space may be and still take it.</summary>
    public float Radius { get; set; } = 1;

    public EngineEvent WrongBook { get; } = new();

    public EngineEvent MissedSticker { get; } = new();

    public bool IsDraggable => DraggableComponent.IsDraggable && SpriteRenderer.Sprite is not null;

    public void Setup(Sprite sprite)
    {
        SpriteRenderer.Sprite = sprite;
        Face?.SetActive(true);
        DraggableComponent.IsDraggable = true;
        ResetObject();
    }

    public void ResetObject() => Transform.LocalPosition = _start;

    public void Deactivate()
    {
        DraggableComponent.IsDraggable = false;
        SpriteRenderer.Sprite = null;
        Face?.SetActive(false);
        ResetObject();
    }

    public void CheckOverlappingObjects()
    {
        var here = Transform.Position.XY();
        var hits = PhysicsQuery.InCircle(here, Radius).Take(5).ToList();
        if (hits.Any(hit => hit.SceneObject.GetInParent<ComparingStickersBook>() is { } book && book.SceneObject != ParentBook))
        {
            WrongBook.Invoke();
            ResetObject();
            return;
        }

        var space = hits
            .Select(hit => hit.SceneObject.Get<ComparingStickersBookSpace>())
            .Where(candidate => candidate is not null && candidate.Validate(SpriteRenderer.Sprite))
            .MinBy(candidate => Vector2.Distance(here, candidate!.Transform.Position.XY()));
        ResetObject();
        if (space is not null)
            space.Activate();
        else
            MissedSticker.Invoke();
    }

    protected override void OnCreate() => _start = Transform.LocalPosition;

    protected override void OnStart() => DraggableComponent.OnDragEnd.AddListener(CheckOverlappingObjects, Lifetime);
}
