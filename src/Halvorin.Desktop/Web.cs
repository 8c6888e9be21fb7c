using System.Text;

namespace Halvorin.Desktop;

/// <summary>Makes the game's web requests on the thread pool. One that takes too long, or says too much, has failed.</summary>
public sealed class Web : IWeb, IDisposable
{
    const int LongestReply = 64 * 1024;

    // Most runs never make a request, and the first client is slow to create.
    readonly Lazy<HttpClient> client =
        new(() => new() { Timeout = TimeSpan.FromSeconds(5), MaxResponseContentBufferSize = LongestReply });

    public IWebRequest Get(string address) => new Request(Task.Run(() => Send(HttpMethod.Get, address, null)));

    public IWebRequest Post(string address, IReadOnlyList<KeyValuePair<string, string>> form) =>
        new Request(Task.Run(() => Send(HttpMethod.Post, address, new FormUrlEncodedContent(form))));

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    async Task<string?> Send(HttpMethod method, string address, HttpContent? content)
    {
        if (!WebAddress.IsValid(address)) return null;
        using var request = new HttpRequestMessage(method, address) { Content = content };
        using HttpResponseMessage response = await client.Value.SendAsync(request);
        return response.IsSuccessStatusCode
            ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF')
            : null;
    }

    /// <summary>Whatever went wrong stays in the task: to the game it is all one failure.</summary>
    sealed class Request(Task<string?> task) : IWebRequest
    {
        public bool IsDone => task.IsCompleted;

        public string? Reply => task.IsCompletedSuccessfully ? task.Result : null;
    }
}
