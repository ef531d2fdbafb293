namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>The phases of a round of hide and seek.</summary>
public enum HideAndHustleGameState
{
    /// <summary>The visitors dash between random hiding places.</summary>
    Hustle = 0,

    /// <summary>Each visitor runs to a hiding place of its own.</summary>
    Hiding = 1,

    /// <summary>All are hidden, and the child searches.</summary>
    Hidden = 2,

    Outro = 3,
}
