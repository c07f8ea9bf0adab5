using System.Text.Json;

namespace Quorvane.Backend;

/// <summary>
/// The outermost layer: turns every failure into a flat status record, so that bad input is answered with a 4xx and
/// only a fault of our own is a 500.
/// </summary>
internal sealed class Guard(RequestDelegate next, ILogger<Guard> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (ApiFailure failure)
        {
            await Answer(context, failure.Status, failure.Message);
        }
        catch (BadHttpRequestException bad)
        {
            await Answer(context, bad.StatusCode, "The request could not be read.");
        }
        catch (JsonException)
        {
            await Answer(context, StatusCodes.Status400BadRequest, "The request is not a valid record.");
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Request {Endpoint} failed",
                context.GetEndpoint()?.DisplayName ?? context.Request.Method);
            await Answer(context, StatusCodes.Status500InternalServerError,
                "Something went wrong please try again after some time!!");
        }
    }

    private static async Task Answer(HttpContext context, int status, string message)
    {
        if (context.Response.HasStarted)
            return;
        context.Response.Clear();
        await Replies.Flat(status, message).ExecuteAsync(context);
    }
}
