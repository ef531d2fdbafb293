namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>A place in the park where a thing, a giggling decoy or Vuvu can hide.</summary>
public sealed class WhereIsVuvuItemHidingSpotController : Behaviour
{
    public required SpriteRenderer ItemSpriteRenderer { get; set; }

    public bool IsGiggleItemHidingSpot { get; set; }

    public bool IsVuvuHidingSpot { get; set; }

    /// <summary>The Vuvu who appears here when this spot is chosen for her.</summary>
    public WhereIsVuvuVuvuController? MatchingVuvuController { get; set; }

    public WhereIsVuvuItemController ItemController => Get<WhereIsVuvuItemController>()!;

    public void SetItemSprite(Sprite sprite) => ItemSpriteRenderer.Sprite = sprite;

    public void SetGiggleItem(SceneObject giggleItem) => giggleItem.Transform.Position = Transform.Position;
}
