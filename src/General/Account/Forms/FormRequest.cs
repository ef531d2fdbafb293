using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Account.Forms;

internal static class FormRequest
{
    /// <summary>Hides the form's messages and locks it while the request runs, however that ends.</summary>
    public static async Task<T> Run<T>(AccountErrorVisualizer messages, BoolVariable isInteractionAllowed, Func<Task<T>> request)
    {
        messages.HideMessages();
        isInteractionAllowed.RuntimeValue = false;
        try
        {
            return await request();
        }
        finally
        {
            isInteractionAllowed.RuntimeValue = true;
        }
    }
}
