/*
 * Returns a resetter already in the scene, even an inactive one, and makes a new object with one
 * only when none is found.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Gives a scene its variable resetter.</summary>
public static class SOResetterUtility
{
    public static SOVariableResetter FindOrCreateResetter() =>
        Scenes.Find<SOVariableResetter>(includeInactive: true) ?? new SceneObject("VariableResetter").Add<SOVariableResetter>();
}
