using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using static Korvani.Episodes.E12.FruitTower.FruitTowerObject;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>
/// The mixer: a skewer dropped into its jug leaves its fruits inside, the button lights up, and a press blends them into juice of the
/// skewer's colour.
/// </summary>
public sealed class FruitTowerMixer : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private bool _allowTurningOn;

    public FruitTowerGameController GameController { get; set; } = null!;

    public required SceneObject ButtonSceneObject { get; set; }

    public required SceneObject FruitsParent { get; set; }

    public required ParticleEmitter Highlight { get; set; }

    public required IReadOnlyList<SpriteRenderer> FruitsSpriteRenderers { get; set; }

    public required TimelineDirector BlendingTimelineDirector { get; set; }

    public required TimelineDirector LastBlendingTimelineDirector { get; set; }

    public required InactivityActionTimer MixerInactivityActionTimer { get; set; }

    /// <summary>The juice in the jug and in the glass, which take the skewer's colour.</summary>
    public required IReadOnlyList<SpriteRenderer> JuiceRenderers { get; set; }

    /// <summary>Where a skewer is dropped.</summary>
    public required Transform TargetTransform { get; set; }

    public bool AllowsTurningOn => _allowTurningOn;

    /// <summary>The juice of a colour; there is no pink juice, so pink fruit blends red.</summary>
    public static Color JuiceColor(ObjectColor color) => color switch
    {
        ObjectColor.Green => Palette.Green,
        ObjectColor.Yellow => Palette.Yellow,
        ObjectColor.Violet => Palette.Purple,
        _ => Palette.Red,
    };

    public void ShowFruits(IReadOnlyList<Sprite> fruitSprites, ObjectColor stickColor)
    {
        FruitsParent.SetActive(true);
        for (var index = 0; index < fruitSprites.Count; index++)
            FruitsSpriteRenderers[index].Sprite = fruitSprites[index];
        foreach (var juice in JuiceRenderers)
            juice.Color = JuiceColor(stickColor);
    }

    public void ToggleTurningOn(bool toggle)
    {
        Highlight.SceneObject.SetActive(toggle);
        if (toggle)
            Highlight.Play();
        ButtonSceneObject.SetActive(toggle);
        _allowTurningOn = toggle;
        if (toggle)
            MixerInactivityActionTimer.StartOrResetTimerLooped();
    }

    public void TurnMixerOn()
    {
        if (!_allowTurningOn)
            return;
        MixerInactivityActionTimer.StopTimer();
        ButtonSceneObject.SetActive(false);
        ToggleTurningOn(false);
        GameController.OnButtonPressed();
        StartBlending(Lifetime).Forget();
    }

    public async Task StartBlending(CancellationToken token)
    {
        FruitsParent.SetActive(false);
        var blending = _scoreModel.Score.Value < _scoreModel.MaxScore - 1 ? BlendingTimelineDirector : LastBlendingTimelineDirector;
        await blending.PlayAsync(token);
        if (!token.IsCancellationRequested)
            GameController.OnBlendingEnded(token).Forget();
    }
}
