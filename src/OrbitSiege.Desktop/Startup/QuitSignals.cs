using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>Turns the signals that would end the process into a request, which the main thread grants between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() =>
        _registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _received = true);
}
