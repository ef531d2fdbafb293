using System.Runtime.CompilerServices;
using Korvani.Common.Services.Input;

namespace Korvani.Playtest.Playing;

public sealed partial class Child
{
    public bool IsInputOn => Model<InputService>().InputEnabled;

    public bool HearsVoice => Journal.IsAnyoneSpeaking;

    /// <summary>The active components of a type, in hierarchy order.</summary>
    public List<T> All<T>() where T : class => Scenes.FindAll<T>();

    /// <summary>The first active component that fits, if there is one.</summary>
    public T? Find<T>(Func<T, bool>? fits = null) where T : class => fits is null ? Scenes.Find<T>() : All<T>().FirstOrDefault(fits);

    /// <summary>The first active component that fits; there must be one.</summary>
    public T The<T>(Func<T, bool>? fits = null) where T : class =>
        Find(fits) ?? throw new PlaytestException($"The scene shows no {typeof(T).Name}{(fits is null ? "" : " that fits")}.");

    /// <summary>The active object of that name; there must be one.</summary>
    public SceneObject Named(string name) =>
        Scenes.FindByName(name) ?? throw new PlaytestException($"The scene shows nothing named {name}.");

    /// <summary>
    /// Where a child puts what it carries when it means to put it at a spot on a target: the spot itself, if the target is seen there
    /// and takes a drop there, with a finger's room around it, else the nearest such point, looked for in steps of a fifth of a unit up
    /// to <paramref name="reach"/> away. The target must be seen a little way round the point too: a child aims inside what it sees, not
    /// at its very edge, which a breath or a sway may take away before the finger gets there.
    /// </summary>
    public Vector2 NearestOn(Place target, Vector2 spot, float reach = 2)
    {
        const float Step = 0.2f;
        const float Inside = 0.15f;
        var steps = (int)(reach / Step);
        var offsets = Enumerable.Range(-steps, 2 * steps + 1)
            .SelectMany(x => Enumerable.Range(-steps, 2 * steps + 1).Select(y => new Vector2(x, y) * Step))
            .Where(offset => offset.Length() <= reach)
            .OrderBy(offset => offset.LengthSquared());
        var areas = target.Areas;
        using var glance = SceneRenderer.Glance();
        foreach (var point in offsets.Select(offset => spot + offset))
        {
            if (FitsAFinger(areas, point) && target.Thing is { } thing
                && new[] { Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }
                    .All(side => Sight.Shows(thing, Finger.ToScreen((point + (side * Inside)).ToVector3()))))
                return point;
        }

        throw new PlaytestException($"The child sees {target} nowhere within {reach} of ({spot.X:0.##}, {spot.Y:0.##}).");
    }

    /// <summary>What the scene or the app has bound.</summary>
    public T Model<T>() => Bound.Installer.Resolve<T>();

    public Task Wait(float seconds) => Engine.Wait.RealSeconds(seconds, _stop, FramePhase.EndOfFrame);

    /// <summary>Waits for something to be so. A report of a game that is stuck here quotes the condition.</summary>
    public async Task Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        _stop.ThrowIfCancellationRequested();
        if (holds())
            return;

        _journal.WaitingFor = what.Replace("() => ", "", StringComparison.Ordinal);
        await Engine.Wait.Until(holds, _stop, FramePhase.EndOfFrame);
        _journal.WaitingFor = null;
    }

    public Task UntilInputIsOn() => Until(() => IsInputOn, "input to be on");

    /// <summary>Waits until the next frame has been played, as a test that paints every frame as the window does.</summary>
    public Task NextFrame()
    {
        var next = Time.FrameCount + 1;
        return Until(() => Time.FrameCount >= next, "the next frame");
    }

    /// <summary>Waits until the app has gone to a scene.</summary>
    public Task UntilScene(string name) => Until(() => Bound.SceneName == name, $"the scene {name}");

    /// <summary>Waits until the button of that name is shown and uncovered, and taps it.</summary>
    public async Task TapButton(string name)
    {
        await Until(() => FrameButtons.Usable(name) is not null, $"a button named {name} that can be touched");
        await Tap(FrameButtons.Usable(name)!);
    }
}
