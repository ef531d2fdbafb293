using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E12.Cutscenes.MeetingVezor;

/// <summary>Vezor hides behind a stack of parcels in his shop and keeps peeping over it until the child says hello.</summary>
public static class ShopHideout
{
    private const float PeekSeconds = 3;

    /// <summary>The parcels in front of the host, and the peeping that starts when the first passage is over; gives
    /// back what stops it.</summary>
    public static SceneObject Place(Script script, Puppet host)
    {
        var stage = script.Stage;
        var at = host.Transform.Position.XY();
        // Low enough that the middle of him, where the child taps, stays in sight.
        stage.World.Picture("package", at + new Vector2(-0.55f, 0.8f), width: 2.1f, order: 20);
        stage.World.Picture("package", at + new Vector2(1.0f, 0.7f), width: 1.9f, order: 21);
        var peek = host.SceneObject.Add(new TweenPlayer
        {
            Kind = TweenKind.Move, IsRelative = true, EndValue = new Vector3(0, 0.5f, 0),
            Duration = 0.45f, Loops = 2, LoopMode = LoopMode.Yoyo
        });
        var waiting = stage.World.Child("Peeping").Inactive();
        var timer = waiting.Add(new InactivityActionTimer { InactivityThreshold = PeekSeconds });
        timer.OnInactivityDetected.Wire(peek, static tween => tween.Restart());
        var before = script.Timeline.Show(waiting).Wait(0.6f).Director;
        waiting.Add(new MeetingVezorPeekTimer { Timer = timer, TimelineDirectorBefore = before });
        return waiting;
    }
}
