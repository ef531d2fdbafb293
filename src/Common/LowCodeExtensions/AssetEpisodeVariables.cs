/*
 * Copies variables between their assets and the string dictionary of an episode record. Load runs
 * when the episode data becomes ready, remembers the active record, moves values from former keys
 * and then assigns or resets each variable. Save writes back to that remembered record when the
 * scene starts to unload and again on destruction. Both tell the data model that the record was
 * updated.
 */
using System.Globalization;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;

namespace Korvani.Common.AssetFlow.ValueContainer;

/// <summary>Keeps bool, int and text variables in the active episode's record: loaded with its scene, saved when that is left.</summary>
public sealed class AssetEpisodeVariables : BaseBehaviour
{
    [Inject] private EpisodeDataModel _episodeDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    // By the time that the scene is gone, another episode or another child may be the active one.
    private EpisodeData? _loadedRecord;

    public required List<ValueAsset?> VariablesToSave { get; set; }

    /// <summary>
    /// Empty places in the list are skipped.
    /// </summary>
    private IEnumerable<ValueAsset> Variables => VariablesToSave.OfType<ValueAsset>();

    protected override void OnInstatiationComplete()
    {
        _episodeDataModel.IsReady.IfTrue().SubscribeBlind(Load, CancellationToken);

        // This comes just before the savegame is written for the scene change.
        _sceneLoader.SceneUnloadingStarted.SubscribeBlind(Save, CancellationToken);
    }

    protected override void OnDestroy() => Save();

    /// <summary>
    /// The first of FullId, Title and Name that is available; an empty FullId counts as missing,
    /// but an empty Title does not.
    /// </summary>
    private static string KeyOf(ValueAsset variable) =>
        string.IsNullOrEmpty(variable.FullId) ? variable.Title ?? variable.Name : variable.FullId;

    /// <summary>
    /// A text variable's former key is the value it holds at the time of loading; the others use
    /// the name followed by the full type name in brackets.
    /// </summary>
    private static string? FormerKeyOf(ValueAsset variable) =>
        variable is BaseVariable<string> text ? text.RuntimeValue : $"{variable.Name} ({variable.GetType().FullName})";

    private static string? Format(ValueAsset variable) => variable switch
    {
        BaseVariable<bool> flag => flag.RuntimeValue.ToString(),
        BaseVariable<int> number => number.RuntimeValue.ToString(CultureInfo.InvariantCulture),
        BaseVariable<string> text => text.RuntimeValue,
        _ => throw new ArgumentOutOfRangeException($"{variable} is an unsupported type"),
    };

    private static bool TryAssign(ValueAsset variable, string? stored)
    {
        switch (variable)
        {
            case BaseVariable<bool> flag when bool.TryParse(stored, out var value):
                flag.RuntimeValue = value;
                return true;
            case BaseVariable<int> number when int.TryParse(stored, CultureInfo.InvariantCulture, out var value):
                number.RuntimeValue = value;
                return true;
            case BaseVariable<string> text:
                text.RuntimeValue = stored;
                return true;
            // Reached only when the stored text could not be parsed, which lets Load log it and
            // reset the variable. An unsupported type throws instead.
            case BaseVariable<bool> or BaseVariable<int>:
                return false;
            default:
                throw new ArgumentOutOfRangeException($"{variable} is an unsupported type");
        }
    }

    private void Load()
    {
        _loadedRecord = _episodeDataModel.ActiveEpisodeData.Value;
        // Without an active record the map is an empty temporary one, so each variable is reset.
        var map = _loadedRecord?.EpisodeVariables ?? [];
        // Must come before the lookups below, which know only the current keys.
        MigrateKeys(map);
        foreach (var variable in Variables)
        {
            var isStored = map.TryGetValue(KeyOf(variable), out var stored);
            if (isStored && TryAssign(variable, stored))
                continue;

            if (isStored)
                KorLogger.LogError(this, $"The episode variable {KeyOf(variable)} cannot be \"{stored}\", and is reset.");
            // The assets may still hold values from earlier use, so a variable without a usable
            // stored value must be reset.
            variable.ResetRuntimeValue();
        }

        _episodeDataModel.EpisodeDataUpdated();
    }

    private void MigrateKeys(Dictionary<string, string?> map)
    {
        var currentKeys = Variables.Select(KeyOf).ToHashSet();
        foreach (var variable in Variables)
        {
            // A former key that is also some variable's current key is left alone, since removing
            // it would lose that variable's value. If the current key already has a value, that
            // value stays and the former one is dropped.
            if (FormerKeyOf(variable) is { } formerKey && !currentKeys.Contains(formerKey) && map.Remove(formerKey, out var value))
                map.TryAdd(KeyOf(variable), value);
        }
    }

    private void Save()
    {
        // Nothing has been loaded yet, or no episode was active at the last load.
        if (_loadedRecord is null)
            return;

        // Only the listed variables are overwritten; other keys in the record stay.
        foreach (var variable in Variables)
            _loadedRecord.EpisodeVariables[KeyOf(variable)] = Format(variable);

        _episodeDataModel.EpisodeDataUpdated();
    }
}
