/*
 * Carries the backend's data on a player; each value may be null, the contact list included.
 */
namespace Korvani.Common.Services.KorvaniAccount.Backend;

public sealed record PlayerProfile(
    string? PlayerId, string? DisplayName = null, DateTime? Created = null, List<PlayerProfile.Contact>? ContactEmailAddresses = null)
{
    public sealed record Contact(string? Name, string? EmailAddress, string? VerificationStatus);
}
