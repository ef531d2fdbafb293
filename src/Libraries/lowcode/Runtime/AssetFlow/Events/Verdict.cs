using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>The order in which every test reports: the result, its negation, then the event of that outcome.</summary>
internal static class Verdict
{
    public static void Report(bool result, GenericKorEvent<bool> state, GenericKorEvent<bool> inverse, KorEvent onTrue, KorEvent onFalse)
    {
        state.Invoke(result);
        inverse.Invoke(!result);
        (result ? onTrue : onFalse).Invoke();
    }
}
