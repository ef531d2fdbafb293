/*
 * Runs the backend from the command line with a port and a data folder. Run starts it, writes
 * settings.json for the game and blocks until shutdown. Its result is the exit code: 0 after a
 * normal stop, 1 when a file or the port cannot be used.
 */
using System.CommandLine;
using System.Text.Json;
using Korvani.Backend;

var port = new Option<int>("--port") { Description = "The port on 127.0.0.1; 0 picks a free one.", DefaultValueFactory = _ => 5000 };
var folder = new Option<DirectoryInfo>("--folder")
{
    Description = "Where the servers keep their data, and where settings.json for the game is written.",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "backend")),
};

var command = new RootCommand("Runs local stand-ins for Korvani's outside servers until Ctrl+C.") { port, folder };
command.SetAction(arguments => Run(arguments.GetValue(port), arguments.GetRequiredValue(folder)));
return command.Parse(args).Invoke();

static int Run(int port, DirectoryInfo folder)
{
    try
    {
        folder.Create();
        using var backend = LocalBackend.Start(new BackendOptions { Port = port, DataFolder = folder.FullName, LogRequests = true });
        // Written only after the start, since with port 0 the address is not known before. The API
        // key is new in every run, so a settings file from an earlier run no longer fits.
        var settingsPath = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(settingsPath, backend.DescribeSettings().ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        Console.WriteLine($"The backend runs at {backend.Address}. Play against it with: ./play.sh --settings {settingsPath}");
        backend.WaitForShutdown();
        return 0;
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The backend could not run: {exception.Message}");
        return 1;
    }
}
