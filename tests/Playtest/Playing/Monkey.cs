namespace Korvani.Playtest.Playing;

/// <summary>
/// Random taps, holds, drags and strokes, mostly on things that can be touched, now and then with both hands at once. A gesture whose
/// points the filter refuses is left out.
/// </summary>
public sealed class Monkey(RandomSource chance, Func<IReadOnlyList<Vector2>, bool>? refuses = null)
{
    private const float ShareOfAimedTouches = 0.65f;
    private const float ShareOfTwoHandedTouches = 0.2f;
    private const int EdgeMargin = 2;

    /// <summary>Touches the screen until the script is stopped.</summary>
    public async Task Romp(Child child)
    {
        child.WaitsForInput = false;
        var otherHand = child.OtherHand();
        while (true)
        {
            await child.Wait(chance.Range(0.03f, 0.4f));
            // Now and then both hands at once: two things dragged together, or a tap while the other hand holds on.
            if (chance.Value < ShareOfTwoHandedTouches)
                await Task.WhenAll(Touch(child), Touch(otherHand));
            else
                await Touch(child);
        }
    }

    /// <summary>One random gesture, or none when the filter refuses it.</summary>
    public async Task Touch(Child child)
    {
        // A child who touches at random touches what it cannot see too.
        child.TouchesOnlyWhatItSees = false;
        var point = Somewhere();
        if (refuses?.Invoke([point]) == true)
            return;

        // A corner button is touched as itself, since the child refuses a point that lies under one.
        var from = FrameButtons.At(point) is { } button ? button : Place.OnScreen(point);
        child.Speed = chance.Range(8f, 50f);
        var kind = chance.Value;
        if (kind < 0.5f)
            await child.Tap(from);
        else if (kind < 0.6f)
            await child.Hold(from, chance.Range(0.2f, 1.2f));
        else if (kind < 0.85f && Somewhere() is var to && refuses?.Invoke([point, to]) != true)
            await child.Drag(from, Place.OnScreen(to), hold: chance.Range(0f, 0.5f));
        else if (kind >= 0.85f && (Somewhere(), Somewhere()) is var (through, end) && refuses?.Invoke([point, through, end]) != true)
            await child.Stroke(from, Place.OnScreen(through), Place.OnScreen(end));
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
