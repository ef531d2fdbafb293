using System.CommandLine;
using System.CommandLine.Parsing;
using Korvani.App;
using Korvani.Stagecraft.Content;

namespace Korvani.Dev;

/// <summary>The arguments of every verb that runs a scene: which one, and how.</summary>
internal sealed class SceneArguments
{
    private const int MaxFramesToOpen = 600;

    private readonly Argument<SceneDefinition?> _scene = new("SCENE")
    {
        Description = "A name from ./dev.sh scenes",
        CustomParser = FindScene,
    };

    private readonly Option<string> _language = new Option<string>("--language") { Description = "The language spoken and shown" }
        .AcceptOnlyFromAmong("de", "en");

    private readonly Option<int?> _difficulty = new("--difficulty") { Description = "The difficulty of a game", HelpName = "N" };

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed gives the same run",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<PixelSize> _size = new("--size")
    {
        Description = "The size of the window, which shows the picture between bars where its shape is not the picture's",
        HelpName = "WxH",
        DefaultValueFactory = _ => PixelSize.Default,
        CustomParser = PixelSize.Parse,
    };

    public SceneArguments(Command verb)
    {
        verb.Add(_scene);
        foreach (var option in new Option[] { _language, _difficulty, _seed, _size })
            verb.Add(option);
    }

    /// <summary>The size of the window whose picture is drawn.</summary>
    public PixelSize Size(ParseResult given) => given.GetValue(_size);

    /// <summary>
    /// Starts the app in the scene, without a window and with its files in memory, drawn at the size of the picture that a window of the
    /// size given shows: drawn at the window's own size, a window of another shape than the picture's showed what the window never does.
    /// </summary>
    public Runtime Start(ParseResult given, Action<LogEntry> log)
    {
        var runtime = new Runtime(new HostServices { Seed = given.GetValue(_seed), LogSink = log });
        var picture = Size(given).Picture;
        Screen.Resize(picture.Width, picture.Height);
        var opening = KorvaniApp.Start(runtime, new AppOptions
        {
            Scene = given.GetValue(_scene)?.Name,
            Language = given.GetValue(_language),
            Difficulty = given.GetValue(_difficulty),
        });
        while (!opening.IsCompleted && Time.FrameCount < MaxFramesToOpen)
            runtime.Step();

        opening.Forget();
        return runtime;
    }

    private static SceneDefinition? FindScene(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        var scene = new Catalog().Find(name);
        if (scene is null)
            argument.AddError($"There is no scene '{name}'; ./dev.sh scenes lists them.");

        return scene;
    }
}
