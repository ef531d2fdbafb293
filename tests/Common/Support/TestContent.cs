using Korvani.Common.Configs;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Common.Tests.Support;

/// <summary>Small content trees. A game's scene has the game's name, and an episode's map is "E1Map" for "E1".</summary>
public static class TestContent
{
    /// <summary>The only game of episode E1. It is won after 3, 4 or 5 points, by difficulty.</summary>
    public static MiniGameConfig Game(string name = "Game", params DataAsset[] extraConfigs)
    {
        var game = Episode("E1", name)[0][0];
        game.ExtraConfigs = extraConfigs;
        return game;
    }

    /// <summary>An episode with one area that holds the games.</summary>
    public static EpisodeConfig Episode(string id, params string[] games) => new(id)
    {
        MapScene = new SceneReference($"{id}Map"),
        Areas = [new AreaConfig("Area1") { MiniGames = [.. games.Select(name => new MiniGameConfig(name) { MaxScores = [3, 4, 5] })] }],
    };

    public static CutsceneConfig Cutscene(string name) => new() { SelfId = name, SceneReference = new SceneReference(name) };
}
