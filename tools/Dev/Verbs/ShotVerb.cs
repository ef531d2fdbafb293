/*
 * Runs a scene for a given time and saves its last frame as a PNG. Shoot starts the runtime with a
 * problem log, steps it frame by frame and has Window paint the frame at the chosen size. The
 * picture is written even if errors were logged, and these then make the exit code 1.
 */
using System.CommandLine;
using Korvani.App;
using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Dev.Verbs;

internal sealed class ShotVerb : Command
{
    private readonly SceneArguments _scene;

    private readonly Option<FileInfo> _output = new("--output", "-o")
    {
        Description = "The file to write",
        HelpName = "FILE.png",
        Required = true,
    };

    private readonly Option<double> _at = new("--at")
    {
        Description = "How long the scene runs first",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 2,
    };

    public ShotVerb()
        : base("shot", "Save a picture of a scene; fails if the scene logs an error")
    {
        _scene = new SceneArguments(this);
        Add(_output);
        Add(_at);
        SetAction(Shoot);
    }

    private int Shoot(ParseResult given)
    {
        var problems = new ProblemLog();
        // The frame is captured inside this block, while the runtime exists. The log outlives it,
        // so errors logged during disposal count too.
        using (var runtime = _scene.Start(given, problems.Write))
        {
            // At least one step is made, even for a time of zero or less. Were there 60 frames in
            // a second, the default of 2 seconds would give 120 steps.
            var frames = Math.Max(1, Math.Round(given.GetValue(_at) * Runtime.FramesPerSecond));
            for (var frame = 0; frame < frames; frame++)
                runtime.Step();

            var file = given.GetRequiredValue(_output);
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, Window(_scene.Size(given)).EncodePng());
        }

        return problems.HasErrors ? 1 : 0;
    }

    /// <summary>The present frame as a window of that size shows it: the picture in its middle, between black bars.</summary>
    private static Texture Window(PixelSize size)
    {
        var picture = size.Picture;
        var texture = new Texture(size.Width, size.Height);
        texture.Paint(canvas =>
        {
            canvas.Clear(SKColors.Black);
            // Half of the spare space goes to each side: a picture 900 wide in a window 1000 wide
            // starts at 50.
            SceneRenderer.Draw(canvas, SKRect.Create((size.Width - picture.Width) / 2, (size.Height - picture.Height) / 2, picture.Width,
                picture.Height));
        });
        return texture;
    }
}
