/*
 * Runs one localization operation on a folder of database files and turns the outcome into an exit
 * code. Run prepares the settings, the network handler, the problem log and the runtime, then
 * starts PerformAsync and steps the runtime until that task has ended. PerformAsync picks the
 * operation by name and answers with a bool. The exit code is 0 only if the task succeeded, the
 * bool is true and the log holds no errors.
 */
using System.CommandLine;
using Korvani.Common.Services.GoogleCloud.Config;
using Korvani.Common.Services.GoogleCloud.Uploader;
using Korvani.Engine.Storage;
using Korvani.Localization.Assets;
using Korvani.Localization.Client;
using Korvani.Localization.Models;
using Korvani.Localization.Service;

namespace Korvani.Dev.Verbs;

internal sealed class LocaVerb : Command
{
    private const string PageSize = "500";

    private readonly Argument<string> _operation = new Argument<string>("OPERATION")
    {
        Description = "pull [REGEX] from the service, push to it, validate, find TEXT, delete KEY, or download the sounds",
    }.AcceptOnlyFromAmong("pull", "push", "validate", "find", "delete", "download");

    /// <summary>
    /// The default makes TEXT optional, so operations that do not read it can be called without it.
    /// </summary>
    private readonly Argument<string> _text = new("TEXT") { DefaultValueFactory = _ => "" };
    private readonly Option<DirectoryInfo> _folder = new("--dir") { Description = "The folder of the database files", Required = true };
    private readonly Option<FileInfo> _settings = new Option<FileInfo>("--settings") { Description = "A settings file with the service" }
        .AcceptExistingOnly();

    public LocaVerb()
        : base("loca", "Keep a folder of localization entries in step with the localization service")
    {
        Add(_operation);
        Add(_text);
        Add(_folder);
        Add(_settings);
        SetAction(Run);
    }

    /// <summary>
    /// The bool becomes part of the exit code. Pull, push, delete and download give true whenever
    /// they end without an exception, while validate and find decide by what they printed.
    /// </summary>
    private static async Task<bool> PerformAsync(string operation, string text, DiskFileStore files)
    {
        var service = new LocalizationService(files, LocaDbServiceConfig.DefaultConfig, new CloudAssetHandler(UploadAsync));
        var remoteKept = service.FilterEntries(LocaEntry.IsRemote);
        switch (operation)
        {
            case "pull":
                await service.SyncWithRemoteAsync(text, PageSize, default);
                return true;
            case "push":
                // The remote data are awaited as an argument, so the fetch is complete before the
                // first entry is sent.
                await service.BulkInsertOrUpdateAsync(remoteKept, forceUpdate: false,
                    await service.FetchAllDataFromRemoteAsync(PageSize, default), default);
                return true;
            case "validate":
                // The negation makes findings a failure: one finding is printed, Print gives true,
                // and the operation gives false and exits with 1. No findings give true.
                return !Print((await service.RunValidation([])).Select(finding => $"{finding.Key.Key}\t{finding.Value}"));
            case "find":
                return Print(service.FullTextSearch(text, StringComparison.OrdinalIgnoreCase).Select(DataSerializer.Serialize));
            case "delete":
                (await service.DeleteEntryAsync(text, default)).LogResult();
                return true;
            // The argument accepts six names and five have a case above, so only download arrives
            // here. A name added to the list without its own case would download too.
            default:
                var downloader = new LocalizedAssetDownloader(files);
                // The downloads run side by side, one for each value of each kept entry. If
                // several fail, Run prints the message of just one.
                await Task.WhenAll(remoteKept.SelectMany(entry =>
                    entry.Values.Select(value => downloader.DownloadAsset(entry, value, default))));
                return true;
        }

        async Task<IReadOnlyList<string>> UploadAsync(DataAsset asset, CancellationToken token) =>
        [
            .. await GoogleCloudAssetUploader.UploadAssetsToCloudAsync(
                [.. files.ListFiles("", $"{asset.Name}.*", recursive: true).Select(path => Path.Combine(files.Location, path))],
                GoogleStorageClientConfigBase.From(AppSettings.Current.CloudStorage),
                token),
        ];
    }

    /// <summary>Says whether there was anything to print.</summary>
    private static bool Print(IEnumerable<string> lines)
    {
        // The list runs the query once, so that printing and counting see the same lines.
        var all = lines.ToList();
        all.ForEach(Console.WriteLine);
        return all.Count > 0;
    }

    private int Run(ParseResult given)
    {
        var settings = given.GetValue(_settings) is { } file ? SettingsFile.Parse(File.ReadAllText(file.FullName)) : AppSettings.Default;
        using var network = new SocketsHttpHandler();
        var problems = new ProblemLog();
        var services = new HostServices { Clock = TimeProvider.System, LogSink = problems.Write }.Provide(settings)
            .Provide<HttpMessageHandler>(network);
        // Declared after the network handler, the runtime is disposed before it.
        using var runtime = new Runtime(services);
        var work = PerformAsync(given.GetRequiredValue(_operation), given.GetRequiredValue(_text),
            new DiskFileStore(given.GetRequiredValue(_folder).FullName));
        // The runtime is stepped on this thread while the work goes on. Blocking on the task
        // instead would stop the steps, and whatever in the work waits for a step would never
        // finish.
        for (; !work.IsCompleted; runtime.Step())
            Thread.Sleep(TimeSpan.FromSeconds(Runtime.FrameDuration));

        // The task wraps its failure in an AggregateException, so the inner one has the useful
        // message. A cancelled task has no exception: nothing is printed, but the exit code is
        // still 1.
        if (work.Exception?.InnerException is { } failure)
            Console.Error.WriteLine(failure.Message);

        return work is { IsCompletedSuccessfully: true, Result: true } && !problems.HasErrors ? 0 : 1;
    }
}
