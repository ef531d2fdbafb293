namespace Korvani.Common.Services.Input;

public enum GestureType
{
    Tap,
    LongTap,
    Swipe,
    Shake,
}
