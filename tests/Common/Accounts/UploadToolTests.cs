/*
 * Runs the asset uploader against a small shell script that stands in for the real tool, and
 * checks the links, the list of files to send and the failure case.
 */
using Korvani.Common.Services.GoogleCloud.Config;
using Korvani.Common.Services.GoogleCloud.Uploader;

namespace Korvani.Common.Tests.Accounts;

public sealed class UploadToolTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task OnlyMissingFilesAreSentAndAFailingUploaderIsAnError()
    {
        // The script needs a Unix shell and file mode, so on Windows the test ends without
        // checking anything.
        if (OperatingSystem.IsWindows())
            return;

        var uploader = Path.Combine(_folder.FullName, "uploader");
        // A call with -s as second argument succeeds silently. Others must pass the key, space
        // included, as one third argument, or exit with 3; they then list old.png as present.
        File.WriteAllText(uploader, "#!/bin/sh\n[ \"$2\" = -s ] && exit 0\n[ \"$3\" = 'my key' ] || exit 3\necho Assets/Art/old.png\n");
        File.SetUnixFileMode(uploader, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var settings = new CloudStorageSettings { Uploader = uploader, KeyFile = "my key", Link = "https://s.test/", BucketName = "/b" };
        var config = GoogleStorageClientConfigBase.From(settings)!;
        config.WorkingDirectory = _folder.FullName;
        string[] files = ["Assets/Art/old.png", "Assets/Art/de/new.png"];

        var links = await GoogleCloudAssetUploader.UploadAssetsToCloudAsync(files, config, default);
        // The link for de/new.png leaves out the "de" folder.
        Assert.Equal(["https://s.test/b/Assets/Art/old.png", "https://s.test/b/Assets/Art/new.png"], links);
        Assert.Equal([files[1]], File.ReadAllLines(Path.Combine(_folder.FullName, "gcuploaderfiles.txt")));

        config.KeyFile = "other";
        await Assert.ThrowsAsync<InvalidOperationException>(
            () => GoogleCloudAssetUploader.UploadAssetsToCloudAsync(files, config, default));
    }
}
