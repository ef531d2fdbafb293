namespace Korvani.Engine;

/// <summary>
/// Switches behaviours off (colliders above all) until the result is disposed, and then back to what each was. Written with
/// <c>using</c> in a flow that may end early, it never leaves a part of the game that can no longer be touched.
/// </summary>
public static class SwitchedOff
{
    public static IDisposable While(params IEnumerable<Behaviour?> behaviours)
    {
        var held = behaviours.OfType<Behaviour>().Select(behaviour => (Behaviour: behaviour, Was: behaviour.Enabled)).ToList();
        foreach (var (behaviour, _) in held)
            behaviour.Enabled = false;

        return R3.Disposable.Create(() =>
        {
            foreach (var (behaviour, was) in held)
            {
                if (!behaviour.IsDestroyed)
                    behaviour.Enabled = was;
            }

            held.Clear();
        });
    }
}
