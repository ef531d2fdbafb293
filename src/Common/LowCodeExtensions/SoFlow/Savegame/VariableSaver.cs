using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Savegame;

/// <summary>
/// Keeps variables from one play of a mini-game to the next, by their full ids. It owns the game's whole custom save text.
/// </summary>
public abstract class VariableSaver<TValue> : BaseBehaviour where TValue : struct
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required MiniGameConfig MiniGameConfig { get; set; }

    public required BaseVariable<TValue>?[] SaveableVariables { get; set; }

    /// <summary>Makes later resets go back to the saved values.</summary>
    public bool OverridePresetValue { get; set; } = true;

    public bool OverrideRuntimeValue { get; set; } = true;

    public void Save() => Write(CaptureValues());

    public void Load()
    {
        var variables = VariablesById();
        var text = _miniGameDataModel.GetMinigameCustomSaveData(MiniGameConfig);
        var saved = JsonConvert.DeserializeObject<SavedValueCollection<TValue>>(text)?.SavedValues ?? CaptureValues();
        var known = saved.FindAll(entry => variables.ContainsKey(entry.SaveableName ?? ""));
        foreach (var (name, value) in known)
            Apply(variables[name ?? ""], value);

        if (known.Count < saved.Count)
            Write(known);
    }

    /// <summary>Stores the current values, not the presets, and loads them back.</summary>
    public void ResetSaveFile()
    {
        Save();
        Load();
    }

    protected override void OnStart() => _miniGameDataModel.IsReady.SubscribeBlind(Load, CancellationToken);

    /// <summary>Fails on two variables with one id, so that such a saver neither loads nor saves.</summary>
    private OrderedDictionary<string, BaseVariable<TValue>> VariablesById() =>
        new(SaveableVariables.OfType<BaseVariable<TValue>>().Select(variable => KeyValuePair.Create(variable.FullId ?? "", variable)));

    private List<SaveableValue<TValue>> CaptureValues()
    {
        var values = VariablesById().Select(entry => new SaveableValue<TValue>(entry.Key, entry.Value.RuntimeValue)).ToList();
        if (!_miniGameDataModel.MiniGameDataExists(MiniGameConfig))
            _miniGameDataModel.AddNewMiniGameData(MiniGameConfig, LevelState.Locked);

        return values;
    }

    private void Apply(BaseVariable<TValue> variable, TValue value)
    {
        if (OverridePresetValue)
            variable.OverridePresetValue(value);
        if (OverrideRuntimeValue)
            variable.RuntimeValue = value;
    }

    private void Write(List<SaveableValue<TValue>> values) =>
        _miniGameDataModel.SetMinigameCustomSaveData(MiniGameConfig, JsonConvert.SerializeObject(new SavedValueCollection<TValue>(values)));
}

public sealed class BoolVariableSaver : VariableSaver<bool>;

public sealed class IntVariableSaver : VariableSaver<int>;
