namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public static class CaptureCreaturesArt
{
    /// <summary>The thing, with a face and feet. The level of the eyes is in pixels below the middle.</summary>
    public static Noun Alive(Noun thing, float faceLevel) => thing with
    {
        Picture = Sketch.Centered(thing.Singular.En, 200, 200, pen => pen
            .BothSides(side => side.Line("M22 30V90h14", Palette.Brown.Shade(2), 11))
            .Picture(thing.Picture, 0, -12, 176)
            .At(0, faceLevel, face => face
                .BothSides(side => side.Ellipse(18, -4, 14, 16, Palette.White).Circle(16, -2, 8, Palette.Ink)
                .Circle(18, -5, 3, Palette.White))
                .Line("M-13 20Q0 32 13 20", Palette.Ink, 5))),
    };

    /// <summary>
    /// Ground that rises to a high horizon, with room for three rows. A stock picture stands here and there in the distance.
    /// </summary>
    public static Backdrop Field(Color ground, string landmark) => new(
        nameof(Field),
        sky => sky.Band(0, 400, sky.Light.Zenith, sky.Light.Horizon).Band(399, Landscape.Height, sky.Light.Horizon)
            .Scatter(4, 60, 150, (pen, _) => pen.At(0, 0, 0.6f, 0, cloud => cloud.Cloud())),
        far => far.Hills(235, 40, 2, Color.Lerp(ground, Palette.Teal, 0.3f).Pale(0.45f))
            .Hazy(0.3f, distance =>
                distance.Scatter(6, 300, 320, (pen, dice) => pen.Stock(dice.Pick([landmark, "deciduous-tree"]), 0, -55, 125))),
        land => land.Hills(335, 12, 2, ground, ground.Shade(0.7f))
            .Scatter(20, 400, 1110, (pen, _) => pen.At(0, 0, 0.8f, 0, grass => grass.Tuft(ground.Shade(1.5f))))
            .Scatter(8, 400, 1110, (pen, _) => pen.At(0, 0, 0.6f, 0, flower => flower.Flower(Palette.White))));

    /// <summary>The stock's animals look left, and the crowd runs to the right.</summary>
    public static Noun TurnedRound(Noun animal) => animal with
    {
        Picture = Sketch.Centered(animal.Singular.En, 200, 200, pen => pen.Flipped(mirror => mirror.Picture(animal.Picture, 0, 4, 200))),
    };

    public static Sprite Thumbnail(Sprite left, Sprite right) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(left, -82, 0, 200).Picture(right, 86, 10, 190).Line(Paths.Ellipse(0, 0, 206, 156), Palette.Orange, 18));
}
