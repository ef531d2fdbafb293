namespace Korvani.Backend.Savegames;

/// <summary>One text of one account, in the shape it has on the wire.</summary>
public sealed record StoredSavegame
{
    public string? Id { get; init; }
    public string? UserId { get; init; }
    public string? Data { get; init; }
    public string? Key { get; init; }
    public bool WasMigrated { get; init; }
    public DateTime CreatedAt { get; init; }
    public DateTime UpdatedAt { get; init; }
    public DateTime? DeletedAt { get; init; }
    public bool IsDeleted => DeletedAt.HasValue;
}
