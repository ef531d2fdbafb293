using Korvani.Common.ParentsArea.Navigation;

namespace Korvani.General.Parents;

/// <summary>The places in the parents' area that another scene can send a parent to.</summary>
public static class ParentsAreaPlaces
{
    public static ParentsAreaSectionIdentifier Progress { get; } = new() { Title = nameof(Progress) };
    public static ParentsAreaSectionIdentifier Collection { get; } = new() { Title = nameof(Collection) };
    public static ParentsAreaSectionIdentifier Options { get; } = new() { Title = nameof(Options) };
    public static ParentsAreaSectionIdentifier Account { get; } = new() { Title = nameof(Account) };

    /// <summary>In <see cref="Collection"/>, with an episode.</summary>
    public static ParentsAreaViewIdentifier EpisodeDetails { get; } = new() { Title = nameof(EpisodeDetails) };

    /// <summary>In <see cref="Options"/>.</summary>
    public static ParentsAreaViewIdentifier Children { get; } = new() { Title = nameof(Children) };

    /// <summary>In <see cref="Options"/>.</summary>
    public static ParentsAreaViewIdentifier Settings { get; } = new() { Title = nameof(Settings) };
}
