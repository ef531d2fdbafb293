/*
 * Runs an identity provider as a node process and plays the parent's browser against it. The
 * constructor starts the script and learns its address from the first output line that begins with
 * "http"; Settings and SettingsFor turn that address into the app's configuration. Stop and
 * Restart replace the process but keep the address, so hosts already configured reach the new one.
 * Approve walks through the provider's HTML pages, with Submit sending each form and two regular
 * expressions reading the markup.
 */
using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Korvani.Common.Tests.Accounts;

/// <summary>
/// A conforming OpenID Connect provider that none of us wrote, installed by npm with the project, on loopback. Stopping and starting
/// it again on the same port forgets every sign-in, as a provider does whose sessions were revoked.
/// </summary>
internal sealed partial class StandardIdentityProvider : IDisposable
{
    public const string Realm = "korvani";
    public const string ClientId = "korvani-app";
    public const string ClientSecret = "a-client-secret-for-the-tests-only";

    private static readonly string Script = Path.Join(FindRoot(), "tests", "Common", "Accounts", "standard-identity-provider.mjs");

    private readonly int _accessTokenSeconds;
    private readonly bool _isPublic;
    private readonly int _deviceCodeSeconds;
    private Process? _process;

    /// <param name="isPublic">The client has no secret, as an app that cannot keep one, and its refresh tokens rotate.</param>
    public StandardIdentityProvider(int accessTokenSeconds, bool isPublic = false, int deviceCodeSeconds = 600)
    {
        (_accessTokenSeconds, _isPublic, _deviceCodeSeconds) = (accessTokenSeconds, isPublic, deviceCodeSeconds);
        // Port 0 asks for any free port, so several providers can run side by side. Restart later
        // passes the port that was found.
        Address = Start(port: 0);
    }

    public Uri Address { get; }

    public AppSettings Settings => SettingsFor("openid email offline_access");

    public AppSettings SettingsFor(string scope, string clientId = ClientId) => new()
    {
        IdentityProvider = new IdentityProviderSettings
        {
            BaseUrl = Address.AbsoluteUri.TrimEnd('/'),
            Realm = Realm,
            ClientId = clientId,
            ClientSecret = _isPublic ? "" : ClientSecret,
            Scope = scope,
        },
    };

    public void Stop()
    {
        // Waiting for the exit frees the port before Restart takes it again. With the field set to
        // null, a second Stop, as from Dispose, does nothing.
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Restart()
    {
        Stop();
        Start(Address.Port);
    }

    public void Dispose() => Stop();

    /// <summary>
    /// What a parent does on another device: opens the link, sends each form that the provider shows on, and signs in with an e-mail
    /// address on the approval page.
    /// </summary>
    /// <param name="email">Null to decline.</param>
    public static async Task Approve(string verificationUriComplete, string? email)
    {
        // The cookies last for one call, so the forms share a session as in one browser and the
        // next approval starts with a new one.
        using var browser = new HttpClient(new HttpClientHandler { CookieContainer = new CookieContainer() });
        var address = new Uri(verificationUriComplete);
        var at = (address, Page: await browser.GetStringAsync(address));
        // At most five forms are sent. If the page after the fifth still does not report success,
        // or a page has no form, the assertion fails and shows that page.
        for (var forms = 0; !at.Page.Contains("Sign-in Success", StringComparison.Ordinal); forms++)
        {
            Assert.True(forms < 5 && FormAction().IsMatch(at.Page), at.Page);
            var isApproval = at.Page.Contains("name=\"email\"", StringComparison.Ordinal);
            if (isApproval && email is null)
            {
                // A decline does not lead to the success page, so the walk ends here and the
                // answer's status is not judged.
                await Submit(browser, at, checksAnswer: false, KeyValuePair.Create("decline", "yes"));
                return;
            }

            at = await Submit(browser, at, checksAnswer: true, isApproval ? [new("email", email!)] : []);
        }
    }

    private static async Task<(Uri Address, string Page)> Submit(
        HttpClient browser, (Uri Address, string Page) at, bool checksAnswer, params KeyValuePair<string, string>[] typed)
    {
        // The action is decoded because markup writes "&" as "&amp;", and it is resolved against
        // the page's own address, so a relative action works too.
        var action = new Uri(at.Address, WebUtility.HtmlDecode(FormAction().Match(at.Page).Groups[1].Value));
        var hidden = HiddenInput().Matches(at.Page).Select(input => KeyValuePair.Create(input.Groups[1].Value, input.Groups[2].Value));
        using var answer = await browser.PostAsync(action, new FormUrlEncodedContent([.. hidden, .. typed]));
        // After redirects the request holds the final address, which is the base for the next
        // form's action.
        return (answer.RequestMessage!.RequestUri!, await (checksAnswer ? answer.EnsureSuccessStatusCode() : answer)
            .Content.ReadAsStringAsync());
    }

    private Uri Start(int port)
    {
        // For a public client a dash takes the secret's place, so the arguments after it keep
        // their positions.
        var start = new ProcessStartInfo("node", [Script, _isPublic ? "-" : ClientSecret, $"{_accessTokenSeconds}", $"{port}",
            $"{_deviceCodeSeconds}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = FindRoot(),
        };
        _process = Process.Start(start)!;
        // Standard error is read and dropped, because a full pipe that nobody reads would block
        // the process.
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        var said = new List<string>();
        // ReadLine gives null when the process closes its output. Getting there without an address
        // means that the start failed, and the lines collected so far go into the exception.
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("http", StringComparison.Ordinal))
                return new Uri(line);

            said.Add(line);
        }

        throw new InvalidOperationException($"The identity provider did not start: {string.Join('\n', said)}");
    }

    private static string FindRoot()
    {
        // Walks up from the test's output folder to the nearest folder that holds
        // package-lock.json.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "package-lock.json")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [GeneratedRegex("""<form[^>]*action="([^"]+)""")]
    private static partial Regex FormAction();

    /// <summary>
    /// Matches only inputs whose attributes come in the order type, name, value. The value may be
    /// empty.
    /// </summary>
    [GeneratedRegex("""<input type="hidden" name="([^"]+)" value="([^"]*)""")]
    private static partial Regex HiddenInput();
}
