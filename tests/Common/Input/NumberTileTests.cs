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

    private readonly InputHost _host = new();
    private readonly List<(int Value, bool IsSuccess)> _drops = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASumBoxFillsUpRefusesTooMuchAndTheRowRefills()
    {
        var box = Open();
        Carry(2, Hole);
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
        _host.Tap(Waiting(1).RealTimePosition);
        _host.Advance(1);
        Assert.Equal(1, Resolve<ClickedDraggableCounter>().ClickedDraggableCount.Value);

        var missed = Waiting(1);
        Carry(1, new Vector3(-6, 3, 0));
        Assert.Equal(1, Resolve<MissedGoalBoxCountModel>().MissedGoalBoxCount.Value);
        Assert.True(missed.IsDisposed);
        Assert.NotSame(missed, Waiting(1));
    }

    private DraggableGoalBoxModel Open()
    {
        var box = _host.Play(Build).Model;
        box.OnAddedToBox.Subscribe(tile =>
        {
            _drops.Add((tile.Value, tile.IsSuccess));
            tile.PlayFeedbackAnimation();
        });
        _host.Step(3);
        Resolve<DraggableSpawnBoxModel>().OnAppearEvent();
        _host.Advance(1);
        return box;
    }

    private static T Resolve<T>() => SceneInstaller.Current!.Resolve<T>();

    private static DraggableModel Waiting(int value) => Resolve<DraggableFactory>().GetDraggableModelInSpawnBoxWithValue(value)!;

    private void Carry(int value, Vector3 to)
    {
        _host.Drag(Waiting(value).RealTimePosition, to);
        _host.Advance(2);
    }

    private static DraggableGoalBoxView Build(SceneObject context)
    {
        var canvas = Canvas.Create();
        var tile = canvas.UiRect.Child("Tile", new Vector2(150));
        tile.SceneObject.SetActive(false);
        var face = tile.Child("Face").Stretch();
        tile.Add(new DraggableView { NumberImage = face.Add(new Image()), Button = face.Add(new Button()), MoveDuration = 0.2f });
        var row = canvas.UiRect.Child("Row", new Vector2(600, 150), new Vector2(0, -400)).Add(new RowLayout());
        var offScreen = canvas.UiRect.Child("Start", position: new Vector2(0, -900)).Transform;
        canvas.UiRect.Add(new DraggableSpawnBoxView { LayoutGroup = row, StartPoint = offScreen, Canvas = canvas });
        var config = new DraggableConfig { DraggableTemplate = tile.SceneObject, ClickDelay = 0.2f, Data = [new(1), new(2)] };
        context.Add(new DraggableBehaviourInstaller { DraggableConfig = config, StrategyType = DraggableGoalBoxStrategyType.Sum });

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
