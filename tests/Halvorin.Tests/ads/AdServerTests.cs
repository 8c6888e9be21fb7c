/*
 * Runs whole playthroughs against a TcpListener on the loopback address that speaks just enough
 * HTTP, to check what the ad requests carry and what a reply does to the priority lists. Run wires
 * it up: it points the settings at the listener, starts the accept loop, steps the game until the
 * requests recorded by WatchedWeb are done, then waits a little more. Serve notes each request in
 * requests and sends what the test's respond function returns. A test calls Run, then reads
 * requests or the playthrough it gets back.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Halvorin.Ads;
using Halvorin.Desktop;

namespace Halvorin.Tests.Ads;

/// <summary>The engine with the desktop's web client, against a real server.</summary>
public sealed class AdServerTests : IDisposable
{
    /// <summary>
    /// The lists in force when no usable reply came; Others holds for both the interstitial and the
    /// rewarded list.
    /// </summary>
    const string Banners = "3 4", Others = "3 4 6";

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once Start has run.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Serve adds to this from pool threads while the test thread steps the game, and a bag has no
    /// order, so readers must sort it.
    /// </summary>
    readonly ConcurrentBag<string> requests = [];
    readonly WatchedWeb web = new();

    public AdServerTests() => server.Start();

    public void Dispose()
    {
        server.Dispose();
        web.Real.Dispose();
    }

    [Theory]
    [InlineData(false, "id=0123abcd&AppId=1000&appver=1.2.3&osver=Ship+OS+4&model=Deck+%26+Co&appname=Halvorin&language=English")]
    [InlineData(true, "id=&AppId=1000&appver=1.2.3&osver=Ship+OS+4&model=&appname=&language=English")]
    public void The_server_gets_one_greeting_and_three_forms(bool hidesModel, string form)
    {
        Run(_ => Ok(""), new MadeUpDevice(hidesModel));

        Assert.Equal(
            ["GET /android/jsads1.aspx ", .. "banner inter reward".Split().Select(kind => $"POST /sdk/{kind}.aspx {form}")],
            requests.Order());
    }

    /// <summary>
    /// Interstitial replies carry a list, then "~" and a type: "4#3~2" gives "4 3" and type 2,
    /// while "3#4" without a type changes nothing. An overflowing number ends the list but keeps
    /// what came before it, and a network the kind does not take is dropped, as 7 is from "6#7#3".
    /// </summary>
    [Theory]
    [InlineData("banner", "4#3", "4 3", 1)]
    [InlineData("banner", "6# +4 #4", "4 4", 1)]
    [InlineData("banner", "<html>", "", 1)]
    [InlineData("reward", "6#7#3", "6 3", 1)]
    [InlineData("reward", "3#4#", "3 4", 1)]
    [InlineData("reward", "3#99999999999#4", "3", 1)]
    [InlineData("reward", "", "", 1)]
    [InlineData("inter", "4#3~2", "4 3", 2)]
    [InlineData("inter", "3#4", Others, 1)]
    [InlineData("inter", "4~x", Others, 1)]
    [InlineData("inter", "2", Others, 2)]
    [InlineData("inter", "3~1~2", "3", 2)]
    public void A_reply_replaces_its_own_list(string kind, string reply, string list, int type)
    {
        // The other two kinds get a 404, so their lists must stay at the defaults.
        AdEngine ads = Run(path => path.Contains(kind) ? Ok(reply) : "HTTP/1.1 404 Not Found\r\n\r\n").Game.Ads;

        Assert.Equal(
            (kind == "banner" ? list : Banners, kind == "inter" ? list : Others, kind == "reward" ? list : Others, type),
            (ads.bannerPriority.Text(), ads.fulladPriority.Text(), ads.videoadPriority.Text(), ads.fulladType));
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("errs")]
    [InlineData("hangs")]
    [InlineData("garbles")]
    [InlineData("floods")]
    public void A_bad_server_leaves_the_defaults_and_working_ads(string fault)
    {
        // The 500 reply and the flood both begin with a valid code, 4, so keeping "3 4" shows that
        // the whole reply was thrown away.
        Playthrough play = Run(fault == "refuses" ? null : _ => fault switch
        {
            "errs" => "HTTP/1.1 500 Oops\r\nContent-Length: 1\r\n\r\n4",
            "garbles" => "\0\u00ff4#3\r\n\r\n",
            "floods" => "HTTP/1.1 200 OK\r\n\r\n4#" + new string('4', 70_000),
            _ => null,
        });

        Assert.Equal((Banners, Others), (play.Game.Ads.bannerPriority.Text(), play.Game.Ads.videoadPriority.Text()));
        if (fault == "hangs") Assert.True(play.Game.Steps > 200, "The game went on while it waited.");
        play.Game.Ads.fullAd();
        play.WaitFor(AdPlay.FullScreen, limit: 1);
    }

    static string Ok(string body) => $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    /// <param name="respond">The raw response for a path, or null to hang. Without it, connections are refused.</param>
    Playthrough Run(Func<string, string?>? respond, IDeviceDetails? device = null)
    {
        // The address is read before Stop, since only a listening server reports the port it was
        // given.
        var settings = new Settings { AdServerAddress = $"http://{server.LocalEndpoint}/" };
        if (respond is null) server.Stop();
        else _ = Task.Run(async () => { while (true) _ = Serve(await server.AcceptTcpClientAsync(), respond); });

        var play = Playthrough.AtTitle(outside: new() { Settings = settings, Web = web, Details = device ?? new MadeUpDevice() });
        // The sockets run on real time, so the loop sleeps between steps. The condition is read
        // again each round, which covers requests sent meanwhile.
        for (var waited = Stopwatch.StartNew(); !web.Sent.TrueForAll(request => request.IsDone); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "Every request gives up in the end.");
            play.Step();
        }
        play.Wait(1);
        return play;
    }

    async Task Serve(TcpClient client, Func<string, string?> respond)
    {
        using var reader = new StreamReader(client.GetStream());
        string[] head = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length)];
        }
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        requests.Add($"{head[0]} {head[1]} {new string(body)}");

        // With no response, reading on keeps the connection open until the client gives up.
        if (respond(head[1]) is { } response) await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(response));
        else await reader.ReadToEndAsync();
    }

    sealed class WatchedWeb : IWeb
    {
        public Web Real { get; } = new();
        public List<IWebRequest> Sent { get; } = [];

        public IWebRequest Get(string address) => Watch(Real.Get(address));

        public IWebRequest Post(string address, IReadOnlyList<KeyValuePair<string, string>> form) =>
            Watch(Real.Post(address, form));

        IWebRequest Watch(IWebRequest request)
        {
            Sent.Add(request);
            return request;
        }
    }
}
