using Korvani.Common.MiniGames.MiniGamesShared.Configs;

namespace Korvani.Episodes.E3;

/// <summary>The numbers of the English lessons: pictured as in the second episode, and always spoken in English.</summary>
internal static class EnglishNumbers
{
    public static ShapesAndNumbersConfig Config()
    {
        var config = NumbersAndShapes.Config();
        config.NumberAudioClips = [.. Numbers.English];
        return config;
    }
}
