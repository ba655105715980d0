/*
 * Builds one fixed HTTP answer in the constructor and sends it to each client that connects. Serve
 * accepts connections in the background until Dispose stops the listener, and hands each one to
 * its own task, so a slow client does not hold up the next.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ragbrawl.Sdk.Tests.Network;

// Answers every connection with the same bytes, so a test can send exactly the headers it wants (or leave out
// the "Date" header every ordinary server adds).
internal sealed class RawHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known once the listener has started; Url
    /// is therefore built after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[] _answer;

    public RawHttpServer(string status, string body, params string[] headers)
    {
        var head = new StringBuilder($"HTTP/1.1 {status}\r\n");
        foreach (var header in headers)
            head.Append(header).Append("\r\n");
        var bytes = Encoding.UTF8.GetBytes(body);
        // The length counts UTF-8 bytes and not characters, or a body with non-ASCII text would be
        // cut short.
        head.Append($"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n");
        _answer = [.. Encoding.ASCII.GetBytes(head.ToString()), .. bytes];
        _listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
        _ = Serve();
    }

    public string Url { get; }
    public int Requests;

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // Stopping the listener ends the pending accept with one of these exceptions,
                // which is the normal way out of the loop.
                return;
            }
            // Counted on accept, before the request is read, so a connection that sends nothing
            // counts too.
            Interlocked.Increment(ref Requests);
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    var stream = client.GetStream();
                    var buffer = new byte[4096];
                    // Reading goes on until the blank line that ends the head, or until the 4096
                    // bytes are full; a client that closes earlier gets no answer.
                    var read = 0;
                    // Read the request head, then answer.
                    while (read < buffer.Length && !Encoding.ASCII.GetString(buffer, 0, read).Contains("\r\n\r\n", StringComparison.Ordinal))
                    {
                        var n = await stream.ReadAsync(buffer.AsMemory(read));
                        if (n == 0)
                            return;
                        read += n;
                    }
                    await stream.WriteAsync(_answer);
                }
            });
        }
    }

    public void Dispose() => _listener.Stop();
}
