/*
 * Plays the number tiles with a simulated finger: tiles wait in a row and are carried to a goal
 * box that adds up their values. Open builds the scene through Build, lets the row appear and
 * records the box's answers in _drops. The tests then look tiles up with Waiting and move them
 * with Carry or the host's gestures. Open must come first, since Resolve asks the installer of the
 * current scene.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.Input;

public sealed class NumberTileTests : IDisposable
{
    private static readonly Vector3 Hole = new(5, 3, 0);

    private readonly List<(int Value, bool IsSuccess)> _drops = [];

    // Made on first use, since a host must begin inside the test method.
    private InputHost Host => field ??= new();

    public void Dispose() => Host.Dispose();

    [Fact]
    public void ASumBoxFillsUpRefusesTooMuchAndTheRowRefills()
    {
        var box = Open();
        Carry(2, Hole);
        // The box wants a sum of 3, so a second 2 would make 4 and is refused, while the 1 after
        // it completes the sum. That a 2 can be found again shows the row was refilled.
        Carry(2, Hole);
        Assert.False(box.IsCompleted);
        Carry(1, Hole);
        Assert.Equal([(2, true), (2, false), (1, true)], _drops);
        Assert.True(box.IsCompleted);
    }

    [Fact]
    public void TapsAndMissesAreCounted()
    {
        Open();
        Host.Tap(Waiting(1).RealTimePosition);
        Host.Advance(1);
        Assert.Equal(1, Resolve<ClickedDraggableCounter>().ClickedDraggableCount.Value);

        // Taken before the throw, because afterwards Waiting finds the tile that replaced it.
        var missed = Waiting(1);
        Carry(1, new Vector3(-6, 3, 0));
        Assert.Equal(1, Resolve<MissedGoalBoxCountModel>().MissedGoalBoxCount.Value);
        Assert.True(missed.IsDisposed);
        Assert.NotSame(missed, Waiting(1));
    }

    [Fact]
    public void ARowReplacedWhileATileIsOutHoldsOnlyTheNewValues()
    {
        Open();
        // Uses Drag and not Carry, whose two extra seconds would let the tile settle before the
        // row is replaced.
        Host.Drag(Waiting(1).RealTimePosition, Hole);
        Resolve<DraggableSpawnBoxModel>().SpawnDraggables(2, 2);
        Assert.Equal([2], Resolve<DraggableFactory>().GetAllViews().Where(view => !view.IsDisposed).Select(view => view.Model.Value));
    }

    private DraggableGoalBoxModel Open()
    {
        var box = Host.Play(Build).Model;
        // Refused tiles come through this event too, with IsSuccess false.
        box.OnAddedToBox.Subscribe(tile =>
        {
            _drops.Add((tile.Value, tile.IsSuccess));
            tile.PlayFeedbackAnimation();
        });
        Host.Step(3);
        Resolve<DraggableSpawnBoxModel>().OnAppearEvent();
        Host.Advance(1);
        return box;
    }

    private static T Resolve<T>() => SceneInstaller.Current!.Resolve<T>();

    private static DraggableModel Waiting(int value) => Resolve<DraggableFactory>().GetDraggableModelInSpawnBoxWithValue(value)!;

    private void Carry(int value, Vector3 to)
    {
        Host.Drag(Waiting(value).RealTimePosition, to);
        Host.Advance(2);
    }

    private static DraggableGoalBoxView Build(SceneObject context)
    {
        var canvas = Canvas.Create();
        var tile = canvas.UiRect.Child("Tile", new Vector2(150));
        // Switched off before its view is added: this tile serves only as the template in the
        // config.
        tile.SceneObject.SetActive(false);
        var face = tile.Child("Face").Stretch();
        tile.Add(new DraggableView { NumberImage = face.Add(new Image()), Button = face.Add(new Button()), MoveDuration = 0.2f });
        var row = canvas.UiRect.Child("Row", new Vector2(600, 150), new Vector2(0, -400)).Add(new RowLayout());
        var offScreen = canvas.UiRect.Child("Start", position: new Vector2(0, -900)).Transform;
        canvas.UiRect.Add(new DraggableSpawnBoxView { LayoutGroup = row, StartPoint = offScreen, Canvas = canvas });
        var config = new DraggableConfig { DraggableTemplate = tile.SceneObject, ClickDelay = 0.2f, Data = [new(1), new(2)] };
        context.Add(new DraggableBehaviourInstaller { DraggableConfig = config, StrategyType = DraggableGoalBoxStrategyType.Sum });

        // Centred on y = 0 and 8 units high, the box reaches up to y = 4, so a drop at Hole, with
        // y = 3, lands inside. The ten slots run from -3.6 to 3.6.
        var hole = InputHost.Thing("Hole", Hole.X, y: 0, size: 8);
        return hole.Add(new DraggableGoalBoxView
        {
            BoxCollider = hole.Require<BoxCollider>(),
            AnchorPoints = [.. Enumerable.Range(0, 10).Select(i => hole.Child("Slot", new Vector3(0, i * 0.8f - 3.6f, 0)).Transform)],
            IsVisibleFromBeginning = true,
            SetValueExternally = true,
            ExternalValueMin = 3,
            ExternalValueMax = 3,
        });
    }
}
