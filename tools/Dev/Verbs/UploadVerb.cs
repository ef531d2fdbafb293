/*
 * Uploads the given files to cloud storage and prints the address of each result. Run reads the
 * settings file, takes the storage configuration from it and awaits the uploader. Expected
 * failures become a message on the error stream and exit code 1.
 */
using System.CommandLine;
using System.ComponentModel;
using Korvani.Common.Services.GoogleCloud.Config;
using Korvani.Common.Services.GoogleCloud.Uploader;

namespace Korvani.Dev.Verbs;

internal sealed class UploadVerb : Command
{
    public UploadVerb()
        : base("upload", "Publish recordings or pictures to the cloud storage, and print their addresses")
    {
        var files = new Argument<string[]>("FILES")
        {
            Description = ".wav files under Assets/Audio, or .png files under Assets/Art",
            Arity = ArgumentArity.OneOrMore,
        };
        var settings = new Option<FileInfo>("--settings") { Description = "A settings file with a cloudStorage section", Required = true };
        Add(files);
        Add(settings.AcceptExistingOnly());
        SetAction((given, token) => Run(given.GetRequiredValue(files), given.GetRequiredValue(settings), token));
    }

    /// <summary>
    /// Only the listed exception types become a message. A cancellation through the token is not
    /// among them and leaves the method as an exception.
    /// </summary>
    private static async Task<int> Run(string[] files, FileInfo settingsFile, CancellationToken token)
    {
        try
        {
            // The settings are read inside the try block, so that an unreadable file is reported
            // in the same way as a failed upload.
            var settings = SettingsFile.Parse(await File.ReadAllTextAsync(settingsFile.FullName, token));
            var config = GoogleStorageClientConfigBase.From(settings.CloudStorage);
            // The whole upload is awaited before the first address is printed, so a call that
            // fails there prints none.
            foreach (var address in await GoogleCloudAssetUploader.UploadAssetsToCloudAsync(files, config, token))
                Console.WriteLine(address);

            return 0;
        }
        catch (Exception exception)
            when (exception is ArgumentException or InvalidOperationException or IOException or FormatException or Win32Exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
