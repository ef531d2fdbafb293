using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Gives a scene its variable resetter.</summary>
public static class SOResetterUtility
{
}
