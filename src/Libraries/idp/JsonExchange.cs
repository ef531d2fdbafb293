using Korvani.Engine.Network;
using Korvani.IDP.Response;
using Newtonsoft.Json;

namespace Korvani.IDP;

/// <summary>Sends a request and turns whatever comes of it, cancellation included, into an answer record.</summary>
internal static class JsonExchange
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static async Task<T> Send<T>(HttpRequest request, CancellationToken token, bool allowEmptyBody = false)
        where T : BaseResponse, new()
    {
        HttpResponse response;
        try
        {
            response = await Http.Send(request, token);
        }
        catch (OperationCanceledException)
        {
            return new T { Error = "The request was cancelled." };
        }

        if (!response.IsSuccess)
            return new T { ResponseCode = response.StatusCode, Error = response.Body.Length > 0 ? response.Text : response.Error };

        // An answer that cannot be read keeps its status, which tells it from no answer at all.
        try
        {
            var answer = JsonConvert.DeserializeObject<T>(response.Text, Settings) ?? (allowEmptyBody ? new T() : null);
            if (answer is null)
                return new T { ResponseCode = response.StatusCode, Error = "The answer is empty." };

            answer.Success = true;
            answer.ResponseCode = response.StatusCode;
            return answer;
        }
        catch (JsonException)
        {
            // The reader's own message may quote the body, and with it a token.
            return new T { ResponseCode = response.StatusCode, Error = $"The answer is no {typeof(T).Name}." };
        }
    }
}
