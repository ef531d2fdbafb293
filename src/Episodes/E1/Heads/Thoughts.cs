/*
 * Sets the common stage for games that take place in a friend's head, and draws their thumbnail. A
 * scene calls ThoughtsOf while it builds; that lays the cloud around Middle, stands the friend to
 * its left with eyes on it, and adds an Onlooker and the score stars. The scene then places its
 * own pieces relative to Middle.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E1.Heads;

/// <summary>The setting of the games in a friend's head: the friend stands at the left, and the game is played
/// in a great thought.</summary>
public static class Thoughts
{
    /// <summary>The middle of the thought, which reaches about 7 units to each side and 4 up and down.</summary>
    public static readonly Vector2 Middle = new(1.9f, -0.6f);

    public static readonly MiniGameGroup Group = new() { Name = MapDataModel.GroupInTheHead };

    public static Sprite Thumbnail(Character friend, Sprite thought) => Sketch.Centered($"{friend.Name}Thinks", 300, 300, pen => pen
        .Raised(Paths.Fluff(50, -60, 84, 70, 9), Palette.White, 5)
        .Picture(thought, 50, -60, 110)
        .Picture(Puppet.Portrait(friend.Skin, Feeling.Thinking), -60, 45, 210));

    public static void ThoughtsOf(this GameStage stage, Character friend, Backdrop backdrop)
    {
        stage.Backdrop(backdrop with { IsBare = true });
        // The low order keeps the cloud behind the game's pieces, such as ropes drawn at -1.
        var cloud = stage.World.Picture(Cloud(friend.Skin.Color), Middle, order: -10);
        var puppet = stage.Character(friend, new Vector2(-7.15f, -4.9f), height: 3.4f);
        puppet.LooksAt = cloud.Transform;
        puppet.SceneObject.Add(new Onlooker { Puppet = puppet });
        stage.ScoreStars();
    }

    /// <summary>
    /// The canvas reaches further left than right to hold the two small bubbles that lead to the
    /// friend; the outer one ends at -970.
    /// </summary>
    private static Sprite Cloud(Color color) => Sketch.Within("Thought", -1060, -520, 820, 520, pen =>
    {
        var outline = Paths.Fluff(0, 0, 700, 425, 20) + Paths.Circle(-850, -150, 52) + Paths.Circle(-940, -60, 30);
        pen.Line(outline, Palette.White, 26).Gradient(outline, color.Pale(0.8f), color.Pale(0.58f))
            .Clip(outline, dream => dream
                .Glow(430, -250, 190, Palette.Yellow.WithAlpha(0.35f))
                .Fill("M-760 250Q-420 130 -80 230T600 190T900 220V560H-760Z", Palette.Green.Pale(0.7f))
                .Fill("M-760 330Q-300 250 120 320T900 300V560H-760Z", Palette.Green.Pale(0.5f))
                .Line("M-760 330Q-300 250 120 320T900 300", Palette.White.WithAlpha(0.45f), 8));
        // Fourteen sparkles lie on an ellipse of 650 by 385, just within the cloud's 700 by 425.
        // Their sizes repeat as 14, 21, 28.
        foreach (var (index, at) in Places.Ring(14, default, 1).Index())
            pen.Fill(Paths.Sparkle(at.X * 650, at.Y * 385, 14 + index % 3 * 7), Palette.White.WithAlpha(0.75f));
    });
}
