/*
 * Turns the events of one goal box into what a bridge hole shows: a height variant, an icon and
 * the moment of repair. InitializeGoalBox looks the box up by name and subscribes to it. Scale
 * changes then go through SetHeight, and the first clearing goes through Mend, which cancels the
 * scale and clearing subscriptions.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Services.Particles;

namespace Korvani.Common.Gameplay.Draggable.BridgeHole;

/// <summary>A hole in a bridge that is as deep as its goal box, and is mended the first time that the box is cleared.</summary>
public sealed class BridgeHoleModel(
    GoalBoxModelContainer container, DraggableSpawnBoxModel spawnBox, ParticleSystemService particles, CancellationToken lifetime)
{
    private const float MinScaleFactor = 0.3f;
    private const int HeightSteps = 10;

    private readonly EventStream<int> _onActivateHeightSetup = new EventStream<int>().AddTo(lifetime);
    private readonly EventStream _onSetColumnCompleted = new EventStream().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _showIcon = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private CancellationTokenSource? _customLifecycle;
    private float _yScale;

    public Observable<float> OnSetWidthScale => spawnBox.OnSetWidthScale;
    public Observable<int> OnActivateHeightSetup => _onActivateHeightSetup;
    public Observable<Unit> OnSetColumnCompleted => _onSetColumnCompleted;
    public IReadOnlyAsyncReactiveProperty<bool> ShowIcon => _showIcon;

    public void InitializeGoalBox(string name)
    {
        if (container.GetGoalBoxModel(name) is not { } box)
            return;
        var untilMended = AsyncTaskHelper.RefreshTokenSource(ref _customLifecycle, lifetime);
        box.OnScaleBox.Subscribe(SetHeight, untilMended);
        box.OnCleared.Subscribe(_ => Mend(box), untilMended);
        box.OnShowGoalCount.Subscribe(_ => _showIcon.Value = true, lifetime);
    }

    private void SetHeight(Vector2 scale)
    {
        _yScale = scale.Y;
        // Indexes start at 0: a scale of 0.3 gives 3 - 1 = 2, the third variant. Zero or less
        // keeps the current variant, while 0.04 rounds to 0 and gives -1, for which the view finds
        // no variant.
        if (_yScale > 0)
            _onActivateHeightSetup.OnNext(Maths.RoundToInt(_yScale * HeightSteps) - 1);
    }

    private void Mend(DraggableGoalBoxModel box)
    {
        // A box scaled below 0.3 still gets a puff of size 0.3.
        particles.PlayParticleEffect(ParticleEffectName.CloudPuff, box.Position, new Vector3(MathF.Max(_yScale, MinScaleFactor)), 0);
        box.OnSetVisible(false);
        _onSetColumnCompleted.OnNext();
        _showIcon.Value = false;
        // Ends the clearing subscription as well, so clearing the box again doesn't repeat the
        // repair.
        _customLifecycle?.Cancel();
    }
}
