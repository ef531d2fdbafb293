using Korvani.Episodes.E8.HungryFish;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Taps the first hungry fish, then keeps a finger on its nearest bubble, following it as the view
/// pans, until it is eaten.</summary>
public sealed class HungryFishSolver : Solver<HungryFishScene>
{
    private const float ChaseSeconds = 6;
    private const float Reach = 4;

    /// <summary>How near a bubble the fish is once it has met it.</summary>
    private const float Met = 0.6f;

    public override async Task Move(Child child)
    {
        var game = child.The<HungryFishController>();
        if (!game.IsFishSelected)
        {
            if (game.AllowFishSelection && game.GetRandomFish() is { } hungry)
                await child.Tap(hungry);
            return;
        }

        if (game.CurrentFish is not { } fish || game.Bubbles.Where(bubble => IsFor(fish, bubble))
            .MinBy(bubble => Distance(fish, bubble)) is not { } food)
            return;
        await child.Press(fish);
        for (var end = Time.UnscaledElapsed + ChaseSeconds; Time.UnscaledElapsed < end && game.Bubbles.Contains(food)
            && game.IsFishSelected;)
        {
            await child.SlideTo(Towards(fish, food));
            await child.Wait(0.1f);
        }

        await child.Lift();
    }

    /// <summary>
    /// Steers the hungry fish into the nearest bubble of another letter than its own that it is not at already, and says whether it got
    /// there: a fish pushed on against the bubble that it met meets nothing new.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<HungryFishController>();
        if (!game.IsFishSelected)
        {
            await Move(child);
            return false;
        }

        if (game.CurrentFish is not { } fish
            || game.Bubbles.Where(bubble => !bubble.IsPopped && !IsFor(fish, bubble) && Distance(fish, bubble) > Met
                    && child.CanReach(bubble))
                .MinBy(bubble => Distance(fish, bubble)) is not { } other)
            return false;

        await child.Press(fish);
        for (var end = Time.UnscaledElapsed + ChaseSeconds; Time.UnscaledElapsed < end && Distance(fish, other) > Met
            && game.Bubbles.Contains(other) && game.IsFishSelected;)
        {
            await child.SlideTo(Towards(fish, other));
            await child.Wait(0.1f);
        }

        await child.Lift();
        return Distance(fish, other) <= Met;
    }

    /// <summary>The bubble itself once it is near; before that, a point on its way that stays on the screen.</summary>
    private static Vector2 Towards(HungryFishCreature fish, HungryFishBubble bubble)
    {
        var way = (bubble.Transform.Position - fish.Transform.Position).XY();
        return fish.Transform.Position.XY() + (way.Length() <= Reach ? way : way.Normalized() * Reach);
    }

    private static bool IsFor(HungryFishCreature fish, HungryFishBubble bubble) =>
        !bubble.IsPopped && string.Equals(bubble.Value, fish.ValidLetter, StringComparison.OrdinalIgnoreCase);

    private static float Distance(HungryFishCreature fish, HungryFishBubble bubble) =>
        Vector3.Distance(fish.Transform.Position, bubble.Transform.Position);
}
