/*
 * Turns the command line into either one build chore or a run of the game, and the outcome into
 * the process's exit code. The options and the link are declared first, then gathered into one
 * root command, whose action reads their parsed values by those same objects. Parsing and
 * validation come before the action, so a bad value ends the process with an error and nothing is
 * started. The action tries the hidden write switches in turn and falls through to the desktop
 * host when none is given.
 */
using System.CommandLine;
using Korvani.App;
using Korvani.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where savegames, preferences and logs are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var window = new Option<PixelSize>("--window")
{
    Description = "The size of the window",
    HelpName = "WxH",
    DefaultValueFactory = _ => PixelSize.Default,
    CustomParser = PixelSize.Parse,
};
// A path that does not exist is refused while parsing; without the option the value is null.
var settings = new Option<FileInfo>("--settings") { Description = "A settings file", HelpName = "FILE" }.AcceptExistingOnly();
var scene = new Option<string>("--scene")
{
    Description = "Opens this scene at once, past the onboarding, the hub and the map, with the child who played last",
    HelpName = "NAME",
};
var verbose = new Option<bool>("--verbose")
{
    Description =
        "Print the whole log as it is written, not only warnings and errors; the log file in the data folder always holds all of it",
};
// The build writes the episodes' index, the pictures' recordings and what a first and a family's start compile beside
// the published program; a player never needs them.
var writeIndex = new Option<bool>("--write-episode-index")
{
    Description = "Write the index of the episodes beside the program, and quit",
    Hidden = true
};
var writeProfile = new Option<bool>("--write-start-profile")
{
    Description = "Note what a start compiles beside the program, and quit",
    Hidden = true,
};
var writeFamilysProfile = new Option<DirectoryInfo>("--write-family-start-profile")
{
    Description = "Note what a family's start compiles, on a copy of that family's data folder, beside the program, and quit",
    HelpName = "DIR",
    Hidden = true,
};
var writePictures = new Option<bool>("--write-pictures")
{
    Description = "Record the stock pictures and those drawn in code beside the program, and quit",
    Hidden = true,
};
// The bench's soak goes round games in the real window, to see what the program keeps from scene to scene.
var tour = new Option<string[]>("--tour")
{
    Description = "Open these scenes one after another, again and again, each for --tour-visit seconds",
    HelpName = "NAME",
    AllowMultipleArgumentsPerToken = true,
    Hidden = true,
};
var tourVisit = new Option<double>("--tour-visit")
{
    Description = "How long --tour shows each scene", DefaultValueFactory = _ => 5,
    Hidden = true
};
var link = new Argument<string?>("link")
{
    Description = "A deep link, such as korvani://scene=hub or korvani://scene=freeplay",
    Arity = ArgumentArity.ZeroOrOne,
};
link.Validators.Add(result =>
{
    // A mistyped option such as --verbos matches no option and so lands here as the link; having
    // no "://", it is reported instead of being passed on as a link. With no token the pattern
    // does not match, and the link stays optional.
    if (result.Tokens is [{ Value: var text }] && !text.Contains("://", StringComparison.Ordinal))
        result.AddError($"'{text}' is neither an option nor a link.");
});

var command = new RootCommand("Korvani, a learning game. F11 is full screen; Ctrl with the mouse is a figurine.")
{
    dataDir, window, settings, scene, verbose, tour, tourVisit, writeIndex, writePictures, writeProfile, writeFamilysProfile,
    link,
};
// Help shows the usage as it is typed.
command.HelpName = "./play.sh";
command.SetAction(given =>
{
    // Each write switch returns at once, so of several given together only the first in this order
    // is carried out.
    if (given.GetValue(writeIndex))
    {
        Catalog.WriteIndex(AppContext.BaseDirectory);
        return 0;
    }

    if (given.GetValue(writePictures))
    {
        DesktopHost.RecordPictures();
        return 0;
    }

    if (given.GetValue(writeProfile))
    {
        // The runtime completes the note as the process ends, so anything run after this would be
        // noted too.
        StartProfile.Write(AppContext.BaseDirectory);
        return 0;
    }

    // Exit code 1 lets a build script notice that the start never reached the choice of a child.
    if (given.GetValue(writeFamilysProfile) is { } family)
        return StartProfile.WriteFamilys(AppContext.BaseDirectory, family) ? 0 : 1;

    // A missing link becomes an empty string, and a tour without scenes becomes null, in which
    // case --tour-visit has no effect.
    return DesktopHost.Run(
        new LaunchOptions(given.GetRequiredValue(dataDir), given.GetValue(window), given.GetValue(settings), given.GetValue(link) ?? "")
        {
            Scene = given.GetValue(scene),
            PrintsWholeLog = given.GetValue(verbose),
            Tour = given.GetValue(tour) is [_, ..] scenes ? new Tour(scenes, TimeSpan.FromSeconds(given.GetValue(tourVisit))) : null,
        });
});
return command.Parse(args).Invoke();
