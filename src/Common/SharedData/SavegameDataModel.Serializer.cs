/*
 * Decides whether the savegame is serialized as binary or JSON. Once the server configuration is
 * there, each change of migration state subscribes anew to the account's user ID, and each ID is
 * compared with the configured threshold. The value of an account is calculated from a hash and
 * then kept in the preferences, so its choice changes only with the threshold.
 */
using System.Buffers.Binary;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Engine.Storage;
using Korvani.Savegames.Serialization;

namespace Korvani.Common.SharedData;

public sealed partial class SavegameDataModel
{
    /// <summary>
    /// The user ID is appended, which gives each account its own entry.
    /// </summary>
    private const string SerializerMethodValueKey = "SERIALIZERMETHODVALUE_";

    /// <summary>
    /// Starts with JSON and stays there until an account has been evaluated.
    /// </summary>
    private readonly DynamicSerializer _serializer = new(GetSerializerSettings(), useBinarySerialization: false);

    [Inject(Optional = true)] private ServerConfigurationService? _serverConfigurationService = null;

    private CancellationTokenSource? _subscriptionCts;

    public static Newtonsoft.Json.JsonSerializerSettings GetSerializerSettings() => JsonSerializer.CreateSettings();

    /// <summary>Chooses the binary form for the share of accounts that the threshold names, and JSON for the others.</summary>
    public static void UpdateSerializationMethod(DynamicSerializer serializer, string? userId, float threshold)
    {
        // Without an ID the present method stays. A threshold of 1 or more takes every account and
        // 0 or less none, both without looking up a value; 0.25 takes the values 0 to 0.24.
        if (!string.IsNullOrEmpty(userId))
            serializer.UpdateSerializationMethod(threshold >= 1 || (threshold > 0 && GetMethodValue(userId) < threshold));
    }

    /// <summary>A value from 0 to 0.99 that is the same for an account on every device.</summary>
    public static float ConvertUserIdToMethodValue(string userId) =>
        BinaryPrimitives.ReadUInt64LittleEndian(Sha256.Of(userId)) % 100 / 100f;

    /// <summary>
    /// Holds only until the next user ID arrives, which applies the threshold again.
    /// </summary>
    public void CheatSwitchToSerialization(bool useBinary)
    {
        _serializer.UpdateSerializationMethod(useBinary);
        KorLogger.LogMessage($"Cheat: Serialization switched to {(useBinary ? "Binary" : "Json")}");
    }

    private static float GetMethodValue(string userId)
    {
        // Lies outside the range of real values, so even a stored 0 is recognized as set.
        const float unset = -1;
        var value = Preferences.GetFloat(SerializerMethodValueKey + userId, unset);
        if (value > unset)
            return value;

        // A hash remainder of 37 becomes 0.37. Once stored, that number is used in place of a new
        // calculation.
        value = ConvertUserIdToMethodValue(userId);
        Preferences.SetFloat(SerializerMethodValueKey + userId, value);
        return value;
    }

    private async Task WaitAndInitializeSerializer()
    {
        // The service is optional; without it no account is evaluated.
        if (_serverConfigurationService is not { } configuration)
            return;

        // The threshold is read from this configuration, so subscribing earlier would be too soon.
        await configuration.WaitUntilInitialized(Lifetime);
        AccountInfoProvider.IsMigratedReactive.SubscribeBlind(() => SubscribeToAccountInfoProvider(configuration), Lifetime);
    }

    private void SubscribeToAccountInfoProvider(ServerConfigurationService configuration)
    {
        // The new token replaces that of the previous subscription, so that an earlier account
        // source does not go on switching the serializer.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _subscriptionCts, Lifetime);
        // Captured for this subscription; a later change of the configuration counts from the next
        // one.
        var threshold = configuration.AbTestingConfig.BinarySerializationThreshold;
        _accountInfoProvider.GetAccountInfo().UserId.Subscribe(userId => UpdateSerializationMethod(_serializer, userId, threshold), token);
    }
}
