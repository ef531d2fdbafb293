using Newtonsoft.Json;

namespace com.korvani.savegames.models;

/// <summary>One text that the savegame service keeps for an account. The client sets only the key and the data.</summary>
public sealed record SavegameEntry
{
    public string? Id { get; set; }
    public string? UserId { get; set; }
    public string? Data { get; set; }
    public string? Key { get; set; }
    public bool WasMigrated { get; set; }
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public DateTime? DeletedAt { get; set; }

    [JsonProperty]
    public bool IsDeleted => DeletedAt.HasValue;
}
