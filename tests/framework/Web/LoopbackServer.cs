/*
 * Serves canned HTTP over a raw TCP socket, one connection at a time, on a background loop started
 * by the constructor. A test sets Status and Body, makes its call and then reads Requests. Each
 * request is queued before its answer is written, so a client that has been answered finds its
 * request there.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Norvik.Tests.Framework.Web;

/// <summary>A real HTTP server on a free local port that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length: ";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        // Port 0 leaves the choice to the system, so the real port is known only after Start.
        listener.Start();
        Origin = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Origin { get; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public byte[] Body { get; set; } = [];

    /// <summary>Each request's first line and headers, and its body.</summary>
    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = new();

    public void Answer(string text) => Body = Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Makes the pending accept throw, which is the way out of the endless loop in Serve.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            // Latin-1 turns each byte into one char, so a length in bytes also counts chars; the
            // body is decoded as UTF-8 later.
            var reader = new StreamReader(stream, Encoding.Latin1);
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                head.Add(line);
            }

            var length = head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..];
            var upload = new char[int.Parse(length ?? "0")];
            if (upload.Length > 0)
            {
                await reader.ReadBlockAsync(upload);
            }

            Requests.Enqueue((head, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(upload))));
            var opening = $"HTTP/1.1 {(int)Status} {Status}\r\n{LengthHeader}{Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(opening));
            await stream.WriteAsync(Body);
        }
    }
}
