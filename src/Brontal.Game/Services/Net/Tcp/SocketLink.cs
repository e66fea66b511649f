using System.Net;
using System.Net.Sockets;

namespace VodoRizi.Runtime;

/// <summary>One connection from its name lookup to its end. Its operations complete on pool threads.</summary>
internal sealed partial class SocketLink : IDisposable
{
    private readonly Lock m_Gate = new();
    private volatile NetStatus m_Status;
    private volatile ErrorCode m_ErrorCode;
    private IPEndPoint? m_RemoteEP;
    private Socket? m_Socket;
    private bool m_IsDisposed;

    /// <summary>Nothing changes a status of <see cref="NetStatus.Close"/>.</summary>
    public NetStatus Status
    {
        get => m_Status;
        set
        {
            lock (m_Gate)
                m_Status = m_Status == NetStatus.Close ? NetStatus.Close : value;
        }
    }

    /// <summary>The first thing that went wrong.</summary>
    public ErrorCode Failure => m_ErrorCode;

    public void LookUp(Func<string, Task<IPAddress[]>> resolve, string host, int port)
    {
        Status = NetStatus.Wait;
        _ = Task.Run(() =>
            Attempt(ErrorCode.BeginGetHostAddressError, ErrorCode.EndGetHostAddressesError, () => Use(resolve(host))));

        async Task Use(Task<IPAddress[]> lookup)
        {
            if (await lookup is not [var address, ..])
            {
                Fail(ErrorCode.HostIPEmpty, $"The host {host} has no address.", "");
                return;
            }

            var isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
            GameEntry.Logger.ThreadDebug(isV6 ? "Connect InterNetworkV6" : "Connect InterNetworkV4");
            m_RemoteEP = new IPEndPoint(address, port);
            Status = NetStatus.Connect;
        }
    }

    public void Connect()
    {
        Status = NetStatus.Wait;
        _ = Attempt(ErrorCode.BeginConnectError, ErrorCode.EndConnectError, () =>
        {
            var remote = m_RemoteEP ?? throw new InvalidOperationException("No address has been looked up.");
            m_Socket = new Socket(remote.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            return Finish(m_Socket.ConnectAsync(remote));
        });

        async Task Finish(Task connecting)
        {
            await connecting.ConfigureAwait(false);
            Status = NetStatus.Connected;
        }
    }

    public void Dispose()
    {
        lock (m_Gate)
            m_IsDisposed = true;

        try
        {
            if (m_Socket is { Connected: true })
                m_Socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has gone already.
        }

        m_Socket?.Dispose();
    }

    /// <summary>Runs one socket operation, and tells a failure to start it from a failure to finish it.</summary>
    private async Task<bool> Attempt(ErrorCode startFailure, ErrorCode endFailure, Func<Task> start)
    {
        var failure = startFailure;
        try
        {
            var operation = start();
            failure = endFailure;
            await operation.ConfigureAwait(false);
            return true;
        }
        catch (Exception error)
        {
            Fail(failure, error.Message, error.StackTrace ?? "");
            return false;
        }
    }

    private void Fail(ErrorCode code, string message, string stackTrace)
    {
        lock (m_Gate)
        {
            // Closing the socket aborts what is in flight, which is no failure.
            if (m_IsDisposed || m_ErrorCode != ErrorCode.None)
                return;

            GameEntry.Logger.ThreadError(message, stackTrace);
            m_ErrorCode = code;
        }
    }
}
