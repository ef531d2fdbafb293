using Korvani.ContentSystem;
using Korvani.Engine.Platform;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Profiles;

/// <summary>Shows what customer support asks for: the child's id and the versions of app and content.</summary>
public sealed class UserIdTextSetter : Behaviour
{
    public required Label UiTextField { get; set; }

    public static string GetCustomerSupportString(string userId) =>
        $"{userId} | {AppShell.Version},{(BundleController.Catalog?.CatalogVersion is { Length: > 0 } version ? version : "N/A")}";

    public void SetText(string userId) => UiTextField.Text = GetCustomerSupportString(userId);
}
