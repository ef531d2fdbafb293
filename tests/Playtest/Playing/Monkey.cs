namespace Korvani.Playtest.Playing;

/// <summary>
/// Random taps, holds, drags and strokes, mostly on things that can be touched. A gesture whose points the filter refuses is left out.
/// </summary>
public sealed class Monkey(RandomSource chance, Func<IReadOnlyList<Vector2>, bool>? refuses = null)
{
    private const float ShareOfAimedTouches = 0.65f;
    private const int EdgeMargin = 2;

    /// <summary>Touches the screen until the script is stopped.</summary>
    public async Task Romp(Child child)
    {
        child.WaitsForInput = false;
        while (true)
        {
            await child.Wait(chance.Range(0.03f, 0.4f));
            await Touch(child);
        }
    }

    /// <summary>One random gesture, or none when the filter refuses it.</summary>
    public Task Touch(Child child)
    {
        Vector2[] points = [Somewhere(), Somewhere(), Somewhere()];
        var (kind, hold) = (chance.Value, chance.Range(0f, 1.2f));
        child.Speed = chance.Range(8f, 50f);
        if (refuses?.Invoke(kind < 0.6f ? points[..1] : kind < 0.85f ? points[..2] : points) == true)
            return Task.CompletedTask;

        // A corner button is touched as itself, since the child refuses a point that lies under one.
        var from = FrameButtons.At(points[0]) is { } button ? button : Place.OnScreen(points[0]);
        return kind switch
        {
            < 0.5f => child.Tap(from),
            < 0.6f => child.Hold(from, hold),
            < 0.85f => child.Drag(from, Place.OnScreen(points[1]), hold: hold / 2),
            _ => child.Stroke(from, Place.OnScreen(points[1]), Place.OnScreen(points[2])),
        };
    }

    /// <summary>Mostly on something that can be touched, since blind touches seldom hit anything.</summary>
    private Vector2 Somewhere()
    {
        var point = new Vector2(chance.Value, chance.Value) * Screen.Size;
        if (chance.Value < ShareOfAimedTouches)
        {
            List<Component> things = [.. Scenes.Active.FindAll<Collider>(), .. Scenes.Active.FindAll<Control>()];
            if (things.Count > 0)
                point = ((Place)chance.Pick(things)).ScreenPoint;
        }

        return Vector2.Clamp(point, new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
    }
}
