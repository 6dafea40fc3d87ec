using Ferrow.Prefs;
using Ferrow.Web;
using Ventra.Assets;
using Ventra.Hosting;
using Ventra.Rendering;
using Ventra.UI;
using Ventra.Web;

namespace Ferrow;

/// <summary>
/// Step routines that download something and hand it to a callback. A failure logs one error and makes no callback.
/// With <c>createCash</c> the download is kept in the store under its address and never fetched again.
/// </summary>
public static class WebLoader
{
    /// <summary>The name of the setting that holds the spreadsheet service's host. It has no default.</summary>
    public const string SheetHostSetting = "SheetHost";

    /// <param name="onCreateRequest">Sees the request before it is sent, to add headers.</param>
    public static IEnumerator<Wait> LoadText(string url, Action<string> getTextEvent, Action<WebCall>? onCreateRequest = null)
    {
        using var request = new WebCall(url);
        onCreateRequest?.Invoke(request);
        yield return Send(request);
        if (Succeeded(request))
        {
            getTextEvent(request.Text);
        }
    }

    public static IEnumerator<Wait> LoadTexture2D(string url, Action<Texture> getTextureEvent, bool createCash = true)
    {
        if (createCash && PrefsPro.GetTexture(url) is { } cached)
        {
            getTextureEvent(cached);
            yield break;
        }

        using var request = WebCall.ForImage(url);
        yield return Send(request);
        if (Succeeded(request))
        {
            getTextureEvent(request.Image!);
            if (createCash)
            {
                PrefsPro.SetTexture(url, request.Image!);
            }
        }
    }

    public static IEnumerator<Wait> LoadSprite(string url, Action<Sprite> getSpriteEvent, bool createCash = true) =>
        LoadTexture2D(url, texture => getSpriteEvent(new Sprite(texture) { Pivot = Vector2.Zero }), createCash);

    /// <param name="progress">Never called.</param>
    public static IEnumerator<Wait> LoadAssetBundle(
        string url, Action<AssetArchive> getBundleEvent, Action<float>? progress, bool createCash = true)
    {
        if (createCash && PrefsPro.GetBytes(url) is { } bytes && AssetArchive.Open(bytes) is { } cached)
        {
            getBundleEvent(cached);
            yield break;
        }

        using var request = new WebCall(url);
        yield return Send(request);
        if (!Succeeded(request))
        {
            yield break;
        }

        if (AssetArchive.Open(request.Bytes) is not { } bundle)
        {
            Log.Error("The answer is not an asset bundle.");
            yield break;
        }

        if (createCash)
        {
            PrefsPro.SetBytes(request.Bytes, url);
        }

        getBundleEvent(bundle);
    }

    public static IEnumerator<Wait> LoadGoogleTable(string sheetId, string gid, Action<GoogleTable> getTableEvent)
    {
        var path = $"/spreadsheets/d/{Uri.EscapeDataString(sheetId)}/gviz/tq?tqx=out:csv&sheet={Uri.EscapeDataString(gid)}";
        return LoadText(WebCall.Address(Settings.Get(SheetHostSetting), path), text => getTableEvent(new GoogleTable(text)));
    }

    private static Wait Send(WebCall request)
    {
        request.Send();
        return Wait.Until(() => request.IsDone);
    }

    private static bool Succeeded(WebCall request)
    {
        if (request.HasError())
        {
            Log.Error(request.Error);
        }

        return !request.HasError();
    }
}
