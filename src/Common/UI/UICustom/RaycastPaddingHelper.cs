using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>Tags an element whose touch margin differs from its rectangle.</summary>
public sealed class RaycastPaddingHelper : UiBehaviour;
