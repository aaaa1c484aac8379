using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Services;

/// <summary>
/// The local analytics service: every event becomes one JSON line in a file of the data folder. Lines are
/// written by a pool thread so a slow disk never stalls a frame. Past its size limit the file starts afresh and
/// the previous one is kept beside it with ".1" appended, so the log never holds more than twice the limit.
/// The file is the player's only and is never written through a link. Nothing leaves the machine.
/// </summary>
public sealed class LocalEventLog : IAnalyticsBackend
{
    private readonly string path;
    private readonly long maxBytes;
    private readonly Func<DateTime> utcNow;
    private readonly ConcurrentQueue<string> queue = new();
    private readonly object drainLock = new();
    private Task drain = Task.CompletedTask;
    private Task check = Task.CompletedTask;
    private bool warned;

    public LocalEventLog(string path, long maxBytes, Func<DateTime>? utcNow = null)
    {
        this.path = path;
        this.maxBytes = Math.Max(1024, maxBytes);
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string FilePath => path;
    public string PreviousFilePath => path + ".1";

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        var running = Task.Run(CheckFile);
        lock (drainLock) check = running;
        return running;
    }

    private DependencyStatus CheckFile()
    {
        try
        {
            PrivateFolder.Create(Path.GetDirectoryName(path)!);
            using (AppendFile.Open(path)) { }
            return DependencyStatus.Available;
        }
        catch (UnauthorizedAccessException) { return DependencyStatus.UnavailablePermission; }
        catch (DirectoryNotFoundException) { return DependencyStatus.UnavailableMissing; }
        catch (IOException) { return DependencyStatus.UnavailableOther; }
    }

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Enqueue(name, parameterName, w => w.WriteString("value", parameterValue), AnalyticsRecord.TYPE_STRING);

    public void LogEvent(string name, string parameterName, long parameterValue) =>
        Enqueue(name, parameterName, w => w.WriteNumber("value", parameterValue), AnalyticsRecord.TYPE_INT);

    private void Enqueue(string name, string parameterName, Action<Utf8JsonWriter> writeValue, string type)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("event", name);
            w.WriteString("parameter", parameterName);
            writeValue(w);
            w.WriteString("type", type);
            w.WriteString("time", utcNow().ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteEndObject();
        }
        // Read only after the writer is disposed, which flushes it. GetBuffer returns the whole
        // backing array, so the length cuts off the unused tail.
        queue.Enqueue(Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length));
        lock (drainLock)
        {
            if (drain.IsCompleted) drain = Task.Run(Drain);
        }
    }

    /// <summary>Waits until every line is written, and the file check too: nothing touches the file after this.</summary>
    public void Flush()
    {
        Task checking;
        lock (drainLock) checking = check;
        checking.Wait();
        while (true)
        {
            Task pending;
            lock (drainLock) pending = drain;
            pending.Wait();
            lock (drainLock)
            {
                if (queue.IsEmpty && drain.IsCompleted) return;
                if (drain.IsCompleted) drain = Task.Run(Drain);
            }
        }
    }

    private void Drain()
    {
        try
        {
            PrivateFolder.Create(Path.GetDirectoryName(path)!);
            while (queue.TryDequeue(out var line))
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                var info = new FileInfo(path);
                if (info.Exists && info.Length > 0 && info.Length + bytes.Length > maxBytes) File.Move(path, PreviousFilePath, overwrite: true);
                // Never through a link standing at the log's name: the line is lost and said once instead.
                using var stream = AppendFile.Open(path);
                stream.Write(bytes);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written loses its lines; the game goes on.
            while (queue.TryDequeue(out _)) { }
            if (!warned)
            {
                warned = true;
                Log.Warning($"analytics: the event log {path} could not be written ({e.Message})");
            }
        }
    }
}
