using Korvani.Common.Misc.Sprites;

namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>One cell of the crush grid: it shows a thing, and a tap on it asks the grid whether it starts a right run.</summary>
public sealed class GridItem : Behaviour
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>How wide a thing is drawn in the cell.</summary>
    public float ItemWidth { get; set; } = 1;

    public EngineEvent OnCorrectMatch { get; } = new();

    public EngineEvent OnIncorrectMatch { get; } = new();

    public EngineEvent OnItemReset { get; } = new();

    public EngineEvent<GridItem> OnAttemptMatch { get; } = new();

    public int RowIndex { get; private set; }

    public int ColumnIndex { get; private set; }

    public ColoredSprite? CurrentSprite { get; private set; }

    public void AssignSprite(ColoredSprite sprite)
    {
        OnItemReset.Invoke();
        SpriteRenderer.Sprite = sprite.TargetSprite?.WithWidth(ItemWidth);
        if (sprite.HasColor)
            SpriteRenderer.Color = sprite.TargetColor;
        CurrentSprite = sprite;
    }

    public void RemoveSprite()
    {
        OnItemReset.Invoke();
        SpriteRenderer.Sprite = null;
        CurrentSprite = null;
    }

    public void SetIndices(int row, int column) => (RowIndex, ColumnIndex) = (row, column);

    public void AttemptMatch() => OnAttemptMatch.Invoke(this);
}
