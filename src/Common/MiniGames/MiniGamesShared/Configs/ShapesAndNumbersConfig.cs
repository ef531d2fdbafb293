using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.MiniGames.MiniGamesShared.Configs;

/// <summary>Pictures and spoken words of numbers and shapes. Entry n of a number list stands for the number n.</summary>
public sealed class ShapesAndNumbersConfig : DataAsset
{
    public Sprite[] NumberSpritesSprites { get; set; } = [];
    public AudioClip[] NumberAudioClips { get; set; } = [];
    public Color[] NumberColors { get; set; } = [];
    public Sprite[] ShapeSprites { get; set; } = [];
    public AudioClip[] ShapeAudioClips { get; set; } = [];
    public string[] ShapeNames { get; set; } = [];

    /// <summary>Phrases that lead up to a sum, such as "That makes".</summary>
    public AudioClip[] SumAudios { get; set; } = [];

    public AudioClip[] GetSumAudio(int number) => [SumAudios.GetRandom(), NumberAudioClips[number]];

    public AudioClip? GetNumberAudio(int number)
    {
        var clip = NumberAudioClips.ElementAtOrDefault(number);
        if (clip == null)
            KorLogger.LogWarning($"clip for {number} could not be found");

        return clip;
    }
}
