using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.Cutscenes.MeetingRerev;

/// <summary>
/// Three little chaos monsters romp about on the lawn of the park while Rerev talks; a tap sends one home. After her first words a
/// pointing hand shows the ones still about, one after another. The story does not wait for them.
/// </summary>
public static class ParkVisitors
{
    private static readonly float[] Starts = [-1.5f, 0.3f, 1.8f];

    /// <summary>Puts them on the lawn and sets them going with the passage under way; gives back the hand, for the story to show.</summary>
    public static SceneObject Place(Script script, float lawnY)
    {
        var stage = script.Stage;
        // The patch is only a shape to wander in: touches pass through it.
        var lawn = stage.World.Child("Lawn patch", new Vector2(0, lawnY));
        lawn.Tag = InputService.IgnoreTag;
        var patch = lawn.Add(new BoxCollider { Size = new Vector2(5.5f, 1.2f), IsTrigger = true });
        var visitors = Starts.Select((x, index) => Visitor(stage, index, new Vector2(x, lawnY), patch)).ToList();
        var going = stage.World.Child("Visitors romp").Inactive();
        going.Add(new MeetingRerevRandomMovementActivator { VisitorControllers = visitors });
        var hand = stage.World.Child("Pointing hand").Inactive();
        hand.Picture("backhand-index-pointing-down", new Vector2(0, 0.5f), width: 1.1f, order: 40);
        hand.Add(new MeetingRerevHelpController { Visitors = visitors, ClickHelp = hand });
        script.Timeline.Show(going);
        return hand;
    }

    private static MeetingRerevVisitorController Visitor(Stage stage, int index, Vector2 at, BoxCollider patch)
    {
        var puppet = stage.World.Puppet(Skins.ChaosMonster(index + 1), at, height: 1.7f, order: 3, name: $"Visitor {index + 1}");
        var body = puppet.SceneObject;
        body.HitBox(1.4f, 1.6f, new Vector2(0, 0.8f));
        body.Add<TouchFeedback>();
        var side = index == 0 ? -1 : 1;
        var path = new[] { stage.World.Child($"Leaving {index + 1}", new Vector2(side * 4.5f, at.Y + 0.5f)),
            stage.World.Child($"Gone {index + 1}", new Vector2(side * 11.5f, at.Y + 0.5f)) };
        var visitor = body.Add(new MeetingRerevVisitorController
        {
            PathPoints = [.. path.Select(point => point.Transform)],
            Animator = puppet.Animator,
            WalkingBounds = patch,
        });
        visitor.Enabled = false;
        body.Add<Tappable>().OnTapped.Wire(visitor, static self => self.MoveOffScreen());
        return visitor;
    }
}
