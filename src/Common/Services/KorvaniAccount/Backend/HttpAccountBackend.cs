using Korvani.Engine.Network;
using Newtonsoft.Json;

namespace Korvani.Common.Services.KorvaniAccount.Backend;

/// <summary>
/// Posts each request as JSON to "{address}/{kind of request}" and reads a <see cref="BackendAnswer"/>, whatever the status.
/// Without an address in the settings every request fails at once.
/// </summary>
public sealed class HttpAccountBackend : IAccountBackend
{
    private const float TimeoutSeconds = 30;

    public string TitleId { get; set; } = "";

    public string? SessionTicket { get; set; }

    public async Task<BackendAnswer> Send(BackendRequest request)
    {
        var message = HttpRequest.Post($"{AppSettings.Current.LegacyBackend.BaseUrl}/{request}")
            .WithJson(JsonConvert.SerializeObject(request))
            .WithHeader("X-Title-Id", TitleId)
            .WithHeader("X-Session-Ticket", SessionTicket ?? "")
            .WithTimeout(TimeoutSeconds);
        var answer = Read(await Http.Send(message, Runtime.Current.Lifetime));
        SessionTicket = answer.SessionTicket ?? SessionTicket;
        return answer;
    }

    private static BackendAnswer Read(HttpResponse response)
    {
        try
        {
            var answer = JsonConvert.DeserializeObject<BackendAnswer>(response.Text);
            return answer is not null && (response.IsSuccess || answer.Error is not null) ? answer : Unavailable(response.ToString());
        }
        catch (JsonException)
        {
            return Unavailable($"{response}, unreadable answer");
        }
    }

    private static BackendAnswer Unavailable(string why) => new() { Error = new BackendError(0, "ServiceUnavailable", why) };
}
