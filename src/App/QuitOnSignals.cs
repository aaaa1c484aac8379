using System.Runtime.InteropServices;
using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game the way closing its window does: the frame loop stops, the last frame
/// sends the game to the background (which saves the profile), then the managers are destroyed.
/// </summary>
internal sealed class QuitOnSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();

    public static QuitOnSignals Install(Runtime runtime)
    {
        var quit = new QuitOnSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                quit.registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    // Keep the process alive until the game loop has saved and closed.
                    context.Cancel = true;
                    runtime.QuitRequested = true;
                }));
            }
            catch (PlatformNotSupportedException) { }
        }
        return quit;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
