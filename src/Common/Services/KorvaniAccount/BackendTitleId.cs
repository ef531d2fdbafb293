using Korvani.Common.Services.KorvaniAccount.Backend;

namespace Korvani.Common.Services.KorvaniAccount;

/// <summary>Each environment's settings name its own title on the older backend.</summary>
public static class BackendTitleId
{
    public static void Setup()
    {
        IAccountBackend.Current.TitleId = AppSettings.Current.LegacyBackend.TitleId;
        if (IAccountBackend.Current.TitleId.Length > 0)
            KorLogger.Print($"The {(CompileSymbols.IsReleaseProductionBuild ? "release" : "develop")} title id was set");
    }
}
