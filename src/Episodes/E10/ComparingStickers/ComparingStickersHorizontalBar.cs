using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>A book's counter: its sticker and the number counted so far, which goes up with every sticker.</summary>
public sealed class ComparingStickersHorizontalBar : Behaviour
{
    private int _shown;

    public required SpriteRenderer Number { get; set; }

    public required SpriteRenderer Icon { get; set; }

    /// <summary>Entry n shows n.</summary>
    public required IReadOnlyList<Sprite> Numbers { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public int Shown => _shown;

    public void Setup(Sprite icon, int count)
    {
        ResetBar();
        Icon.Sprite = icon;
        _shown = DifficultyComponent.Difficulty == DifficultyLevel.Pro ? count : 0;
        Number.Sprite = Numbers[_shown];
    }

    public void CountUp()
    {
        if (_shown + 1 < Numbers.Count)
            Number.Sprite = Numbers[++_shown];
    }

    public void ResetBar()
    {
        Number.Sprite = null;
        Icon.Sprite = null;
        _shown = 0;
    }
}
