using Korvani.LowCode.Runtime.AssetFlow.ValueContainer;

namespace Korvani.Common.LowCodeExtensions;

/// <summary>On an installer's object, it resets the scene's variables before any of the scene's services is made.</summary>
public sealed class ResetSoVarsEarly : Behaviour, IPreInstallCallbackReceiver
{
    /// <summary>Without one, it is looked for in this scene.</summary>
    public SOVariableResetter? Resetter { get; set; }

    public void OnPreInstall(Installer installer)
    {
        if (Resetter == null)
            Resetter = SceneObject.Scene.Find<SOVariableResetter>();

        if (Resetter is null)
            KorLogger.PrintError($"No SOVariableResetter found one scene {SceneObject.Scene.Name}");
        else
            Resetter.ResetAllVariables();
    }
}
