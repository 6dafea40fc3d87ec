using System.Text;
using Ventra.Rendering;

namespace Ventra.Web;

/// <summary>
/// One HTTP request and its answer. <see cref="Send"/> returns at once and the caller looks at <see cref="IsDone"/> from frame to
/// frame; a failure shows in <see cref="Outcome"/> and is never thrown. Disposing abandons a request that is under way.
/// </summary>
public sealed class WebCall(string url, string method = "GET") : IDisposable
{
    private static readonly HttpClient Client = new();

    private readonly CancellationTokenSource abandon = new();
    private Task<Answer>? exchange;
    private bool wantsImage;

    public string Url => url;

    public string Method { get; set; } = method;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Upload { get; set; }

    public bool IsDone => exchange is { IsCompleted: true };

    public WebOutcome Outcome => Result.Outcome;

    /// <summary>What went wrong, or an empty text.</summary>
    public string Error => Result.Error;

    /// <summary>The body of a successful answer.</summary>
    public byte[] Bytes => Result.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The picture that a call made by <see cref="ForImage"/> has fetched.</summary>
    public Texture? Image => Result.Image;

    private Answer Result => IsDone ? exchange!.Result : new Answer(WebOutcome.Pending);

    /// <summary>A GET whose answer has to be a PNG or JPEG image.</summary>
    public static WebCall ForImage(string url) => new(url) { wantsImage = true };

    /// <summary>The address of a path on a host from the settings: over HTTPS, unless the setting names a scheme itself.</summary>
    public static string Address(string host, string path) => (host.Contains("://") ? host : "https://" + host) + path;

    public void Send() => exchange ??= Exchange();

    public void Dispose() => abandon.Cancel();

    private async Task<Answer> Exchange()
    {
        try
        {
            using var request = BuildRequest();
            using var response = await Client.SendAsync(request, abandon.Token).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? Accept(await response.Content.ReadAsByteArrayAsync(abandon.Token).ConfigureAwait(false))
                : new Answer(WebOutcome.Refused, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error
            is HttpRequestException or OperationCanceledException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return new Answer(WebOutcome.Unreachable, error.Message);
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(new HttpMethod(Method), url);
        request.Content = Upload is null ? null : new ByteArrayContent(Upload);
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException($"The header {name} holds a line break.");
            }

            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private Answer Accept(byte[] body)
    {
        var image = wantsImage ? Texture.Decode(body) : null;
        return wantsImage && image is null
            ? new Answer(WebOutcome.Unusable, "The answer is not a PNG or JPEG image.")
            : new Answer(WebOutcome.Succeeded, Body: body, Image: image);
    }

    private readonly record struct Answer(WebOutcome Outcome, string Error = "", byte[]? Body = null, Texture? Image = null);
}
