/*
 * Holds the settings that the storage clients read: a program for each platform, the key file, the
 * bucket and the address that published files are found under. From builds a config from the app
 * settings, and UsedExecutable picks the program for the running system.
 */
namespace Korvani.Common.Services.GoogleCloud.Config;

/// <summary>The bucket that assets are published to, and the program that does it.</summary>
public class GoogleStorageClientConfigBase : DataAsset
{
    public string ExecutableWin { get; set; } = "Helpers/GoogleCloudUploader/gcuploader-windows.exe";
    public string ExecutableMac { get; set; } = "Helpers/GoogleCloudUploader/gcuploader-osx";
    public string ExecutableLinux { get; set; } = "Helpers/GoogleCloudUploader/gcuploader-linux";
    public string KeyFile { get; set; } = "";
    public string Link { get; set; } = "";
    public string BucketName { get; set; } = "";

    /// <summary>The folder that holds "Assets"; the uploader runs in it.</summary>
    public string WorkingDirectory { get; set; } = ".";

    /// <summary>
    /// One slash joins the parts, however the settings are written: a Link "a/" and a BucketName
    /// "/b" give "a/b".
    /// </summary>
    public string FullLink => $"{Link.TrimEnd('/')}/{BucketName.TrimStart('/')}";

    /// <returns>Nothing when the settings name no bucket.</returns>
    public static GoogleStorageClientConfigBase? From(CloudStorageSettings settings)
    {
        if (settings.BucketName.Length == 0)
            return null;

        var config = new GoogleStorageClientConfigBase
        {
            KeyFile = settings.KeyFile,
            Link = settings.Link,
            BucketName = settings.BucketName,
        };
        // A configured uploader replaces the program on all three platforms; an empty setting
        // keeps the default paths.
        if (settings.Uploader.Length > 0)
            config.ExecutableWin = config.ExecutableMac = config.ExecutableLinux = settings.Uploader;

        return config;
    }

    /// <summary>
    /// Chosen at each call from the running system; a system other than these three throws.
    /// </summary>
    public string UsedExecutable()
    {
        if (OperatingSystem.IsMacOS())
            return ExecutableMac;
        if (OperatingSystem.IsWindows())
            return ExecutableWin;

        return OperatingSystem.IsLinux() ? ExecutableLinux : throw new PlatformNotSupportedException("Unsupported platform");
    }
}
