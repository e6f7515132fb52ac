/*
 * Sends requests to the stage's AccountService and turns the JSON replies into typed objects. Get
 * and Post describe a request as a function, and Send runs it on the thread pool and posts the
 * result back to the stage. HandleHttpResponse then sorts it into silence, an answer or a refusal,
 * and calls the matching callback. Global headers and cookies live in the service's client, so
 * they go with later requests too.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace Nimbora.Game;

/// <summary>
/// Requests to the account service. They run in the background, and their callbacks on the main thread.
/// </summary>
public static class API
{
    /// <summary>
    /// With this option a null for a property declared non-nullable raises a JsonException, so such
    /// a reply counts as unexpected instead of reaching the caller.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    /// <summary>Whether the last request got any answer at all.</summary>
    public static bool Connected
    {
        get => PerStage<AccountService, bool>.Value;
        private set => PerStage<AccountService, bool>.Value = value;
    }

    public static Uri API_URI => Service.Client.BaseAddress!;

    private static AccountService Service =>
        Stage.Current.FindService<AccountService>()
            ?? throw new InvalidOperationException("No account service is set.");

    public static void Get<OutputObj>(
        string endpoint,
        Action<OutputObj> OnSuccess,
        Action<ResponseObject>? OnFail = null,
        params (string Name, string Value)[] headers) where OutputObj : class =>
        Send(OnSuccess, OnFail, () =>
        {
            // Built inside the function because a request message can be sent once; the service
            // calls the function again for each retry.
            var request = new HttpRequestMessage(HttpMethod.Get, endpoint);
            Array.ForEach(headers, header => request.Headers.Add(header.Name, header.Value));
            return request;
        });

    public static void Post<OutputObj>(
        string endpoint, object content, Action<OutputObj> OnSuccess, Action<ResponseObject>? OnFail = null)
        where OutputObj : class =>
        Send(OnSuccess, OnFail, () =>
            new(HttpMethod.Post, endpoint) { Content = JsonContent.Create(content, options: Format) });

    public static void SetGlobalHeader(string ID, string content)
    {
        // Add would append to a header that is already there, and both values would be sent.
        Service.Client.DefaultRequestHeaders.Remove(ID);
        Service.Client.DefaultRequestHeaders.Add(ID, content);
    }

    /// <summary>Replaces a cookie of the same name, whatever its case.</summary>
    public static void SetGlobalCookie(string ID, string content) =>
        Service.Cookies.Add(API_URI, new Cookie(ID, content, "/"));

    /// <summary>
    /// Takes seconds and gives a UTC time, not a local one: 86400 is one day after the epoch.
    /// </summary>
    public static DateTime ConvertFromUnix(int timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    private static void Send<T>(Action<T> OnSuccess, Action<ResponseObject>? OnFail, Func<HttpRequestMessage> request)
        where T : class
    {
        // Both are read before the work moves to the pool, so the reply returns to the stage that
        // asked, and a missing service throws at the caller.
        var (stage, service) = (Stage.Current, Service);
        Task.Run(() => service.Send(request))
            .ContinueWith(reply => stage.Post(() => HandleHttpResponse(reply, OnSuccess, OnFail)));
    }

    private static void HandleHttpResponse<T>(
        Task<(bool IsSuccess, string Body)> reply, Action<T> OnSuccess, Action<ResponseObject>? OnFail) where T : class
    {
        // Result would throw for a failed or cancelled task, so those become an empty failure. A
        // timeout cancels the task and leaves Exception null, and the popup then has no detail.
        var (isSuccess, body) = reply.IsCompletedSuccessfully ? reply.Result : (false, "");
        // An error status with an empty body counts as silence, while one with a body counts as
        // connected. A success with an empty body is connected as well, but fails to parse and
        // ends as an unexpected answer.
        Connected = isSuccess || body != "";
        if (!Connected)
        {
            ReportSilence(reply.Exception?.InnerException);
            OnFail?.Invoke(new ResponseObject("Fail"));
        }
        else if (isSuccess && CreateFromJSON<T>(body) is { } answer)
        {
            OnSuccess(answer);
        }
        else
        {
            // An error body that is not the expected JSON, such as an HTML page, parses to null
            // and gets the general message.
            var refusal = isSuccess ? null : CreateFromJSON<ResponseObject>(body);
            OnFail?.Invoke(refusal
                ?? new(LocalizationSystem.LoadLine("The account service gave an unexpected answer.")));
        }
    }

    /// <summary>
    /// Null stands for malformed text and also for the JSON literal null, so callers treat both
    /// alike.
    /// </summary>
    private static T? CreateFromJSON<T>(string body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ReportSilence(Exception? error)
    {
        Debug.LogError("API returned nothing");
        var text = "Failed API Access. Please check your internet connection!\n<color=red>"
            + RichText.Escape(error?.Message ?? "") + "</color>";
        // Details are offered when the error wraps another, as an HttpRequestException around a
        // socket error does. Otherwise there is nothing more to show.
        if (error?.InnerException is { } cause)
            UIPopup.singleton?.Show(text, () => ShowDetails(error, cause), "More Info", "Ignore", replace: true);
        else
            UIPopup.singleton?.Show(text, allowOverride: true);
    }

    /// <summary>The top of the stack only, or the popup's button would be pushed off the screen.</summary>
    private static void ShowDetails(Exception error, Exception cause)
    {
        var stack = error.StackTrace?.Split('\n')[0].Trim();
        UIPopup.singleton?.Show(RichText.Escape("Source: " + cause.Source + "/" + error.Source + "\n" + stack), true);
    }
}
