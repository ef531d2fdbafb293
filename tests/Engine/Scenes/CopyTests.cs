using System.Reflection;

namespace Korvani.Engine.Tests;

public class CopyTests
{
    [Fact]
    public void ReferencesInsideACopyPointIntoItAndOthersAreShared()
    {
        using var host = new TestHost();
        var outside = new SceneObject("Outside").Transform;
        var root = new SceneObject("Machine");
        var inside = root.Child("Lever", new Vector3(1, 2, 3)).Transform;
        var original = root.Add(new Machine { Speed = 7, Parts = [inside, outside], Slots = [new Slot(inside, 2)], Pair = (inside, 1) });
        original.Spin();

        var copy = original.Copy();

        var lever = copy.Transform.Find("Lever")!;
        Assert.NotSame(inside, lever);
        Assert.Equal(new Vector3(1, 2, 3), lever.Position);
        Assert.Equal([lever, outside], copy.Parts);
        Assert.Equal([new Slot(lever, 2)], copy.Slots);
        Assert.Equal((7, 0, lever), (copy.SpeedAtCreation, copy.Spins, copy.Pair.Part));
        Assert.Equal([inside, outside], original.Parts);
    }

    [Fact]
    public void ACopyIsRewiredToItselfAndDropsRunTimeListeners()
    {
        using var host = new TestHost();
        var (original, other) = (new SceneObject().Add<Machine>(), new SceneObject().Add<Machine>());
        original.OnPulled.Wire(original, static machine => machine.Spin());
        original.OnPulled.Wire(other, static machine => machine.Spin());
        original.OnPulled.AddListener(original.Spin);

        var copy = original.Copy();
        copy.OnPulled.Invoke();
        other.DestroyNow();
        copy.OnPulled.Invoke();

        Assert.Equal((0, 2, 1), (original.Spins, copy.Spins, other.Spins));
    }

    /// <summary>
    /// A call wired with a target of a kind new to the program, to an event of a kind of value new to it, makes no type over either,
    /// which the runtime would keep for as long as it runs, and is called with the target and the values, whichever way it was wired.
    /// </summary>
    [Fact]
    public void WiringATargetOfAKindNewToTheProgramMakesNoTypesOverIt()
    {
        using var host = new TestHost();
        var bell = new Bell();
        var (plain, one, two) = (new EngineEvent(), new EngineEvent<Chime>(), new EngineEvent<int, string>());
        Action<Bell> ring = static bell => bell.Rung.Add("ring");
        Action<Bell, Chime> count = static (bell, chime) => bell.Rung.Add($"{chime.Times}");
        Action<Bell, int, string> say = static (bell, times, word) => bell.Rung.Add($"{times} {word}");

        var loaded = LoadedTypes.While(() =>
        {
            plain.Wire(bell, ring);
            one.Wire(bell, count);
            one.Wire(bell, ring);
            two.Wire(bell, say);
        });
        plain.Invoke();
        one.Invoke(new(3));
        two.Invoke(4, "dong");

        Assert.Equal(["ring", "3", "ring", "4 dong"], bell.Rung);
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Bell), StringComparison.Ordinal));
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Chime), StringComparison.Ordinal));
    }

    [Fact]
    public void ListeningUntilATokenEndsMakesNoTypesOverTheKindOfValue()
    {
        using var host = new TestHost();
        var peals = new EngineEvent<Peal>();
        var heard = new List<string>();
        Action<Peal> first = peal => heard.Add($"first {peal.Times}");
        Action<Peal> second = peal => heard.Add($"second {peal.Times}");
        using var until = new CancellationTokenSource();

        var loaded = LoadedTypes.While(() =>
        {
            peals.AddListener(first, until.Token);
            peals.AddListener(second, until.Token);
            peals.Invoke(new(1));
            peals.RemoveListener(second);
            peals.Invoke(new(2));
            until.Cancel();
            peals.Invoke(new(3));
        });

        Assert.Equal(["first 1", "second 1", "first 2"], heard);
        Assert.Equal(0, peals.ListenerCount);
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Peal), StringComparison.Ordinal));
    }

    [Fact]
    public void ACopyOfATemplateSleepsUntilItIsActivated()
    {
        using var host = new TestHost();
        var template = new SceneObject(active: false).Add<Machine>();

        Assert.False(template.Copy().IsCreated);
        Assert.True(template.Copy(active: true).IsActiveAndEnabled);
        Assert.False(template.IsCreated);
    }

    [Fact]
    public void ACopyTakesOverSettingsOfEveryKindThroughTheirOwnSetters()
    {
        using var host = new TestHost();
        var original = new SceneObject()
            .Add(new Crane { Reach = 2.5f, Limit = null, Mode = CraneMode.Lift, Gear = Gear.High, Label = "Big" });
        original.Reach = 4;

        var copy = original.Copy();

        Assert.Equal((4f, (int?)null, CraneMode.Lift, Gear.High, "Big"), (copy.Reach, copy.Limit, copy.Mode, copy.Gear, copy.Label));
        Assert.Equal((2, 1), (original.ReachWrites, copy.ReachWrites));
    }

    [Fact]
    public void ATemplatePlannedOnAnotherThreadIsCopiedAsAnyOther()
    {
        using var host = new TestHost();
        var template = new SceneObject(active: false);
        template.Child("Hook").Add(new Crane { Reach = 3, Mode = CraneMode.Lift, Label = "Hook" });

        var planning = ObjectCopier.PlanAhead([template]);
        Assert.True(SpinWait.SpinUntil(() => planning.IsCompleted, TimeSpan.FromSeconds(30)));
        Assert.True(planning.IsCompletedSuccessfully);
        var copy = template.Copy(active: true).Transform.Find("Hook")!.SceneObject.Get<Crane>()!;

        Assert.Equal((3f, (int?)3, CraneMode.Lift, "Hook", true), (copy.Reach, copy.Limit, copy.Mode, copy.Label, copy.IsActiveAndEnabled));
    }

    /// <summary>
    /// A struct that holds references is copied field by field, and its plan, kept for as long as the process runs, holds none of its
    /// fields: a field that lives on keeps all that the runtime has cached of its type's members.
    /// </summary>
    [Fact]
    public void ACopiedStructIsCopiedFieldByFieldWithoutHoldingItsFields()
    {
        using var host = new TestHost();
        var root = new SceneObject("Rig");
        var inside = root.Child("Hook").Transform;
        var original = root.Add(new Rig { Hold = new(inside, 3) });

        var copy = original.Copy();

        Assert.Equal((copy.Transform.Find("Hook"), 3), (copy.Hold.Part, copy.Hold.Count));
        var field = () => typeof(Hold).GetField("<Part>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.False(HeldMembers.IsHeld(field), "The struct's field lives on.");
    }

    /// <summary>
    /// Copying a kind new to the program makes no type over it: the binders of its properties serve every owner, where each pair of
    /// owner and kind of value made a binder and two delegates, kept for as long as the process runs where the owner is shared code.
    /// </summary>
    [Fact]
    public void CopyingAKindNewToTheProgramMakesNoTypesOverIt()
    {
        using var host = new TestHost();
        var root = new SceneObject("Jib");
        root.Child("Tip");

        root.Add(new Jib { Length = 6, Span = 2, Tip = root.Transform.Find("Tip"), Label = "Tall", Cradle = new(1) });
        SceneObject? copy = null;

        var loaded = LoadedTypes.While(() => copy = root.Copy());

        var jib = copy!.Require<Jib>();
        Assert.Equal((6f, 2L, copy.Transform.Find("Tip"), "Tall", 1), (jib.Length, jib.Span, jib.Tip, jib.Label, jib.Cradle.Size));
        string[] kinds = [typeof(Jib).FullName!, typeof(JibCradle).FullName!];
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Jib), StringComparison.Ordinal) && !kinds.Contains(name));
    }

    private enum CraneMode
    {
        Idle,
        Lift,
    }

    private enum Gear : byte
    {
        Low,
        High = 200,
    }

    private sealed record Slot(Transform Place, int Size);

    private sealed record JibCradle(int Size);

    private readonly record struct Hold(Transform? Part, int Count);

    private sealed class Rig : Behaviour
    {
        public Hold Hold { get; set; }
    }

    private class Winch : Behaviour
    {
        public virtual float Reach { get; set; }

        public int? Limit { get; set; } = 3;

        public string Label { get; set; } = "";
    }

    private sealed class Crane : Winch
    {
        public override float Reach
        {
            get => base.Reach;
            set
            {
                base.Reach = value;
                ReachWrites++;
            }
        }

        public CraneMode Mode { get; set; }

        public Gear Gear { get; set; }

        public int ReachWrites { get; private set; }
    }

    private sealed class Jib : Behaviour
    {
        public float Length { get; set; }

        public long Span { get; set; }

        public Transform? Tip { get; set; }

        public string Label { get; set; } = "";

        public JibCradle Cradle { get; set; } = new(0);
    }

    private readonly record struct Chime(int Times);

    private readonly record struct Peal(int Times);

    private sealed class Bell
    {
        public List<string> Rung { get; } = [];
    }

    private sealed class Machine : Behaviour
    {
        public int Speed { get; set; }

        public IReadOnlyList<Transform> Parts { get; set; } = [];

        public Slot[] Slots { get; set; } = [];

        public (Transform? Part, int Count) Pair { get; set; }

        public EngineEvent OnPulled { get; } = new();

        public int Spins { get; private set; }

        public int SpeedAtCreation { get; private set; }

        public void Spin() => Spins++;

        protected override void OnCreate() => SpeedAtCreation = Speed;
    }
}
