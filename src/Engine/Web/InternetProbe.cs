/*
 * Ask starts a page fetch on the thread pool or, without a configured page, dials the room service
 * unless a connection already stands. Update then polls Outcome until it gives true or false
 * instead of null. The callback runs from Update, and only one question is open at a time.
 */
using Quayside.Rooms;

namespace Quayside.Engine;

/// <summary>Finds out, over some steps, whether the outside world answers: the configured page, or else the room service.</summary>
public sealed class InternetProbe : Behaviour
{
    static readonly Lazy<HttpClient> Web = new(() => new() { Timeout = TimeSpan.FromSeconds(5) });

    Action<bool>? answer;
    Task<bool>? fetch;
    ITransport? line;

    /// <summary>The answer comes in a later step. While one is awaited, asking again does nothing.</summary>
    public void Ask(Action<bool> then)
    {
        if (answer is not null) return;
        answer = then;
        if (Settings.ProbePage != "") fetch = Task.Run(() => Fetch(Settings.ProbePage));
        else if (!Net.IsConnected) line = World.Setup.RoomService?.Dial();
    }

    protected override void Update()
    {
        if (answer is not { } waiting || Outcome() is not { } reached) return;
        // Cleared before the callback runs, so that it may ask again; cleared afterwards, its new
        // question would be lost.
        Forget();
        waiting(reached);
    }

    protected override void OnDestroy() => Forget();

    bool? Outcome()
    {
        if (fetch is not null) return fetch.IsCompleted ? fetch.Result : null;
        // Nothing was started, either because a connection stood already or because there was no
        // room service to dial.
        if (line is null) return Net.IsConnected;
        return line.Poll(out var happened) ? happened.Change == LinkChange.Opened : null;
    }

    void Forget()
    {
        line?.Dispose();
        (answer, fetch, line) = (null, null, null);
    }

    static async Task<bool> Fetch(string page)
    {
        if (World.WebAddress(page) is not { } address) return false;
        try
        {
            // The status is enough, so the body is not waited for.
            using var response = await Web.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // A timeout ends up here too, as a TaskCanceledException.
            return false;
        }
    }
}
