using System.Text;
using Ventra.Storage;
using Ventra.Web;

namespace Ferrow;

/// <summary>Builds requests that upload an object's public fields as JSON. The caller adds headers, sends and disposes them.</summary>
public static class WebRequestTools
{
    public static bool HasError(this WebCall request) =>
        request.Outcome is WebOutcome.Unreachable or WebOutcome.Refused or WebOutcome.Unusable;

    public static WebCall SetPostRequest<T>(string url, T sendData) => Upload("POST", url, sendData);

    public static WebCall SetPutRequest<T>(string url, T sendData) => Upload("PUT", url, sendData);

    public static WebCall SetPatchRequest<T>(string url, T sendData) => Upload("PATCH", url, sendData);

    private static WebCall Upload(string method, string url, object? data) =>
        new(url, method) { Upload = Encoding.UTF8.GetBytes(JsonText.Write(data)) };
}
