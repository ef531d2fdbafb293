namespace Korvani.Common.Configs;

/// <summary>
/// Describes a piece of content: the project, an episode, an area, a mini-game or a cutscene. Two configs with the same full id are the
/// same config.
/// </summary>
public abstract partial class KorvaniConfig(string id = "") : DataAsset
{
    private string? _fullId;

    public string SelfId { get; set; } = id;

    /// <summary>Identifies the config across all content. Unless set, it follows from <see cref="SelfId"/>.</summary>
    public string FullId
    {
        get => _fullId ?? (TryGetFullId(SelfId, out var fullId) ? fullId : "");
        set => _fullId = value;
    }

    public override string Name => base.Name.Length > 0 ? base.Name : SelfId;

    public static bool operator ==(KorvaniConfig? left, KorvaniConfig? right) => Equals(left, right);

    public static bool operator !=(KorvaniConfig? left, KorvaniConfig? right) => !Equals(left, right);

    public virtual bool TryGetFullId(string id, out string fullId)
    {
        fullId = id;
        return true;
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is KorvaniConfig other && FullId == other.FullId);

    public override int GetHashCode() => FullId.GetHashCode();

    public override string ToString() => FullId.Length > 0 ? FullId : SelfId.Length > 0 ? SelfId : base.ToString();
}
