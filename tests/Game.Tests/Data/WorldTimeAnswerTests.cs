/*
 * Checks how TimeManager turns a world-time answer into today's date and how it limits the request
 * behind it. The parsing tests feed JSON straight to ApplyResponse with a fixed machine clock. The
 * transport tests call ReadBoundedAnswer, first over canned handlers that need no network, then
 * against small servers on the loopback address, to cover size, redirect and time limits. The
 * endpoint tests swap the environment reader of a GameWorld's runtime and look at Endpoint,
 * RefusedEndpoint and Init. Those that swap it answer "off" again in a finally block, before the
 * world is disposed.
 */
using System.Net;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>The world-time answer is read in a bounded way and only a sane date is taken as today.</summary>
public class WorldTimeAnswerTests
{
    /// <summary>The world-time endpoint as this game's environment names it.</summary>
    private static void UseEndpoint(Runtime runtime, string? endpoint) =>
        runtime.ReadEnvironment = name => name == TheDataManager.TimeManager.EndpointVariable ? endpoint : null;

    /// <summary>
    /// The date limits are measured from this fixed clock, so the rows below hold whatever day the
    /// tests run.
    /// </summary>
    private static readonly DateTime MachineNow = new(2026, 12, 25, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Zeros mean refused: a fresh TimeManager keeps its empty date. The rows sit on both edges,
    /// 2019-01-01 against 2018-12-31 and December 27 against 28. The upper limit is not a plain 48
    /// hours: 23:00+09:00 on the 27th is 14:00 UTC, 52 hours after the clock, and is still taken.
    /// Impossible days such as February 30 must be refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25T09:00:00+00:00", 2026, 12, 25)]
    [InlineData("2026-12-27T23:00:00+09:00", 2026, 12, 27)]
    [InlineData("2019-01-01T00:00:00+00:00", 2019, 1, 1)]
    [InlineData("9999-12-31T00:00:00+00:00", 0, 0, 0)]
    [InlineData("2026-13-45T00:00:00+00:00", 0, 0, 0)]
    [InlineData("2026-02-30T00:00:00+00:00", 0, 0, 0)]
    [InlineData("2026-12-28T00:00:00+00:00", 0, 0, 0)]
    [InlineData("2018-12-31T00:00:00+00:00", 0, 0, 0)]
    [InlineData("0000-00-00T00:00:00+00:00", 0, 0, 0)]
    public void Only_a_real_day_from_the_release_to_two_days_past_the_machine_clock_is_today(string datetime, int year, int month, int day)
    {
        var time = new TheDataManager.TimeManager { MachineClockUtc = () => MachineNow };
        time.ApplyResponse("{\"datetime\":\"" + datetime + "\"}");
        Assert.Equal((year, month, day), (time.CURRENT_TIME.iYear, time.CURRENT_TIME.iMouth, time.CURRENT_TIME.iDay));
    }

    [Fact]
    public void A_refused_answer_leaves_the_date_it_had()
    {
        var time = new TheDataManager.TimeManager { MachineClockUtc = () => MachineNow };
        time.ApplyResponse("{\"datetime\":\"2026-12-24T10:00:00Z\"}");
        // The first answer is one day behind the clock and is taken. The second is a real date but
        // far past the limit, and it must neither replace nor clear the first.
        time.ApplyResponse("{\"datetime\":\"9999-12-31T10:00:00Z\"}");
        Assert.Equal((2026, 12, 24), (time.CURRENT_TIME.iYear, time.CURRENT_TIME.iMouth, time.CURRENT_TIME.iDay));
    }

    /// <summary>A body that never ends, counting what was read of it.</summary>
    private sealed class EndlessBody : Stream
    {
        /// <summary>
        /// Raised by the full count on each Read, so a test can tell how far the reader went before
        /// it gave up.
        /// </summary>
        public long BytesRead;
        public override bool CanRead => true;
        /// <summary>
        /// StreamContent can work out a length only from a seekable stream. With false here no
        /// Content-Length is announced, and the reader has to count bytes itself.
        /// </summary>
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => BytesRead; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // The buffer is filled with spaces and the full count returned. Read never gives 0,
            // the sign of the end, so only the reader's own limit can stop it.
            Array.Fill(buffer, (byte)' ', offset, count);
            BytesRead += count;
            return count;
        }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class CannedHandler(Func<HttpResponseMessage> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Answers at once without a network; the delegate runs anew for each request sent through
        /// the handler.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer());
    }

    [Fact]
    public async Task A_huge_answer_is_refused_after_a_few_kilobytes()
    {
        var body = new EndlessBody();
        var handler = new CannedHandler(() => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(body, 1024) });
        var error = await Assert.ThrowsAsync<HttpRequestException>(() =>
            TheDataManager.TimeManager.ReadBoundedAnswer("http://time.test/api/ip", handler, TimeSpan.FromSeconds(5)));
        Assert.Contains("longer than 4096 bytes", error.Message);
        // The bound is twice the limit because a reader notices the excess only after the chunk
        // that crosses it.
        Assert.True(body.BytesRead <= 2 * TheDataManager.TimeManager.MaxAnswerBytes, $"read {body.BytesRead} bytes");
    }

    [Fact]
    public async Task An_answer_announcing_a_huge_length_is_refused_unread()
    {
        var body = new EndlessBody();
        var handler = new CannedHandler(() =>
        {
            var content = new StreamContent(body);
            // Set by hand, since the body cannot seek. The value is 2147483648, one more than an
            // int can hold, so the length has to be compared as a long.
            content.Headers.ContentLength = 1L << 31;
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
        });
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            TheDataManager.TimeManager.ReadBoundedAnswer("http://time.test/api/ip", handler, TimeSpan.FromSeconds(5)));
        // Zero bytes read shows that the header alone led to the refusal.
        Assert.Equal(0, body.BytesRead);
    }

    [Fact]
    public async Task A_redirect_is_not_followed_and_gives_no_date()
    {
        using var listener = new HttpListener();
        // HttpListener needs a definite port in its prefix. Binding a socket to port 0 lets the
        // system choose a free one, which is released before the listener takes it.
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        string prefix = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(prefix);
        listener.Start();
        int requests = 0;
        // Only one request is served. A client that followed the redirect would wait on its second
        // request until the 10 seconds ran out, and would not fail with the 302 message expected
        // below.
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            Interlocked.Increment(ref requests);
            context.Response.StatusCode = 302;
            context.Response.RedirectLocation = prefix + "elsewhere";
            context.Response.Close();
        });
        // The handler comes from the TimeManager's own CreateHandler, so its real redirect setting
        // is what gets tested.
        var time = new TheDataManager.TimeManager();
        var error = await Assert.ThrowsAsync<HttpRequestException>(() =>
            TheDataManager.TimeManager.ReadBoundedAnswer(prefix + "api/ip", time.CreateHandler(), TimeSpan.FromSeconds(10)));
        Assert.Contains("answered 302", error.Message);
        await serve;
        Assert.Equal(1, requests);
    }

    [Fact]
    public async Task An_answer_trickled_a_byte_at_a_time_is_given_up_when_the_whole_request_runs_out_of_time()
    {
        var server = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        server.Start();
        int port = ((IPEndPoint)server.LocalEndpoint).Port;
        using var stop = new CancellationTokenSource();
        var trickle = Task.Run(async () =>
        {
            using var client = await server.AcceptTcpClientAsync(stop.Token);
            var stream = client.GetStream();
            var request = new byte[4096];
            _ = await stream.ReadAsync(request, stop.Token);
            // The headers promise 200 bytes and one is sent with them. At 20 ms a byte the other
            // 199 need about 4 seconds, yet no single read waits long, so only a limit on the
            // whole request can end this within 300 ms.
            byte[] head = System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 200\r\n\r\n{");
            await stream.WriteAsync(head, stop.Token);
            try
            {
                // The headers came at once; the body never completes, one byte every 20 ms.
                while (!stop.IsCancellationRequested)
                {
                    await Task.Delay(20, stop.Token);
                    await stream.WriteAsync(new[] { (byte)' ' }, stop.Token);
                }
            }
            catch (Exception e) when (e is IOException or OperationCanceledException) { }
        });
        try
        {
            var time = new TheDataManager.TimeManager { RequestTimeout = TimeSpan.FromMilliseconds(300) };
            var error = await Assert.ThrowsAsync<TimeoutException>(() =>
                TheDataManager.TimeManager.ReadBoundedAnswer($"http://127.0.0.1:{port}/api/ip", time.CreateHandler(), time.RequestTimeout)
                    .WaitAsync(TimeSpan.FromSeconds(30)));
            // WaitAsync throws a TimeoutException too if its 30 seconds pass. The message proves
            // that the reader's own limit fired.
            Assert.Contains("no whole answer within 0.3 s", error.Message);
        }
        finally
        {
            // Cancelling first ends the accept or the byte loop, then the port is released. The
            // empty continuation swallows a late error of the server task, so cleanup cannot hide
            // the test's own failure.
            stop.Cancel();
            server.Stop();
            await trickle.WaitAsync(TimeSpan.FromSeconds(5)).ContinueWith(_ => { });
        }
    }

    [Fact]
    public void A_headless_run_sends_no_request_unless_the_variable_names_an_endpoint()
    {
        using var world = new GameWorld(startFrame: false);
        UseEndpoint(world.Runtime, null);
        try
        {
            // An address set on the object is not enough here: with the variable absent, Endpoint
            // still gives "off". Init then reports the request done at once, so code waiting on
            // bRequestDone is not held up.
            var time = new TheDataManager.TimeManager { strEndpoint = "http://127.0.0.1:9/api/ip" };
            Assert.Equal("off", time.Endpoint);
            time.Init(world.Manager);
            Assert.True(time.bRequestDone);
        }
        finally { UseEndpoint(world.Runtime, "off"); }
    }

    [Theory]
    [InlineData("https://worldtimeapi.org/api/ip", true)]
    [InlineData("https://time.example.org:8443/now", true)]
    [InlineData("http://127.0.0.1:8080/api/ip", true)]
    [InlineData("http://localhost:9/api/ip", true)]
    [InlineData("http://[::1]:9/api/ip", true)]
    [InlineData("http://worldtimeapi.org/api/ip", false)]
    [InlineData("http://192.168.1.20/api/ip", false)]
    [InlineData("ftp://worldtimeapi.org/ip", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("worldtimeapi.org/api/ip", false)]
    public void Only_https_leaves_this_computer(string endpoint, bool sent) =>
        Assert.Equal(sent, TheDataManager.TimeManager.RefusedEndpoint(endpoint) == null);

    [Fact]
    public void A_plain_http_endpoint_elsewhere_is_never_asked()
    {
        using var world = new GameWorld(startFrame: false);
        UseEndpoint(world.Runtime, "http://time.test/api/ip");
        try
        {
            bool asked = false;
            // Creating a handler is the first step towards sending, so the flag catches an attempt
            // even if no connection is made.
            var time = new TheDataManager.TimeManager { CreateHandler = () => { asked = true; return new SocketsHttpHandler(); } };
            time.Init(world.Manager);
            Assert.True(time.bRequestDone);
            // One frame is run so that a request put off until after Init would show up before the
            // check.
            world.Runtime.Step(1f / 60f);
            Assert.False(asked);
            Assert.Equal(0, time.CURRENT_TIME.iYear);
        }
        finally { UseEndpoint(world.Runtime, "off"); }
    }

    [Fact]
    public void The_players_switch_in_the_settings_stops_the_request_whatever_names_an_endpoint()
    {
        using var world = new GameWorld(startFrame: false);
        UseEndpoint(world.Runtime, "https://time.test/api/ip");
        try
        {
            var time = new TheDataManager.TimeManager();
            Assert.Equal("https://time.test/api/ip", time.Endpoint);
            // Endpoint is worked out at each read: the switch beats the variable while off, and
            // the address returns once it is on. The option is shared by the whole process, so it
            // has to be on again for later tests.
            DisplayOptions.WorldTime = false;
            Assert.Equal("off", time.Endpoint);
            time.Init(world.Manager);
            Assert.True(time.bRequestDone);
            DisplayOptions.WorldTime = true;
            Assert.Equal("https://time.test/api/ip", time.Endpoint);
        }
        finally { UseEndpoint(world.Runtime, "off"); }
    }
}
