namespace Korvani.Common.Gameplay.MathGame.Generators;

/// <summary>An addition written by hand. It is taken as it stands, so it can be wrong on purpose.</summary>
public sealed record PresetAdditionOperation(int LeftOperand, int MiddleOperand, int Result);

/// <summary>Feeds an <see cref="AdditionGenerator"/> with a fixed task and fixed distractors.</summary>
public sealed class PresetAdditionGenerator : Behaviour
{
    public required AdditionGenerator AdditionGenerator { get; set; }
    public required List<PresetAdditionOperation> PresetOperations { get; set; }

    public void GeneratePresetAdditionOperation() => AdditionGenerator.GeneratePresetAdditionOperations(
        PresetOperations.ConvertAll(preset => new AdditionOperation(preset.LeftOperand, preset.MiddleOperand, preset.Result)));
}
