using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Engine.Splines;
using Korvani.General.Map.Screens;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older.Views;

/// <summary>The node of one game on the older map. It stands on the path, and pulses while its game is the one to play.</summary>
public sealed class MiniGameMapView : BaseBehaviour
{
    // A beat grows the sign and shrinks it back, and a rest follows: it calls for a tap as plainly as pulsing on and on. It grows
    // in steps of a fiftieth of its size, about two pixels at its edge; between them, and while it rests, the sign is not painted again.

    private float _pulseStart = float.NaN;
    [Inject] private MiniGameMapModel.Factory _minigameMapModelFactory = null!;

    private MiniGameMapModel? _model;

    public required MiniGameConfig MiniGameConfig { get; set; }

    /// <summary>All that is seen of the node.</summary>
    public required SceneObject VisualRoot { get; set; }

    public required SceneObject BorderImage { get; set; }
    public required SceneObject ChaosEffect { get; set; }
    public required SceneObject WinEffect { get; set; }
    public required SceneObject LockImage { get; set; }

    /// <summary>Serves where there is no tappable.</summary>
    public Button? LevelButton { get; set; }

    public Tappable? LevelTappable { get; set; }
    public required SplineGroup Path { get; set; }

    /// <summary>The part that pulses.</summary>
    public required Transform ImageParent { get; set; }

    public float PulseSize { get; set; } = 1.5f;

    public DistinctAsyncReactiveProperty<LevelState> CurrentLevelState { get; } = new();

    public bool JustUnlocked => _model?.JustUnlocked ?? false;

    protected override void OnStart()
    {
        _model = _minigameMapModelFactory.Create(MiniGameConfig);
        _model.Position = ImageParent.Position;
        _model.LevelState.Subscribe(Show, Lifetime);
        (LevelTappable?.OnTapped ?? LevelButton?.OnClick)?.AddListener(_model.OnLevelButtonPressed, Lifetime);
        _model.SetPercentPath(Path.Nearest(Transform.Position).Fraction);
        _model.ShouldPulse.Subscribe(Pulse, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (float.IsNaN(_pulseStart))
            return;

        var time = (Time.Elapsed - _pulseStart) % (MapSign.BeatSeconds + MapSign.RestSeconds);
        var grown = Easing.OutQuad.Evaluate(Maths.Clamp01(1 - MathF.Abs(2 * time / MapSign.BeatSeconds - 1)));
        ImageParent.LocalScale = Vector3.One * (1 + Waves.Stepped((PulseSize - 1) * grown, MapSign.BeckonStep));
    }

    protected override void OnDestroy() => CurrentLevelState.Dispose();

    private void Show(LevelState state)
    {
        VisualRoot.SetActive(state != LevelState.Hidden);
        ChaosEffect.SetActive(state != LevelState.Completed);
        WinEffect.SetActive(state == LevelState.Completed);
        BorderImage.SetActive(state == LevelState.Completed);
        LockImage.SetActive(state == LevelState.Locked);
        CurrentLevelState.Value = state;
    }

    private void Pulse(bool shouldPulse)
    {
        ImageParent.KillTweens();
        ImageParent.LocalScale = Vector3.One;
        _pulseStart = shouldPulse ? Time.Elapsed : float.NaN;
    }
}
