/*
 * Carries the outcome of a player lookup. Built from a status, it has null names and an empty
 * address list; built from a profile, it is a success and takes its values from there.
 */
using Korvani.Common.Services.KorvaniAccount.Backend;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed class PlayerInfoResult(AsyncResultStatus status, string? error = null) : AsyncResult(status, error)
{
    public PlayerInfoResult(PlayerProfile profile) : this(AsyncResultStatus.Success)
    {
        PlayerId = profile.PlayerId;
        DisplayName = profile.DisplayName;
        // A profile without an address list gives an empty list, so readers need no null check.
        ContactEmailAddresses = [.. profile.ContactEmailAddresses?.Select(ContactEmailAddress.From) ?? []];
    }

    public IReadOnlyList<ContactEmailAddress> ContactEmailAddresses { get; } = [];

    public string? DisplayName { get; }

    public string? PlayerId { get; }
}
