using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ridgeguard.Game.Tests.Screens;

/// <summary>
/// A stand-in for the world-time web service on 127.0.0.1: every GET is answered with a JSON document whose
/// "datetime" begins with <see cref="Date"/>. The game reaches it through its real HTTP request.
/// </summary>
public sealed class LocalTimeServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    /// <summary>"yyyy-mm-dd" of the answers.</summary>
    public string Date;
    public int Requests;

    public LocalTimeServer(string date)
    {
        Date = date;
        listener.Start();
        serving = Task.Run(ServeAsync);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/api/ip";

    /// <summary>An address on this machine where nothing answers: the game without a network.</summary>
    public static string Unreachable()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/api/ip";
    }

    private async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            using (client)
            {
                var stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[1024];
                while (!request.ToString().Contains("\r\n\r\n"))
                {
                    int read = await stream.ReadAsync(buffer, stop.Token);
                    if (read == 0) break;
                    request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
                Interlocked.Increment(ref Requests);
                byte[] body = Encoding.UTF8.GetBytes("{\"abbreviation\":\"UTC\",\"datetime\":\"" + Date + "T09:30:00.000000+00:00\",\"timezone\":\"Etc/UTC\"}");
                byte[] head = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(head, stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try { serving.Wait(TimeSpan.FromSeconds(5)); } catch (AggregateException) { }
    }
}
