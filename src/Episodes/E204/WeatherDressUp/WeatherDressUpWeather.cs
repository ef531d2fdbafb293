using Korvani.Common.Configs;
using Korvani.Episodes.MiniGames.DressUp;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>One weather of a round: its season asset, the garden as it looks then, and the body parts that
/// must be dressed for it.</summary>
public sealed class WeatherDressUpWeather : Behaviour
{
    public required SOEnum Season { get; set; }

    /// <summary>The garden in this weather, shown while its round is played.</summary>
    public required SceneObject Scenery { get; set; }

    /// <summary>The sign of the weather at the top of the screen.</summary>
    public required SceneObject Sign { get; set; }

    /// <summary>For each difficulty, from easy to hard, the parts that need something for this weather on them.</summary>
    public required DressUpBodyPart[][] Needs { get; set; }
}
