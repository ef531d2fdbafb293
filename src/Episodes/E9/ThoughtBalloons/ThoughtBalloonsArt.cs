/*
 * Draws the game's thumbnail: a happy Vorivo with a yellow sun balloon and a grey rain balloon,
 * each picture laid over its balloon at nearly the same centre.
 */
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ThoughtBalloons;

internal static class ThoughtBalloonsArt
{
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Vorivo, Feeling.Happy), 60, 60, 340)
        .Picture(BalloonsArt.Balloon(Palette.Yellow), -140, -70, 170).Stock("sun", -140, -88, 80)
        .Picture(BalloonsArt.Balloon(BalloonsArt.Grey), -40, -130, 130).Stock("cloud-with-rain", -40, -144, 60));
}
