namespace Korvani.Toolkit.Components;

/// <summary>Marks a slot, so that a game can find its slots among the children of an object.</summary>
public sealed class TransformIndicator : Component;
