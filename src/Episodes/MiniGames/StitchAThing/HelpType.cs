namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>The hints that successive help requests give in turn.</summary>
public enum HelpType
{
    Category = 0,
    DragPart = 1,
    Finish = 2,
}
