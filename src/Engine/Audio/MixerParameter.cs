namespace Korvani.Engine.Audio;

/// <summary>One value of a mixer. A glide is worked out from the clock when it is read, so a mixer needs no tick.</summary>
internal sealed class MixerParameter(float defaultValue)
{
    private float _from;
    private float _to = defaultValue;
    private float _start;
    private float _seconds;

    public float Default { get; } = defaultValue;

    public float Value => _seconds <= 0 ? _to : float.Lerp(_from, _to, Maths.Clamp01((Time.UnscaledElapsed - _start) / _seconds));

    public void MoveTo(float value, float seconds)
    {
        _from = Value;
        _to = value;
        _seconds = seconds;
        _start = Time.UnscaledElapsed;
    }
}
