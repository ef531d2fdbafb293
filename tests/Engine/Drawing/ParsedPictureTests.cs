using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

/// <summary>Nothing parses pictures beside these tests, so that the bytes of those kept parsed are theirs to count.</summary>
[CollectionDefinition(nameof(ParsedPictureTests), DisableParallelization = true)]
public sealed class AloneWithThePictures;

[Collection(nameof(ParsedPictureTests))]
public sealed class ParsedPictureTests
{
    /// <summary>
    /// A stock picture lives as long as the program, and its parsed form only while the scenes shown paint it: it is kept while the
    /// next scene is shown, let go of once another has taken that one's place, and parsed anew when it is painted again. Kept for good,
    /// the parsed pictures of every game played stayed in memory.
    /// </summary>
    [Fact]
    public void AStockPictureLetsGoOfItsParsedFormOnceTwoScenesHaveNotPaintedIt()
    {
        using var app = new DrawingFixture();
        var clock = ShownAlone("alarm-clock", 3);
        var rocket = ShownAlone("rocket", 3) - clock;
        var rainbow = ShownAlone("rainbow", 3) - rocket;
        Assert.True(clock > 0 && rocket > 0 && rainbow > 0, $"Parsed: {clock}, {rocket}, {rainbow} bytes.");

        // What the last two scenes painted is kept: the rocket and the rainbow, and then the rainbow and the clock, painted again.
        var again = ShownAlone("alarm-clock", 4);
        Assert.Equal(rainbow + clock, again);

        long ShownAlone(string name, float size)
        {
            Scenes.Load(name, () =>
            {
                Camera.CreateMain();
                Put(new SpriteRenderer { Sprite = Sprite.Stock(name) }).Transform.LocalScale = new Vector3(size);
            });
            app.Step();
            SceneRenderer.Capture(640, 360);
            return HeldMemory.Parts().Single(static part => part.Part == "parsed_pictures").Amount;
        }
    }
}
