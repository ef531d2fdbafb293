namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// One place on a stitched creature. It is hidden until it may be filled, then shows a marker where a part goes, and once a part is
/// sewn on it shows that part. Its hit area follows what it shows: the marker while it is free, the part once it is attached.
/// </summary>
public sealed class BodyPart : Behaviour
{
    private Color? _snappingPointColor;

    /// <summary>The library category that this place shows.</summary>
    public required string CategoryName { get; set; }

    /// <summary>Shown and hidden with the place; by default the place's own object.</summary>
    public SceneObject? PartSceneObject { get; set; }

    public required SpriteResolver SpriteResolver { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public required SpriteRenderer SnappingPointRenderer { get; set; }

    /// <summary>Scales the marker's outline where it serves as the hit area.</summary>
    public Vector2 SnappingPointColliderSize { get; set; } = Vector2.One;

    /// <summary>Places that may be filled once this one is.</summary>
    public List<BodyPart> ConnectedSubParts { get; set; } = [];

    /// <summary>The marker's colour as the scene set it, before anything tinted it.</summary>
    public Color SnappingPointColor => _snappingPointColor ??= SnappingPointRenderer.Color;

    public bool IsPartAttached { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>The label shown here; none until a part was first shown.</summary>
    public string? LabelName { get; private set; }

    public Transform SnappingPointTransform => MarkerTransform;

    private Transform SpriteTransform => SpriteRenderer.Transform;

    private Transform MarkerTransform => SnappingPointRenderer.Transform;

    private PolygonCollider HitArea => Get<PolygonCollider>() ?? SceneObject.Add(new PolygonCollider { IsTrigger = true });

    public Vector3 SpriteToSnappingPointOffset => MarkerTransform.Position - SpriteTransform.Position;

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        (PartSceneObject ?? SceneObject).SetActive(isActive);
    }

    /// <summary>In play and empty: the marker's outline is what a carried part has to meet.</summary>
    public void InitializeAsAttachable()
    {
        SetActive(true);
        SpriteTransform.SceneObject.SetActive(false);
        if (SnappingPointRenderer.Sprite is { } marker)
            HitArea.UpdateShape(marker, MarkerTransform.LocalPosition.XY(), SnappingPointColliderSize);
    }

    public void SetSnappingPointVisible(bool isVisible) => MarkerTransform.SceneObject.SetActive(isVisible && !IsPartAttached);

    public void ShowBodyPart(string label)
    {
        SetActive(true);
        MarkerTransform.SceneObject.SetActive(false);
        SpriteTransform.SceneObject.SetActive(true);
        LabelName = label;
        SpriteResolver.SetCategoryAndLabel(CategoryName, label);
        if (SpriteRenderer.Sprite is { } sprite)
        {
            var scale = SpriteTransform.LocalScale;
            HitArea.UpdateShape(sprite, SpriteTransform.LocalPosition.XY(), new Vector2(scale.X, scale.Y));
        }
    }

    protected override void OnCreate() => _snappingPointColor ??= SnappingPointRenderer.Color;
}
