using System.Reflection;
using Korvani.App;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>The index of the episodes knows each assembly by its module version, read from the file's headers alone.</summary>
public sealed class ModuleVersionTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The program's own assemblies, one with its code compiled ahead (the runtime's), and the tests', as the
    /// runtime knows them.</summary>
    [Fact]
    public void EachAssemblysFileGivesTheVersionThatTheRuntimeKnowsItBy()
    {
        Assembly[] assemblies = [typeof(Catalog).Assembly, typeof(object).Assembly, typeof(Enumerable).Assembly,
            typeof(ModuleVersionTests).Assembly];
        foreach (var assembly in assemblies)
            Assert.Equal(assembly.ManifestModule.ModuleVersionId, ModuleVersion.Of(new FileInfo(assembly.Location)));
    }

    /// <summary>A file that is no program, or one cut short, is refused, never read as some version.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("empty")]
    [InlineData("program header only")]
    [InlineData("headers only")]
    [InlineData("without its metadata")]
    public void AFileThatIsNoWholeAssemblyIsRefused(string kind)
    {
        var whole = File.ReadAllBytes(typeof(Catalog).Assembly.Location);
        var bytes = kind switch
        {
            "text" => "<svg xmlns=\"http://www.w3.org/2000/svg\"/>"u8.ToArray(),
            "empty" => [],
            "program header only" => whole[..64],
            "headers only" => whole[..1024],
            _ => whole[..(whole.Length / 4)],
        };
        var file = new FileInfo(Path.Combine(_folder.FullName, "Korvani.Cut.dll"));
        File.WriteAllBytes(file.FullName, bytes);

        Assert.Throws<BadImageFormatException>(() => ModuleVersion.Of(file));
    }
}
