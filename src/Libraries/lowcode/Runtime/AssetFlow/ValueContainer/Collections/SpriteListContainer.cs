using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

/// <summary>A shared list of pictures, which also takes them from whatever shows or holds one.</summary>
public sealed class SpriteListContainer : ListContainer<Sprite>
{
    public void Add(SpriteVariable? source) => Add(source?.RuntimeValue);

    public void Add(SpriteRenderer? source) => Add(source?.Sprite);

    public void Add(Image? source) => Add(source?.Sprite);

    public void AddDistinct(SpriteVariable? source) => AddDistinct(source?.RuntimeValue);

    public void AddDistinct(SpriteRenderer? source) => AddDistinct(source?.Sprite);

    public void AddDistinct(Image? source) => AddDistinct(source?.Sprite);
}
