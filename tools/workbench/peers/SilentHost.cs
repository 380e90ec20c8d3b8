/*
 * Lets a client connect and then wait for a reply in vain: a background loop accepts sockets and
 * stores them until Dispose closes them.
 */
using System.Net;
using System.Net.Sockets;

namespace Workbench.Peers;

/// <summary>A server on loopback that takes every connection and never says a word.</summary>
public sealed class SilentHost : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> taken = [];

    public SilentHost()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                var socket = await listener.AcceptSocketAsync();
                // The list keeps the sockets referenced, and the lock is shared with Dispose,
                // which runs on another thread.
                lock (taken) taken.Add(socket);
            }
        });
    }

    /// <summary>
    /// Port 0 asks for a free port, so the real one is known only after Start.
    /// </summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose()
    {
        listener.Stop();
        lock (taken) taken.ForEach(socket => socket.Dispose());
    }
}
