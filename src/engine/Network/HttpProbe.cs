/*
 * Starts a request on the thread pool as soon as a probe is constructed, and reduces its outcome
 * to a value that can be polled each tick.
 */
namespace ThreeRounds.Engine.Network;

public enum ProbeResult { Pending, Success, ErrorStatus, Unreachable }

/// <summary>One GET request that runs beside the game; a routine waits for its <see cref="Result"/>.</summary>
public sealed class HttpProbe(string address)
{
    private static readonly HttpClient Client = new();

    private readonly Task<ProbeResult> request = Task.Run(() => Send(address));

    /// <summary>
    /// Reading the task's result would block until it ended, so it is read only after completion.
    /// </summary>
    public ProbeResult Result => request.IsCompleted ? request.Result : ProbeResult.Pending;

    private static async Task<ProbeResult> Send(string address)
    {
        try
        {
            using HttpResponseMessage response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            // The server has answered either way: a 404 gives ErrorStatus, not Unreachable.
            return response.IsSuccessStatusCode ? ProbeResult.Success : ProbeResult.ErrorStatus;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return ProbeResult.Unreachable;
        }
    }
}
