using Korvani.General.Widgets;

namespace Korvani.Playtest.Tests.Hub;

public sealed class TitleTests
{
    /// <summary>
    /// The title's letters ripple and hop in steps of a pixel of the screen they are shown on, at the sizes of the first screen and of
    /// the hub and in another window: each step repaints the picture once, and a letter that has stepped is not repainted in the next
    /// frame to be put on whole pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1280, 720, 0.9f)]
    [InlineData(1000, 563, 0.9f)]
    public void TheTitleRepaintsOnceAtEachStepOfItsLetters(int width, int height, float scale)
    {
        using var host = new TestHost();
        Screen.Resize(width, height);
        Transform title = null!;
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            title = new SceneObject("World").Title(new Vector2(0, 3.3f), scale);
        });

        using var check = new RepaintCheck(width, height);
        for (var frame = 0; frame < Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            check.Repaint();
        }

        var letters = title.SceneObject.GetAllInChildren<SpriteRenderer>().Select(letter => letter.Transform).ToList();
        Vector3[] Places() => [.. letters.Select(letter => letter.LocalPosition)];
        var (places, steps, repaints) = (Places(), 0, 0);
        for (var frame = 0; frame < 4 * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            repaints += check.Repaint() ? 1 : 0;
            var now = Places();
            steps += now.SequenceEqual(places) ? 0 : 1;
            places = now;
        }

        Assert.InRange(steps, 20, 4 * Runtime.FramesPerSecond - 20);
        Assert.Equal(steps, repaints);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// The title waits on a first screen that may stay open for minutes: its letters bob slowly and a hop runs through them now and
    /// then, and each letter repaints only a few times a second.
    /// </summary>
    [Fact]
    public void TheTitleRipplesSlowly()
    {
        using var host = new TestHost();
        Screen.Resize(1280, 720);
        Transform title = null!;
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            title = new SceneObject("World").Title(new Vector2(0, 3.3f), 0.9f);
        });

        var letters = title.SceneObject.GetAllInChildren<SpriteRenderer>().Select(letter => letter.Transform).ToList();
        var (seconds, moves) = (24, 0);
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            var places = letters.Select(letter => letter.LocalPosition).ToList();
            host.Step();
            moves += letters.Count(letter => letter.LocalPosition != places[letters.IndexOf(letter)]);
        }

        // Seven letters, each stepping under twice a second (nearly seven once, three and a half while they bobbed deeper, and over
        // two while the hop ran through them once in eight seconds).
        Assert.InRange(moves / (float)seconds, 5, 12);
    }

    /// <summary>
    /// Each letter's picture holds its letter whole, rims and lean included, and little more: each step of the ripple paints the
    /// picture again, and a picture 300 by 320 wide around each letter made the steps of the title paint two and a half times the pixels.
    /// </summary>
    [Fact]
    public void EachLettersPictureHoldsItsLetterAndLittleMore()
    {
        using var host = new TestHost();
        var title = host.Open(() => new SceneObject("World").Title(default));
        var letters = title.SceneObject.GetAllInChildren<SpriteRenderer>()
            .Where(letter => letter.SceneObject.Name.StartsWith("Letter", StringComparison.Ordinal)).ToList();
        Assert.Equal(7, letters.Count);
        foreach (var letter in letters)
        {
            var pixels = letter.Sprite!.Texture;
            var inked = new List<(int X, int Y)>();
            for (var y = 0; y < pixels.Height; y++)
            {
                for (var x = 0; x < pixels.Width; x++)
                {
                    if (pixels.GetPixel(x, y).A > 0.02f)
                        inked.Add((x, y));
                }
            }

            // Nothing is cut at the edges, and the ink reaches within a few pixels of each (a turned box a little more).
            var (left, right) = (inked.Min(pixel => pixel.X), inked.Max(pixel => pixel.X));
            var (top, bottom) = (inked.Min(pixel => pixel.Y), inked.Max(pixel => pixel.Y));
            Assert.True(left > 0 && top > 0 && right < pixels.Width - 1 && bottom < pixels.Height - 1, letter.SceneObject.Name);
            Assert.True(
                left < 16 && top < 16 && right > pixels.Width - 17 && bottom > pixels.Height - 17,
                $"{letter.SceneObject.Name}: ink from {left}, {top} to {right}, {bottom} in {pixels.Width} x {pixels.Height}");
        }
    }
}
