using Korvani.App;
using Korvani.Episodes.E13.PawPrints;
using Korvani.Stagecraft.Puppets;

namespace Korvani.Playtest.Tests.E13;

public sealed class PawPrintsTests
{
    /// <summary>
    /// Asa stands whole in the picture, and every trail winds clear of him, from where the child begins to trace it to its end: each
    /// began behind him, so that the finger had to start on a place that he covered and the first prints were laid under him.
    /// </summary>
    [Theory]
    [InlineData("PawPrints")]
    [InlineData("PawPrintsSavanna")]
    [InlineData("PawPrintsDesert")]
    [InlineData("PawPrintsTundra")]
    public void AsaStandsWholeInThePictureAndEveryTrailWindsClearOfHim(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(3);
        var asa = Drawn.Around(Scenes.Active.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Asa"));
        var trails = Scenes.Active.FindAll<PawPrintsGameController>()[0].Trails;

        Assert.InRange(asa.Min.X, Camera.StandardView.XMin + 0.3f, 0);
        Assert.All(trails, trail =>
        {
            var nearest = trail.Spline.Sample(200).Min(point => point.X - trail.Style.Width / 2);
            Assert.True(nearest > asa.Max.X, $"{trail.SceneObject.Name} reaches {nearest:F2}, into Asa, who reaches {asa.Max.X:F2}");
        });
    }

    /// <summary>
    /// A traced trail holds as many prints as its animal leaves while walking it: an owl's quick steps lie closer than an elephant's,
    /// and a round whose animal steps at another rate than the average shows it.
    /// </summary>
    [Fact]
    public void EachAnimalLaysItsTrailAtItsOwnRate()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PawPrints" });
        app.Play(async child =>
        {
            var game = child.The<PawPrintsGameController>();
            var solver = new Solvers.E13.PawPrintsSolver();
            for (var rounds = 0; rounds < 3; rounds++)
            {
                await child.Until(() => game.IsTracing && game.CurrentTrail!.IsTracingAllowed);
                var (trail, animal) = (game.CurrentTrail!, game.CorrectAnimal!);
                while (game.IsTracing)
                {
                    await solver.Move(child);
                    await child.Wait(0.1f);
                }
                var laid = game.PrintsRoot.GetAllInChildren<SpriteRenderer>(includeInactive: true).Count;
                Assert.Equal(PawPrintsGameController.PrintsAlong(trail.Stroke.Length, animal.FootPrintFrequency).Count, laid);
                while (rounds < 2 && game.CorrectAnimal == animal)
                {
                    await solver.Move(child);
                    await child.Wait(0.2f);
                }
            }
        }, timeout: 240);
    }
}
