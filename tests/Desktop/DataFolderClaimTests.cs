namespace Korvani.Desktop.Tests;

/// <summary>The program refuses a data folder that it cannot have to itself, and says why, so that a parent knows what to mend.</summary>
public sealed class DataFolderClaimTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void AFolderThatAnotherCopyHoldsIsSaidToBeInUse()
    {
        using var first = DesktopHost.Claim(_data.FullName);

        var refused = Assert.Throws<StartupException>(() => DesktopHost.Claim(_data.FullName));
        Assert.Contains("is in use by another copy", refused.Message);
        Assert.Equal(["running.lock"], _data.GetFiles().Select(file => file.Name));
    }

    /// <summary>Where a file stands in the folder's place, as where the disk is mounted read-only, nothing can be made in it.</summary>
    [Fact]
    public void AFolderThatCannotBeWrittenIsSaidToBeSoAndNotToBeInUse()
    {
        var file = Path.Join(_data.FullName, "file");
        File.WriteAllText(file, "");

        var refused = Assert.Throws<StartupException>(() => DesktopHost.Claim(Path.Join(file, "data")));
        Assert.Contains("cannot be written, so nothing would be saved", refused.Message);
        Assert.DoesNotContain("another copy", refused.Message);
    }
}
