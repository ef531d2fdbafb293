using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>What a scene shows depends on the scene alone, not on what the process showed before it.</summary>
public sealed class SameTwiceTests
{
    /// <summary>
    /// A game filmed again after another game is the same film: the joy ride's last picture, the farewell with its stock book, came out
    /// a shade apart at the book's edge after the torch game had drawn its stock pictures.
    /// </summary>
    [Fact]
    public void AGameFilmedAgainAfterAnotherIsTheSameFilm()
    {
        var folder = Directory.CreateTempSubdirectory("films").FullName;
        try
        {
            var first = File.ReadAllBytes(Film("JoyrideOfWords", Path.Join(folder, "first")));
            Film("RuroGlowup", Path.Join(folder, "between"));

            Assert.Equal(first, File.ReadAllBytes(Film("JoyrideOfWords", Path.Join(folder, "again"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Film(string scene, string folder)
    {
        var outcome = new SolveTrial().Try(new Run(TrialKind.Solve, scene, Language: "en", Difficulty: 0, Seed: 1) { FilmFolder = folder });
        Assert.Null(outcome.Failure);
        return outcome.Film!;
    }
}
