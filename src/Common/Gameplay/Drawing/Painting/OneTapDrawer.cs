/*
 * Fills the region under a press with a colour or a pattern and reports when all regions have been
 * filled. Init records each region's unpainted sprite, and every press starts again from that
 * sprite, so a region can be recoloured freely.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>Colours a whole region with one tap.</summary>
public sealed class OneTapDrawer : BaseBehaviour
{
    private readonly HashSet<ColoringComponent> _colored = [];
    [Inject] private InputService _inputService = null!;
    private Dictionary<ColoringComponent, Sprite?> _plainSprites = [];

    public bool CanDraw { get; set; } = true;
    public Color Color { get; set; } = Color.White;
    public bool IsPattern { get; set; }
    public Sprite? PatternSprite { get; set; }
    public EngineEvent<SceneObject> OnDrawing { get; } = new();
    public EngineEvent OnDrawingComplete { get; } = new();

    /// <summary>The regions being coloured, and which of them have been.</summary>
    public IReadOnlyCollection<ColoringComponent> Regions => _plainSprites.Keys;

    public IReadOnlyCollection<ColoringComponent> Colored => _colored;

    public void Init(IEnumerable<ColoringComponent> components)
    {
        // A region known from an earlier Init keeps its recorded sprite, as its renderer may by
        // now show a patterned copy. A region listed twice makes this throw.
        _plainSprites = components.ToDictionary(
            region => region, region => _plainSprites.GetValueOrDefault(region) ?? region.ColoringRenderer.Sprite);
        _colored.Clear();
    }

    protected override void OnInstatiationComplete() => _inputService.OnMouseDownEvent.Subscribe(ColorAt, Lifetime);

    private void ColorAt(Vector3 point)
    {
        if (!CanDraw || !IsActiveAndEnabled)
            return;
        // Colliders that belong to no region are skipped, and the first match in the query's order
        // wins.
        var hits = PhysicsQuery.AtPoint(point.XY()).SelectMany(hit => _plainSprites.Keys.Where(each => each.ColoringCollider == hit));
        if (hits.FirstOrDefault() is not { } region)
            return;

        Fill(region.ColoringRenderer, _plainSprites[region]);
        // Worked out before OnDrawing, whose handlers may call Init. Recolouring a region adds
        // nothing, so with three regions only the press that fills the third completes them.
        var isLast = _colored.Add(region) && _colored.Count == _plainSprites.Count;
        OnDrawing.Invoke(region.SceneObject);
        if (isLast)
            OnDrawingComplete.Invoke();
    }

    private void Fill(SpriteRenderer renderer, Sprite? plain)
    {
        renderer.Sprite = plain;
        renderer.Color = Color;
        if (!IsPattern || PatternSprite is null)
            return;

        renderer.Color = Color.White;
        var (layer, pattern) = (new PaintLayer(renderer, null), Pixels.Of(PatternSprite));
        // The square around the corner pixel reaches past the longer side and is cut to the
        // texture, so it covers every pixel; PaintInside leaves out the empty ones.
        foreach (var (x, y) in layer.Around(Vector2.Zero, Math.Max(layer.Texture.Width, layer.Texture.Height)))
            layer.PaintInside(x, y, pattern[x, y]);
    }
}
