using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Hands a size from a sprite to a rectangle, or back, at the start and whenever it changes.</summary>
public abstract class SpriteRectLink : Behaviour
{
    private Vector2? _size;

    public SpriteRenderer SpriteRenderer { get => field ?? Require<SpriteRenderer>(); set; }
    public UiRect RectTransform { get => field ?? Require<UiRect>(); set; }
    public bool KeepSizeUpdated { get; set; } = true;

    protected abstract Vector2 SourceSize { get; }

    protected abstract void Apply(Vector2 size);

    protected override void OnUpdate()
    {
        if (_size is { } known && (!KeepSizeUpdated || known.IsNear(SourceSize)))
            return;
        _size = SourceSize;
        Apply(_size.Value);
    }
}
