namespace Korvani.Backend.Savegames;

/// <summary>How the savegame server mistreats a request, for trying out what the game does then.</summary>
public enum SavegameFault
{
    None,
    Refuse,
    NeverAnswer,
    DropConnection,
}
