namespace Korvani.Common.LowCodeExtensions.SoFlow.Savegame;

/// <summary>The stored form of a mini-game's saved variables.</summary>
public sealed record SavedValueCollection<TValue>(List<SaveableValue<TValue>>? SavedValues);

public sealed record SaveableValue<TValue>(string? SaveableName, TValue ValueToSave);
