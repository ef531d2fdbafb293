namespace Korvani.Episodes.E1.InTheHeadOfBlub;

public sealed class InTheHeadOfBlubConfig : DataAsset
{
    public int MaxCountOfFourSyllableWords { get; set; }

    /// <summary>In the boss fight, the difficulty decides how long the words are.</summary>
    public bool IsBossFight { get; set; }
}
