/*
 * Keeps a barrel's number together with the numeral that shows it, and turns taps into OnClicked
 * while IsClickable is true.
 */
using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>A barrel with a number on it; tapped, it may say its number.</summary>
public sealed class CrocTowerBarrel : Behaviour
{
    private Vector3 _initialScale = Vector3.One;

    public required SpriteRenderer NumberImage { get; set; }

    public required Tappable Tappable { get; set; }

    /// <summary>Entry n shows the numeral n.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; set; }

    public bool IsClickable { get; set; } = true;

    public EngineEvent OnClicked { get; } = new();

    public int Number { get; private set; }

    /// <summary>
    /// The number is also the index into NumberSprites, so it must lie within that list.
    /// </summary>
    public void SetNumber(int n)
    {
        Number = n;
        NumberImage.Sprite = NumberSprites[n];
    }

    public void SetColor(Color colour) => NumberImage.Color = colour;

    /// <summary>
    /// Scales from the size stored in OnCreate and not from the current one, so calls don't add up:
    /// 0.8 followed by 1.2 gives 1.2 times the first size, not 0.96.
    /// </summary>
    public void SetSize(float f) => NumberImage.Transform.LocalScale = _initialScale * f;

    public void Click()
    {
        if (IsClickable)
            OnClicked.Invoke();
    }

    protected override void OnCreate() => _initialScale = NumberImage.Transform.LocalScale;

    protected override void OnStart() => Tappable.OnTapped.AddListener(Click, Lifetime);
}
