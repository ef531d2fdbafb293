namespace Korvani.Playtest.Trials;

/// <summary>After random taps and drags, first into the tutorial and then into the game itself, the solver still wins.</summary>
public sealed class MonkeyTrial : Trial
{
    private const float ShareOfAimedTouches = 0.65f;
    private const int EdgeMargin = 2;

    protected override void Hold()
    {
        var play = OpenGame();
        Doing = "the monkey's turn in the tutorial";
        App.ActUntil(Romp, () => play.IsOver, Run.MonkeySeconds / 3.0);
        Doing = "the rest of the tutorial, after the monkey";
        play.SolveTutorial();
        Doing = "the monkey's turn in the game";
        App.ActUntil(Romp, () => play.IsOver, Run.MonkeySeconds);
        Doing = "the solver's turn, after the monkey";
        play.Solve();
    }

    private async Task Romp(Child child)
    {
        child.WaitsForInput = false;
        while (true)
        {
            await child.Wait(Chance.Range(0.03f, 0.4f));
            var point = Somewhere();
            var button = FrameButtons.At(point);
            if (button?.Name == FrameButtons.Back)
                continue;

            var from = button is null ? Place.OnScreen(point) : button;
            child.Speed = Chance.Range(8f, 50f);
            await (Chance.Value switch
            {
                < 0.5f => child.Tap(from),
                < 0.6f => child.Hold(from, Chance.Range(0.2f, 1.2f)),
                < 0.85f => child.Drag(from, Place.OnScreen(Somewhere()), hold: Chance.Range(0f, 0.5f)),
                _ => child.Stroke(from, Place.OnScreen(Somewhere()), Place.OnScreen(Somewhere())),
            });
        }
    }

    /// <summary>Mostly on something that can be touched, since blind touches seldom hit anything.</summary>
    private Vector2 Somewhere()
    {
        var point = new Vector2(Chance.Value, Chance.Value) * Screen.Size;
        if (Chance.Value < ShareOfAimedTouches)
        {
            List<Component> things = [.. Scenes.Active.FindAll<Collider>(), .. Scenes.Active.FindAll<Control>()];
            if (things.Count > 0)
                point = ((Place)Chance.Pick(things)).ScreenPoint;
        }

        return Vector2.Clamp(point, new Vector2(EdgeMargin), Screen.Size - new Vector2(EdgeMargin));
    }
}
