using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>Lights the key that comes next, always on the easiest level and on the help's asking on the others, and
/// shows it with the pen.</summary>
public sealed class TypingTerrorHelp : Behaviour
{
    private CancellationTokenSource? _glow;

    public required TypingTerrorController Controller { get; set; }

    public required TypingTerrorKeyboard Keyboard { get; set; }

    public required IReadOnlyList<TypingTerrorKey> Keys { get; set; }

    public required StringVariable NextLetter { get; set; }

    public required Transform CallButton { get; set; }

    public required StylusClickHelp Pen { get; set; }

    /// <summary>Whether the next key is lit all the time, not only when help is asked for.</summary>
    public bool AlwaysGlows { get; set; }

    public float GlowSeconds { get; set; } = 3;

    public bool IsTyping => Keyboard.IsTyping && !Controller.IsNameComplete;

    public bool IsReadyToCall => Keyboard.IsTyping && Controller.IsNameComplete;

    public TypingTerrorKey? NextKey => NextLetter.RuntimeValue is [var letter] && !Keyboard.EndsWrong
        ? Keys.FirstOrDefault(key => key.Letter == letter)
        : null;

    public void SetAlwaysGlows(bool glows)
    {
        AlwaysGlows = glows;
        Refresh();
    }

    /// <summary>Lights the next key for a while and taps it with the pen.</summary>
    public void ShowNextKey()
    {
        if (NextKey is not { } key)
            return;

        Light(key);
        Pen.PerformCustomClickAnimation(key.Transform);
        AsyncTaskHelper.WaitAndDoAction(GlowSeconds, Refresh, AsyncTaskHelper.RefreshTokenSource(ref _glow, Lifetime)).Forget();
    }

    public void ShowCallButton() => Pen.PerformCustomClickAnimation(CallButton);

    /// <summary>Lights the next key when it is always lit, and no key otherwise.</summary>
    public void Refresh() => Light(AlwaysGlows && Keyboard.IsTyping ? NextKey : null);

    protected override void OnEnable() => NextLetter.OnValueChangedWithValue += OnNextLetter;

    protected override void OnDisable() => NextLetter.OnValueChangedWithValue -= OnNextLetter;

    private void OnNextLetter(string? _)
    {
        _glow?.Cancel();
        Refresh();
    }

    private void Light(TypingTerrorKey? lit)
    {
        foreach (var key in Keys)
            key.Glow.SetActive(key == lit);
    }
}
