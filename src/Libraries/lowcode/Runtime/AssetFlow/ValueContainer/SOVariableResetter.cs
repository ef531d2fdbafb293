using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

/// <summary>Puts variables and lists that outlive a scene back to their presets, once, when its scene wakes up.</summary>
public sealed class SOVariableResetter : Behaviour
{
    private bool _resetCalled;

    public List<VariableCollection> VariableCollections { get; set; } = [];

    /// <summary>Entries that cannot be reset are warned about here, and skipped silently in the other lists.</summary>
    public List<DataAsset?> ManualVariableReferences { get; set; } = [];

    public List<DataAsset> ExcludedVariables { get; set; } = [];

    /// <summary>The assets that the scene refers to, of whatever kind.</summary>
    public List<DataAsset?> AutoPopulatedFromScene { get; set; } = [];

    /// <summary>Other behaviours must find the presets when they wake up.</summary>
    public override int ExecutionOrder => -500;

    public VariableCollection? PrimaryVariableCollection
    {
        get
        {
            if (VariableCollections.Count == 0)
                KorLogger.Print("No Variable Collection found. Please create one.", this);

            return VariableCollections.FirstOrDefault();
        }
    }

    public void ResetAllVariables()
    {
        if (_resetCalled)
            return;

        _resetCalled = true;
        var assets = AutoPopulatedFromScene.Concat(VariableCollections.SelectMany(collection => collection.Variables));
        foreach (var asset in Enumerable.Except(assets.Concat(ManualVariableReferences), ExcludedVariables).OfType<IResettable>())
            asset.ResetRuntimeValue();

        foreach (var entry in ManualVariableReferences.Where(entry => entry is not IResettable))
        {
            var reason = entry == null ? "it is not set or deleted or broken" : "it doesn't implement IResettable";
            KorLogger.PrintWarning($"Can't reset variable because {reason}.", entry);
        }
    }

    protected override void OnCreate() => ResetAllVariables();
}
