/*
 * Reads the recovery template's id from the current settings on each access.
 */
namespace Korvani.Common.Services.KorvaniAccount;

public static class EmailTemplateIds
{
    public static string AccountRecovery => AppSettings.Current.LegacyBackend.AccountRecoveryTemplateId;
}
