namespace Korvani.Common.Tests.Support;

/// <summary>Gives the scene loader the scenes that a test defines. A scene that it does not define is empty.</summary>
public sealed class TestSceneSource : IContentSceneLoader
{
    private readonly Dictionary<string, Action> _scenes = [];

    public void Define(string name, Action build) => _scenes[name] = build;
}
