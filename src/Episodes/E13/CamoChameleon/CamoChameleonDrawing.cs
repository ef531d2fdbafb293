using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.MiniGames.MiniGamesShared.Data;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.Generic;

namespace Korvani.Episodes.E13.CamoChameleon;

/// <summary>The body that the child paints now, and the pencil's colour.</summary>
public sealed class CamoChameleonDrawingController : Behaviour
{
    private bool _isAllowed;

    public TextureDrawer? TargetTextureDrawer { get; private set; }

    /// <summary>The colour taken last, which a body assigned later paints with too; none before any is taken.</summary>
    public Color? PencilColor { get; private set; }

    public void SetPencilColor(ColorData color)
    {
        PencilColor = color.Color;
        if (TargetTextureDrawer is { } drawer)
        {
            drawer.Color = color.Color;
            drawer.CanDraw = _isAllowed;
        }
    }

    /// <summary>The body to paint; it paints with the colour taken, and with none taken yet it cannot be painted.</summary>
    public void AssignTargetTextureDrawer(TextureDrawer drawer)
    {
        TargetTextureDrawer?.CanDraw = false;
        TargetTextureDrawer = drawer;
        _isAllowed = true;
        drawer.CanDraw = PencilColor is not null;
        if (PencilColor is { } pencil)
            drawer.Color = pencil;
    }

    /// <summary>No body can be painted, as while the chameleon moves on.</summary>
    public void StopDrawing()
    {
        _isAllowed = false;
        TargetTextureDrawer?.CanDraw = false;
    }
}

/// <summary>
/// Measures twice a second how much of the body has its hiding place's colour, and fills the slider towards the share that is
/// enough. Once it is reached the finish button wakes, pulsing, with a cheer, and the measuring stops until it is switched on again.
/// </summary>
public sealed class CamoChameleonDrawingProgressChecker : Behaviour
{
    private const float TimeToMoveSlider = 0.5f;
    private const float Tolerance = 0.01f;
    private const int SampleStep = 16;

    private readonly List<Color> _colorToCheck = [];
    private TextureDrawer? _drawerToCheck;
    private SpriteMask? _maskToCheck;
    private bool _isFirstTimeColouring = true;

    public required CamoChameleonDrawingController DrawingController { get; set; }

    public required CamoChameleonHidingSpotFinder HidingSpotFinder { get; set; }

    public required Slider Slider { get; set; }

    public int PercentageNeededForWin { get; set; } = 70;

    public required Button FinishButton { get; set; }

    public AudioPlayer? FirstTimeColouringAudioPlayer { get; set; }

    public Pulsate[] Pulsates { get; set; } = [];

    /// <summary>The cheer when enough is painted.</summary>
    public AudioPlayer? PositiveVfx { get; set; }

    public float DrawnPercentage { get; private set; }

    public bool ShouldCheckPercentage { get; private set; }

    public EngineEvent OnEnoughPainted { get; } = new();

    public void ToggleCheckingPercentage(bool isOn)
    {
        ShouldCheckPercentage = isOn;
        if (!isOn)
        {
            foreach (var pulsate in Pulsates)
                pulsate.StopPulsating();
        }
    }

    public void UpdateSliderCustom(float value) => MoveSlider(value, Lifetime).Forget();

    /// <summary>The cheer at the first stroke is left out while another line sounds, the task above all.</summary>
    public void PlayFirstTimeColouringAudio()
    {
        if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
            FirstTimeColouringAudioPlayer?.PlayRandomAudio();
    }

    /// <summary>The left and right halves' shares of the right colour, in percent.</summary>
    public (float Left, float Right) MeasureHalves()
    {
        if (_drawerToCheck is null || _maskToCheck?.Sprite is not { } mask || _colorToCheck.Count == 0)
            return (0, 0);
        _drawerToCheck.GetPercentageOfTextureDrawn(_colorToCheck, mask, out var left, out var right, Tolerance, SampleStep);
        return (left, right);
    }

    /// <summary>One measurement, as the loop makes it twice a second.</summary>
    public void Check()
    {
        if (_drawerToCheck is null || _maskToCheck?.Sprite is not { } mask || _colorToCheck.Count == 0)
            return;
        DrawnPercentage = _drawerToCheck.GetTotalPercentageOfTextureDrawn(_colorToCheck, mask, Tolerance, SampleStep);
        if (DrawnPercentage > 0 && _isFirstTimeColouring)
        {
            PlayFirstTimeColouringAudio();
            _isFirstTimeColouring = false;
        }

        if (DrawnPercentage < PercentageNeededForWin)
        {
            FinishButton.Interactable = false;
        }
        else
        {
            Slider.Value = 1;
            FinishButton.Interactable = true;
            foreach (var pulsate in Pulsates)
                pulsate.StartPulsating();
            AskForTheTick().Forget();
            ShouldCheckPercentage = false;
            OnEnoughPainted.Invoke();
        }

        UpdateSliderCustom(DrawnPercentage / PercentageNeededForWin);
    }

    /// <summary>"Tap the tick" follows the cheer under way, and is left out once the child has tapped it.</summary>
    private async Task AskForTheTick()
    {
        await VoiceTurns.Quiet(Lifetime);
        if (FinishButton.Interactable)
            PositiveVfx?.PlayRandomAudio();
    }

    protected override void OnStart()
    {
        HidingSpotFinder.OnChameleonReachedHidingSpot.AddListener(AssignHidingSpotValues, Lifetime);
        CheckForeverAsync(Lifetime).Forget();
    }

    private void AssignHidingSpotValues(CamoChameleonHidingSpot spot)
    {
        _colorToCheck.Clear();
        _colorToCheck.AddRange(spot.CorrectColors.Select(color => color.Color));
        (_drawerToCheck, _maskToCheck) = (spot.TextureDrawer, spot.SpriteMask);
        DrawingController.AssignTargetTextureDrawer(spot.TextureDrawer);
        Slider.Value = 0;
        FinishButton.Interactable = false;
    }

    private async Task CheckForeverAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(0.5f, token);
            if (ShouldCheckPercentage)
                Check();
        }
    }

    private async Task MoveSlider(float target, CancellationToken token)
    {
        var start = Slider.Value;
        for (var elapsed = 0f; elapsed < TimeToMoveSlider; elapsed += Time.DeltaTime)
        {
            Slider.Value = start + Math.Min(1, 2 * elapsed) * (target - start);
            await Wait.NextFrame(token);
        }
        Slider.Value = Math.Clamp(target, 0, 1);
    }
}
