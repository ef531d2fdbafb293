using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>A square with solid edges where its shape ends and dashed seams where it goes on, by <see cref="Enums.Direction"/>.</summary>
public abstract class EdgedCell : Behaviour
{
    public const int Sides = 4;

    public required Image MainImage { get; set; }
    public required SceneObject[] SolidEdges { get; set; }
    public required SceneObject[] DashedEdges { get; set; }
    public required SceneObject[] HighlightedEdges { get; set; }

    /// <summary>The cells of the same shape that it is joined to, by side.</summary>
    [NotCopied]
    public Cell?[] Neighbours { get; } = new Cell?[Sides];

    public void HighlightEdges(IReadOnlyCollection<int> edgeIndices)
    {
        for (var side = 0; side < Sides; side++)
            HighlightedEdges[side].SetActive(edgeIndices.Contains(side));
    }

    protected void Draw(bool isShown)
    {
        MainImage.Enabled = isShown;
        HighlightEdges([]);
        for (var side = 0; side < Sides; side++)
        {
            SolidEdges[side].SetActive(isShown && Neighbours[side] is null);
            DashedEdges[side].SetActive(isShown && Neighbours[side] is not null);
        }
    }
}
