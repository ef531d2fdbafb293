namespace Korvani.Engine.Tests;

public class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void ASceneIsWhollyCreatedBeforeAnythingStartsAndItsInstallerComesFirst()
    {
        using var host = new TestHost();
        Scenes.Load("Scene", () =>
        {
            var parent = new SceneObject("a");
            Probed("b");
            Probed("installer", order: -1);
            Probed("hidden").SetActive(false);
            Probed("child", parent);
            Assert.Empty(_journal);
        });

        AssertJournal("installer.create installer.enable child.create child.enable b.create b.enable");
        host.Step(2);
        AssertJournal("installer.start child.start b.start");
        Scenes.Load("Next", () => { });
        AssertJournal("child.disable b.disable installer.disable child.destroy b.destroy installer.destroy");
    }

    [Fact]
    public void EveryNewSceneRunsAtNormalSpeedWhateverTheLastOneLeft()
    {
        using var host = new TestHost();
        Scenes.Load("Frozen", () => { });
        Time.Scale = 0;
        host.Step();
        Assert.Equal(0, Time.DeltaTime);

        Scenes.Load("Next", () => { });
        host.Step();

        Assert.Equal(1, Time.Scale);
        Assert.True(Time.DeltaTime > 0);
        Scenes.Load("Overlay", () => Time.Scale = 0.5f, additive: true);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void StartWaitsUntilTheObjectIsStillActiveAndRunsOnce()
    {
        using var host = new TestHost();
        var thing = Probed("a");
        thing.SetActive(false);
        host.Step();
        AssertJournal("a.create a.enable a.disable");

        for (var i = 0; i < 2; i++)
        {
            thing.SetActive(true);
            host.Step();
            thing.SetActive(false);
        }

        AssertJournal("a.enable a.start a.disable a.enable a.disable");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsNull()
    {
        using var host = new TestHost();
        var parent = new SceneObject();
        var probe = Probed("a", parent).Require<Probe>();
        probe.SceneObject.Destroy();
        Assert.False(probe == null);

        host.Step();
        Assert.True(probe == null);
        Assert.True(probe!.Lifetime.IsCancellationRequested);
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void QuitReachesSurvivorsOfLoadsBeforeTeardown()
    {
        using (new TestHost())
        {
            Scenes.KeepAcrossLoads(Probed("kept"));
            Scenes.Load("Next", () => Probed("scene"));
            _journal.Clear();
        }

        AssertJournal("kept.quit scene.quit scene.disable scene.destroy kept.disable kept.destroy");
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPlaceAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        host.ExpectError("Test:Box/Broken");
        host.Open(() =>
        {
            new SceneObject("Box").Child("Broken").Add<Broken>();
            Probed("a");
        });

        Assert.Contains("a.start", _journal);
    }

    [Fact]
    public void SearchesGoSelfFirstThenDepthFirstAndSkipInactiveBranches()
    {
        using var host = new TestHost();
        var root = Probed("root");
        Probed("deep", Probed("first", root));
        Probed("below", Probed("off", root)).Transform.Parent!.SceneObject.SetActive(false);
        Probed("moved", root).Transform.SetAsFirstSibling();

        Assert.Equal(["root", "moved", "first", "deep"], root.GetAllInChildren<Probe>().Select(probe => probe.Name));
        Assert.Equal(["root", "moved", "first", "deep", "off", "below"], Scenes.FindAll<Probe>(true).Select(probe => probe.Name));
    }

    /// <summary>
    /// Searching the scenes, an object, its children and its parents for a kind of component new to the program, and copying one,
    /// makes no type over the kind but its lists, which the runtime would keep for as long as it runs; what is found is as before.
    /// </summary>
    [Fact]
    public void SearchingForAKindNewToTheProgramMakesNoTypesOverItButItsLists()
    {
        using var host = new TestHost();
        var lamp = new SceneObject("Lamp");
        var wick = new SceneObject("Wick", lamp.Transform);
        var (outer, inner) = (lamp.Add<Lantern>(), wick.Add<Lantern>());
        var hidden = new SceneObject("Hidden").Add<Lantern>();
        hidden.SceneObject.SetActive(false);
        var found = new List<object?>();

        var loaded = LoadedTypes.While(() =>
        {
            found.AddRange([Scenes.Find<Lantern>(), wick.GetInParent<Lantern>(), lamp.GetInChildren<Lantern>()]);
            found.AddRange([.. Scenes.FindAll<Lantern>(), .. Scenes.FindAll<Lantern>(includeInactive: true)]);
            found.AddRange([.. wick.GetAllInParent<Lantern>(), .. lamp.GetAll<Lantern>(), .. lamp.GetAllInChildren<Lantern>()]);
            found.Add(inner.Copy(lamp.Transform).SceneObject.Transform.Parent?.SceneObject);
        });

        Assert.Equal([outer, inner, outer, outer, inner, outer, inner, hidden, inner, outer, outer, outer, inner, lamp], found);
        Assert.All(loaded.Where(name => name.Contains(nameof(Lantern), StringComparison.Ordinal)),
            name => Assert.Matches(@"^(System\.Collections\.Generic\.[A-Za-z]+`1(\+Enumerator)?<[^<>]+>|[^<>]+\[\])$", name));
    }

    private SceneObject Probed(string name, SceneObject? parent = null, int order = 0) =>
        new SceneObject(name, parent?.Transform).Add(new Probe(_journal, order)).SceneObject;

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    private sealed class Lantern : Component;

    private sealed class Broken : Behaviour
    {
        protected override void OnStart() => throw new InvalidOperationException();
    }
}
