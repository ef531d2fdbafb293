namespace Korvani.Common.Misc.Contacts;

/// <summary>Marks a collider for a designer. It does nothing in play.</summary>
public sealed class ColliderSubdivider : Component;
