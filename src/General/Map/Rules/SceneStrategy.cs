/*
 * Compares a scene remembered by the loader with a list set on the component. The two subclasses
 * differ only in the function that they pass in, which is called at each check, so the answer
 * follows the loader.
 */
using Korvani.Common.Services.SceneManagement;

namespace Korvani.General.Map.Rules;

/// <summary>Holds when a scene that the loader remembers is one of a list.</summary>
public abstract class SceneStrategy(Func<SceneLoader, SceneReference?> remembered) : TriggerStrategy
{
    [Inject] private SceneLoader _sceneLoader = null!;

    public List<SceneReference> SceneReferences { get; set; } = [];

    /// <summary>
    /// With no remembered scene the answer is false, and the list is not looked at.
    /// </summary>
    public override bool IsValid() => remembered(_sceneLoader) is { } scene && SceneReferences.Contains(scene);
}

public sealed class LastSceneDependedStrategy() : SceneStrategy(static loader => loader.LastLoadedScene.Value);

public sealed class PreviousSceneDependencyStrategy() : SceneStrategy(static loader => loader.PreviousActiveScene.Value);
