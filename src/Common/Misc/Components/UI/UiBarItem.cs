using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.UI;

/// <summary>One slot of a bar: what shows while it is empty, and the image of its item.</summary>
public sealed record UiBarItem(SceneObject EmptySlot, Image ItemSlot);
