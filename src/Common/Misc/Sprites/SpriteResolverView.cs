/*
 * Applies one of its labels to a single resolver. The random overloads set category and label
 * together and return the index drawn, while SetLabel hands over the label alone and does nothing
 * more once EntryAt has logged a wrong index.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Picks a resolver's label from a list, by index or by chance.</summary>
public sealed class SpriteResolverView : Component
{
    public required SpriteResolver SpriteResolver { get; set; }
    public string[] Labels { get; set; } = [];

    public int GetRandomLabelIndex() => Rng.Range(0, Labels.Length);

    public int SetRandomLabel() => SetRandomLabel(SpriteResolver.Category);

    public int SetRandomLabel(string category)
    {
        var index = GetRandomLabelIndex();
        SpriteResolver.SetCategoryAndLabel(category, Labels[index]);
        return index;
    }

    public void SetLabel(int index)
    {
        if (this.EntryAt(Labels, index) is { } label)
            SpriteResolver.SetLabel(label);
    }
}
