/*
 * Converts a backend contact into one with a typed verification status. ParseStatus leaves an
 * unknown name as null, so that OnLoginSuccess can reject it where From settles for unverified.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAccount.Backend;

namespace Korvani.Common.Services.KorvaniAccount;

public sealed record ContactEmailAddress(string? Name, string? Email, EmailVerificationStatus VerificationStatus)
{
    /// <summary>A status that the app does not know counts as unverified.</summary>
    public static ContactEmailAddress From(PlayerProfile.Contact contact) =>
        new(contact.Name, contact.EmailAddress, ParseStatus(contact.VerificationStatus) ?? EmailVerificationStatus.Unverified);

    /// <summary>
    /// The name must match exactly, case included. Enum.Parse alone would also accept a number such
    /// as "1".
    /// </summary>
    public static EmailVerificationStatus? ParseStatus(string? name) =>
        Enum.GetNames<EmailVerificationStatus>().Contains(name) ? Enum.Parse<EmailVerificationStatus>(name!) : null;
}
