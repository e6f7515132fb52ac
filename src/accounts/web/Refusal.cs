namespace Nimbora.Accounts;

/// <summary>The body of every failure, and of a success that has nothing else to say.</summary>
internal sealed record Reply(string Message);

/// <summary>Ends a request with words that the player is shown as they stand.</summary>
internal sealed class Refusal(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    private int Status => status;

    /// <summary>Gives every failure a body, since a client takes one without for a lost connection.</summary>
    public static async Task Answer(HttpContext context, RequestDelegate next)
    {
        context.Response.Headers.CacheControl = "no-store";
        try
        {
            await next(context);
            if (context.Response is { StatusCode: >= 400, HasStarted: false })
                throw new BadHttpRequestException("Refused without a word.", context.Response.StatusCode);
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            var refusal = exception switch
            {
                Refusal plain => plain,
                BadHttpRequestException bad =>
                    new Refusal("The request was not understood. Please update the game.", bad.StatusCode),
                _ => Fault(context, exception),
            };
            context.Response.StatusCode = refusal.Status;
            await context.Response.WriteAsJsonAsync(new Reply(refusal.Message));
        }
    }

    private static Refusal Fault(HttpContext context, Exception exception)
    {
        context.RequestServices.GetRequiredService<TextWriter>()
            .WriteLine($"Error: {context.GetEndpoint()} failed: {exception}");
        return new Refusal(
            "The account service had a problem. Please try again later.", StatusCodes.Status500InternalServerError);
    }
}
