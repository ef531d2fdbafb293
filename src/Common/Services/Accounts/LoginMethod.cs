/*
 * Names the ways to log in, with None as the default value.
 */
namespace Korvani.Common.Services.Accounts;

public enum LoginMethod
{
    None,
    DeviceId,
    Password,
    IDP,
}
