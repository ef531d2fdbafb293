using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.MoveInOut;

namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>The progress along the top: a fill that grows from 0 to 1.</summary>
public sealed class PenguinHuddleSlider : Behaviour
{
    public required Transform Fill { get; set; }

    public float Value
    {
        get => Fill.LocalScale.X;
        set => Fill.LocalScale = new Vector3(Maths.Clamp01(value), 1, 1);
    }

    protected override void OnStart() => Value = 0;
}

/// <summary>
/// The huddle at the end of the level. Each penguin that reaches it joins in: the walker goes, a waiting penguin of its colour shows
/// inside the huddle, and the bar moves on. When every penguin is in, the camera goes to the huddle, a cheer plays and the game is won.
/// Each penguin counts once, whatever of it touches the huddle.
/// </summary>
public sealed class PenguinHuddleHuddleController : BaseBehaviour, ITriggerEnter
{
    private const float TimeToMoveSlider = 0.5f;

    [Inject] private ScoreModel _scoreModel = null!;
    private readonly HashSet<SceneObject> _arrived = [];
    private readonly HashSet<SceneObject> _inArea = [];
    private int _maxAmountOfPenguins = -1;
    private int _sliderMaxAmount;
    private int _sliderCurrentAmount;

    public required List<SceneObject> BlackPenguins { get; set; }

    public required List<SceneObject> GreyPenguins { get; set; }

    public required PenguinHuddleSlider UiSlider { get; set; }

    public required AudioPlayer WinAudioPlayer { get; set; }

    public required SceneObject RampUI { get; set; }

    public required IReadOnlyList<ScreenScroller> Scrollers { get; set; }

    public required MoveInOut CameraMoveInOut { get; set; }

    /// <summary>Where the camera looks at the huddle from, at its own depth: placed as it goes there, against
    /// <see cref="ViewEnd"/>.</summary>
    public required Transform CameraTarget { get; set; }

    /// <summary>
    /// The far end of what the view may show beyond the huddle. The view at the huddle comes to rest with its side there, in a window of
    /// any shape: a place of its own would cut the huddle in a narrower one, or what stands beyond it in any.
    /// </summary>
    public required Transform ViewEnd { get; set; }

    public int AmountOfPenguinsInHuddle => _inArea.Count;

    public int Arrived => _arrived.Count;

    public bool IsWinning { get; private set; }

    public EngineEvent OnPenguinArrived { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != PenguinHuddlePenguinController.PlayerTag || PenguinOf(other) is not { } penguin)
            return;
        EnterArea(penguin.SceneObject);
        Join(penguin);
    }

    protected override void OnStart() => _maxAmountOfPenguins = _sliderMaxAmount = GreyPenguins.Count + BlackPenguins.Count;

    private void EnterArea(SceneObject penguin)
    {
        if (!_inArea.Add(penguin) || _inArea.Count != _maxAmountOfPenguins)
            return;
        foreach (var scroller in Scrollers)
            scroller.SetEnabled(false);
        var camera = CameraMoveInOut.MoveTransform!;
        var halfView = Camera.Main!.VisibleArea.Width / 2;
        CameraTarget.Position = camera.Position with { X = ViewEnd.Position.X - halfView };
        CameraMoveInOut.InPosition = CameraTarget;
        CameraMoveInOut.MoveIn();
    }

    private void Join(PenguinHuddlePenguinController penguin)
    {
        if (!_arrived.Add(penguin.SceneObject))
            return;
        var waiting = penguin.IsBlack ? BlackPenguins : GreyPenguins;
        if (waiting.Count == 0)
        {
            Log.Error($"{Name}: no place is left in the huddle for a {(penguin.IsBlack ? "black" : "grey")} penguin.", this);
            return;
        }

        waiting[0].SetActive(true);
        waiting.RemoveAt(0);
        penguin.SceneObject.SetActive(false);
        OnPenguinArrived.Invoke();
        MoveSlider(Lifetime).Forget();
        if (BlackPenguins.Count == 0 && GreyPenguins.Count == 0)
            WinAsync(Lifetime).Forget();
    }

    private async Task MoveSlider(CancellationToken token)
    {
        _sliderCurrentAmount++;
        var start = UiSlider.Value;
        var target = (float)_sliderCurrentAmount / _sliderMaxAmount;
        for (var elapsed = 0f; elapsed < TimeToMoveSlider; elapsed += Time.DeltaTime)
        {
            UiSlider.Value = start + Maths.Clamp01(elapsed / TimeToMoveSlider) * (target - start);
            await Wait.NextFrame(token);
        }

        UiSlider.Value = target;
    }

    private async Task WinAsync(CancellationToken token)
    {
        IsWinning = true;
        RampUI.SetActive(false);
        await VoiceTurns.Quiet(token);
        await WinAudioPlayer.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }

    private static PenguinHuddlePenguinController? PenguinOf(Collider other)
    {
        for (var at = other.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.Get<PenguinHuddlePenguinController>() is { } penguin)
                return penguin;
        return null;
    }
}
