/*
 * Compares the policy date that was accepted with the current one from the server configuration,
 * and tells AnalyticsSender whether they are equal. Initialize fetches the server's date, then the
 * accepted one from the savegame or, failing that, from the device's preferences.
 * UpdatePrivacyPolicy waits for this and then writes the acceptance to both places. The dates are
 * held as strings and parsed only to decide whether an acceptance on the device also counts for
 * the account. Changes to the accepted date go through UpdateLastDateAcceptedUser, which keeps the
 * analytics flag in step.
 */
using System.Globalization;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Common.WebView;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;

namespace Korvani.Common.Services.PrivacyPolicy;

/// <summary>Tracks whether the family has accepted the current privacy policy. Analytics are sent only while it has.</summary>
public sealed class PrivacyPolicyService : BaseBehaviour
{
    private const string DateFormat = "yyyy.MM.dd";
    private const string DeviceDateKey = "DevicePrivacyPolicyDate";

    [Inject] private SavegameDataModel _savegameDataModel = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;

    private string _lastDateAcceptedUser = "";
    private string _lastDateModifiedCloud = "";
    private InitializationState _initializationState;

    private enum InitializationState
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    /// <summary>True while an acceptance is being recorded.</summary>
    public bool IsUpdating { get; private set; }

    public async Task Initialize(CancellationToken token)
    {
        // A second caller returns at once, even while the first is still fetching. A finished task
        // therefore does not prove that the dates are loaded; the state does.
        if (_initializationState != InitializationState.NotInitialized)
            return;

        _initializationState = InitializationState.Initializing;
        // The server's date has to come first, because the next step compares the accepted date
        // with it and may write it to the account.
        _lastDateModifiedCloud = await GetLastUpdatedCloud(token);
        UpdateLastDateStateFromSaveGame();
        _initializationState = InitializationState.Initialized;
    }

    /// <summary>Records that a parent has accepted the current policy.</summary>
    public async Task UpdatePrivacyPolicy(CancellationToken token)
    {
        IsUpdating = true;
        try
        {
            // Starts the initialization if nothing has yet, and otherwise does nothing, hence the
            // wait on the state below. It runs on Lifetime, so that cancelling this caller's token
            // ends only the wait and not the initialization.
            Initialize(Lifetime).Forget();
            if (_initializationState != InitializationState.Initialized)
                await Wait.Until(() => _initializationState == InitializationState.Initialized, token);

            // The savegame step comes first because it also sets _lastDateAcceptedUser, which the
            // preferences step then stores.
            await UpdatePrivacyPolicyAcceptingDateInSavegame(token);
            UpdatePrivacyPolicyAcceptingDateInPreferences();
        }
        finally
        {
            IsUpdating = false;
        }
    }

    /// <summary>
    /// Without a server date there is nothing to accept. Otherwise any difference counts, not just
    /// an older date.
    /// </summary>
    public bool ShouldUpdatePrivacyPolicy() => _lastDateModifiedCloud.Length > 0 && _lastDateAcceptedUser != _lastDateModifiedCloud;

    public void OpenPrivacyPolicyURL() => WebLinks.Open(_serverConfigurationService.PrivacyPolicyConfig.DataPolicyUrl);

    public void UpdateLastDateStateFromSaveGame() => UpdateLastDateAcceptedUser(GetLastDateAcceptedUserFromSavegameOrPreferences());

    public void UpdateLastDateAcceptedUser(string newDate)
    {
        _lastDateAcceptedUser = newDate;
        UpdateIsAllowedToSendEvents();
    }

    public void UpdateIsAllowedToSendEvents() => AnalyticsSender.IsPrivacyPolicyAccepted = _lastDateAcceptedUser == _lastDateModifiedCloud;

    protected override void OnInstatiationComplete() => Initialize(Lifetime).Forget();

    private static bool TryParse(string source, string text, out DateTime date)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
            return true;

        KorLogger.LogError($"{source} date {text} could not be parsed with date format ({DateFormat}");
        return false;
    }

    private async Task<string> GetLastUpdatedCloud(CancellationToken token)
    {
        await _serverConfigurationService.WaitUntilInitialized(token);
        var date = _serverConfigurationService.PrivacyPolicyConfig.PrivacyPolicyLastUpdated;
        // A missing date is an error only if there is a server that should have supplied it.
        if (date.Length == 0 && _serverConfigurationService.HasServer)
            KorLogger.LogError("Could not get PrivacyPolicyLastUpdated value from configuration service.");

        return date;
    }

    private string GetLastDateAcceptedUserFromSavegameOrPreferences()
    {
        // The account takes precedence: if it has a date, the device's is not looked at, even if
        // that is newer.
        if (_savegameDataModel.SavegameData.Value.PrivacyPolicyDate is { Length: > 0 } accountDate)
            return accountDate;

        var deviceDate = Preferences.GetString(DeviceDateKey);
        if (deviceDate.Length > 0 && _serverConfigurationService.HasServer)
            UpdateSavegameWithPreferenceData(deviceDate);

        return deviceDate;
    }

    /// <summary>Moves an acceptance made on this device into the account, unless the policy has changed since.</summary>
    private void UpdateSavegameWithPreferenceData(string deviceDate)
    {
        // Equal strings need no parsing. Otherwise both dates must parse and the device's must not
        // be the earlier one; if either fails to parse, the account is left unchanged.
        var coversPolicy = deviceDate == _lastDateModifiedCloud
            || (TryParse("Cloud", _lastDateModifiedCloud, out var changed)
                && TryParse("Preference", deviceDate, out var accepted)
                && accepted >= changed);
        if (coversPolicy)
            UpdatePrivacyPolicyAcceptingDateInSavegame(Lifetime).Forget();
    }

    private Task UpdatePrivacyPolicyAcceptingDateInSavegame(CancellationToken token)
    {
        // Set before the save, so that the analytics flag changes at once and does not depend on
        // the save's success. The date recorded is the policy's own, not the day of acceptance.
        UpdateLastDateAcceptedUser(_lastDateModifiedCloud);
        return UpdateAndSyncSaveGameData(_savegameDataModel.SavegameData.Value, _lastDateModifiedCloud, token);
    }

    private async Task UpdateAndSyncSaveGameData(SavegameData savegameData, string newDate, CancellationToken token)
    {
        savegameData.PrivacyPolicyDate = newDate;
        var saved = await _savegameDataModel.SaveGameUpdatedAsync(token);
        // An error result is only logged, so UpdatePrivacyPolicy still goes on to store the
        // acceptance on the device.
        Log.Info(saved.IsError ? "Failed to update PrivacyPolicyDate: " + saved.Error : "Account PrivacyPolicyDate updated to " + newDate);
    }

    /// <summary>
    /// If no policy date is known, today's UTC date is stored instead, so that the device still
    /// remembers the acceptance. It has the same format, so a later start can compare it with the
    /// server's date.
    /// </summary>
    private void UpdatePrivacyPolicyAcceptingDateInPreferences() => Preferences.SetString(
        DeviceDateKey,
        _lastDateAcceptedUser.Length > 0 ? _lastDateAcceptedUser : Time.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture));
}
