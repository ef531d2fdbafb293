using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.E7.BrushingTeeth;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E7;

/// <summary>The tools of the washing games that the child carries to the body and that go home when let go.</summary>
internal static class CarriedTools
{
    /// <summary>A tool that follows the finger, above everything it is carried over, and answers a touch.</summary>
    public static DraggableEventProvider Carried(Stage stage, string name, Sprite picture, Vector2 home, float width)
    {
        var tool = stage.World.Child(name, home);
        tool.Add(new SortingGroup { SortingOrder = 40 });
        tool.Picture(picture, width: width);
        tool.HitCircle(width * 0.42f);
        var drag = tool.Add(new DraggableEventProvider());
        var carried = tool.Add(new DraggableComponent { AutoSetInitialPositionOnDrag = false, DragVelocity = 2 });
        drag.OnDragEnd.Wire(carried, static self => self.ResetPosition());
        tool.Add<TouchFeedback>();
        return drag;
    }

    /// <summary>A carried tool that scrubs what it is moved over, with foam and a scrubbing sound.</summary>
    public static BrushingComponent Scrubber(Stage stage, string name, Sprite picture, Vector2 home, float width)
    {
        var drag = Carried(stage, name, picture, home, width);
        var foam = drag.SceneObject.Child("Foam", default);
        foam.Add(Effects.Foam(0.45f));
        return drag.SceneObject.Add(new BrushingComponent
        {
            DraggableEventProvider = drag,
            BrushingVFX = foam.Add(new AnimatorParticlesController()),
            BrushingSFX =
                drag.SceneObject.Add(new ContinuousAudioPlayer { AudioClip = Loops.Scrub, MixerGroup = MixerGroups.Foley, Volume = 0.6f }),
        });
    }
}
