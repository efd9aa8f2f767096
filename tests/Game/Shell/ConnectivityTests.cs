/*
 * Tests the two internet probes of the shell against a small HTTP server in the same process.
 * Serve answers with the status named in the request path, so a test chooses the answer by the
 * address it hands to the probe. The probes run as routines of a game world, and Finish ticks that
 * world until the routine is done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Navigation;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class ConnectivityTests : IDisposable
{
    /// <summary>Nothing listens on this port.</summary>
    private const string Unreachable = "http://127.0.0.1:1/";

    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint gives only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private int requests;

    public ConnectivityTests()
    {
        server.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// Disposing the listener makes the pending accept throw, and that ends the loop in Serve.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    [InlineData(null, false)]
    public void The_gate_starts_open_and_a_failed_probe_closes_it_until_the_player_tries_again(int? status, bool staysOpen)
    {
        using var game = new TestGame();
        CheckInternet gate = game.Find<CheckInternet>();
        Assert.True(game.Offers("Play"));

        gate.ProbeAddress = status is { } answer ? AddressAnswering(answer) : Unreachable;
        Finish(game, gate.Run(gate.CheckInternetConnection()));

        Assert.Equal((staysOpen, !staysOpen), (game.Offers("Play"), game.Offers("Try again")));
        // Trying again leads back to the main menu, where the gate is open once more, as at the
        // start.
        if (!staysOpen) game.Follow("Try again", SceneNames.MainMenu);
        Assert.True(game.Offers("Play"));
    }

    [Fact]
    public void The_first_address_that_answers_at_all_settles_it()
    {
        // The first two addresses give no answer and are passed over. The 404 counts as an answer,
        // so the last address is not asked and the server sees one request.
        Assert.Equal([true], Probe("not an address", Unreachable, AddressAnswering(404), AddressAnswering(200)));
        Assert.Equal(1, requests);
        Assert.Equal([false], Probe(Unreachable));
    }

    private static List<bool> Probe(params string[] addresses)
    {
        using var test = new TestWorld();
        var probe = new InternetAcces { uris = addresses };
        test.Open(scene => scene.Add(probe));
        // Collecting the answers in a list also shows that the callback is called once.
        List<bool> answers = [];
        Finish(test, probe.Run(probe.TestConnection(answers.Add)));
        return answers;
    }

    /// <summary>A request takes real time, so the ticks are paced.</summary>
    private static void Finish(TestWorld test, Routine routine) =>
        test.PlayUntil(() => SpinWait.SpinUntil(() => routine.IsDone, millisecondsTimeout: 5), withinSeconds: 60);

    private string AddressAnswering(int status) => $"http://{server.LocalEndpoint}/{status}";

    /// <summary>Answers each request with the status that its path names.</summary>
    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await server.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // From a request line such as "GET /404 HTTP/1.1" the second word is "/404", which
            // leaves "404".
            string status = (await reader.ReadLineAsync())!.Split(' ')[1].TrimStart('/');
            // The headers are read up to the blank line, or to the end of the stream, before the
            // reply is sent.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            // Counted before the reply goes out, so the count is up to date when the probe has its
            // answer.
            requests++;
            await client.GetStream().WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        }
    }
}
