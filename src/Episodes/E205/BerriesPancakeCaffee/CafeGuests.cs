/*
 * Walks guests between door and counter, one current guest at a time. Arrive picks the puppet and
 * its character by the same index and sends it in, and Leave sends the current one back. Both go
 * through WalkAsync and share the token source in _walk, and OnArrived is what lets the caller go
 * on to the order.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>The guests, who come to the counter one after another and leave once they have eaten.</summary>
public sealed class CafeGuests : Behaviour
{
    private const float Pace = 4;
    private CancellationTokenSource? _walk;

    public required IReadOnlyList<Puppet> Guests { get; set; }

    /// <summary>Who each guest is, in the order of <see cref="Guests"/>.</summary>
    public required IReadOnlyList<Character> Who { get; set; }

    public required Vector3 Counter { get; set; }

    public required Vector3 Door { get; set; }

    public KorEvent OnArrived { get; } = new();

    public Puppet? Current { get; private set; }

    public Character? CurrentGuest { get; private set; }

    public void Arrive(int index)
    {
        (Current, CurrentGuest) = (Guests[index % Guests.Count], Who[index % Who.Count]);
        Current.SceneObject.SetActive(true);
        Current.Transform.Position = Door;
        WalkAsync(Current, Counter, arrives: true, AsyncTaskHelper.RefreshTokenSource(ref _walk, Lifetime)).Forget();
    }

    public void Leave()
    {
        if (Current is { } guest)
            WalkAsync(guest, Door, arrives: false, AsyncTaskHelper.RefreshTokenSource(ref _walk, Lifetime)).Forget();
    }

    private async Task WalkAsync(Puppet guest, Vector3 to, bool arrives, CancellationToken token)
    {
        guest.SetWalking(true);
        // Dividing by Pace gives the same speed from any starting point: the scene's 5.5 units
        // from door to counter take 5.5 / 4 = 1.375.
        var walk = guest.Transform.TweenPosition(to, Vector3.Distance(guest.Transform.Position, to) / Pace);
        walk.Ease = Easing.Linear;
        await walk.WaitAsync(token);
        guest.SetWalking(false);
        // Only the way in raises OnArrived; the way out ends by hiding the puppet.
        if (arrives)
        {
            OnArrived.Invoke();
            return;
        }

        guest.SceneObject.SetActive(false);
    }
}
