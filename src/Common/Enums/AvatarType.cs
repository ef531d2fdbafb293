namespace Korvani.Common.Enums;

/// <summary>Whose looks an avatar shows: the child's own, or one of the two defaults.</summary>
public enum AvatarType
{
    None = 0,
    Savegame = 1,
    Male = 2,
    Female = 3,
}
