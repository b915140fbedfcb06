/*
 * Plays the web server for a client under test. The constructor starts listening, Accept waits for
 * a connection and reads its whole request into a Call, and the test ends that Call with Reply or,
 * for a raw or broken answer, HangUp. Both close the connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorn.Testing;

/// <summary>A real socket that the test answers by hand, one connection per request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system pick a free port, which Url then reports.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer() => _listener.Start();

    public string Url => $"http://{_listener.LocalEndpoint}";

    public bool HasCaller => _listener.Pending();

    public Call Accept()
    {
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came");
        return new Call(_listener.AcceptTcpClient());
    }

    public void Dispose() => _listener.Dispose();

    public sealed class Call
    {
        private readonly TcpClient _client;

        internal Call(TcpClient client)
        {
            _client = client;
            client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
            RequestLine = reader.ReadLine()!;
            // The blank line after the headers yields a single part and ends the loop. The limit
            // of 2 keeps colons inside a value.
            while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            {
                Headers[name] = value.Trim();
            }

            // ASCII makes one char of each byte, so the length in bytes also counts chars.
            var body = new char[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
            Body = body.Length == 0 ? "" : new string(body, 0, reader.ReadBlock(body));
        }

        public string RequestLine { get; }

        public Dictionary<string, string> Headers { get; } = [];

        public string Body { get; }

        public void Reply(string body = "{}", string status = "200 OK") =>
            HangUp($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

        public void HangUp(string lastWords)
        {
            _client.GetStream().Write(Encoding.UTF8.GetBytes(lastWords));
            _client.Dispose();
        }
    }
}
