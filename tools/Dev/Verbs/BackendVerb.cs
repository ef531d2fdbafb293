/*
 * Runs the local backend in this process until it is shut down. Run creates the folder, starts the
 * backend on it, and only then writes the settings file, since the settings are described by the
 * running backend. The exit code is 0 after a shutdown and 1 when the folder, the port or the file
 * could not be had.
 */
using System.CommandLine;
using Korvani.Backend;

namespace Korvani.Dev.Verbs;

internal sealed class BackendVerb : Command
{
    public BackendVerb()
        : base("backend", "Run local stand-ins for the outside servers until Ctrl+C, and write a settings file that uses them")
    {
        var port = new Option<int>("--port") { Description = "The port on 127.0.0.1; 0 picks a free one", DefaultValueFactory = _ => 5000 };
        var folder = new Option<DirectoryInfo>("--folder")
        {
            Description = "Where the servers keep their data and the settings file",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "backend")),
        };
        Add(port);
        Add(folder);
        SetAction(given => Run(given.GetValue(port), given.GetRequiredValue(folder)));
    }

    private static int Run(int port, DirectoryInfo folder)
    {
        try
        {
            // Does nothing when the folder exists. It stands inside the try, so that a folder that
            // cannot be made ends in the message and exit code 1.
            folder.Create();
            using var backend = LocalBackend.Start(new BackendOptions { Port = port, DataFolder = folder.FullName, LogRequests = true });
            // Built on the full path, so the command printed below holds from any working
            // directory.
            var settingsPath = Path.Combine(folder.FullName, AppSettings.FileName);
            File.WriteAllText(settingsPath, SettingsFile.ToJson(backend.DescribeSettings()));
            Console.WriteLine($"The backend runs at {backend.Address}. Play against it with: ./play.sh --settings {settingsPath}");
            backend.WaitForShutdown();
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Console.Error.WriteLine($"The backend could not run: {exception.Message}");
            return 1;
        }
    }
}
