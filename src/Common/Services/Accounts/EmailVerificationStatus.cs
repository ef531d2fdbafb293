/*
 * Names the states that an e-mail address's verification can have.
 */
namespace Korvani.Common.Services.Accounts;

public enum EmailVerificationStatus
{
    Unverified,
    Pending,
    Confirmed,
}
