/*
 * Builds the static links on each access, so a change of settings or language shows at the next
 * read. Amazon and Google pages get the app's identifier as a query; Apple's is used as it stands.
 */
using Korvani.Engine.Platform;
using Korvani.Localization;

namespace Korvani.Common.Configs;

/// <summary>Links to the app's store pages and to help. They come from the settings, and are empty where those name none.</summary>
public sealed class URLConfig : DataAsset
{
    public const string FaqLinkKey = "KV_general_txt_faqLink";

    public string FaqLink { get; set; } = "";

    public static string AmazonStoreLink => WithAppId(Links.Store, "p");
    public static string GooglePlayStoreLink => WithAppId(Links.Store, "id");
    public static string AppleAppStoreLink => Links.Store;
    public static string AppleTroubleshootUpdateAppLink => Links.UpdateTroubleshooting;
    public static string AndroidTroubleshootUpdateAppLink => Links.UpdateTroubleshooting;
    public static string AmazonTroubleshootUpdateAppLink => Links.UpdateTroubleshooting;

    /// <summary>
    /// Every language but English uses the German table; a table without a Website entry falls back
    /// to the general site.
    /// </summary>
    public static string DefaultKorvaniWebsiteLink =>
        (LocalizationContext.CurrentLanguage == Language.en ? Links.English : Links.German).GetValueOrDefault("Website", Links.Website);

    private static LinkSettings Links => AppSettings.Current.Links;

    /// <summary>
    /// An empty page stays empty instead of becoming a bare query.
    /// </summary>
    private static string WithAppId(string page, string queryKey) => page.Length == 0 ? "" : $"{page}?{queryKey}={AppShell.Identifier}";
}
