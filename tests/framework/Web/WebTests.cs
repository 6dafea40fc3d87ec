/*
 * Drives the web loaders, the upload helpers and the network clock against a LoopbackServer.
 * StartHost points the sheet and time services at that server; Begin turns a load into a running
 * routine, and Finish or FinishWithErrors steps frames until it ends. Await does the waiting,
 * since a request takes real time while frames pass only when stepped. The server needs its answer
 * set before a load begins.
 */
using System.IO.Compression;
using System.Net;
using Ferrow.Prefs;
using Ferrow.Web;
using Ventra.Assets;
using Ventra.Rendering;
using Ventra.UI;
using Ventra.Web;

namespace Norvik.Tests.Framework.Web;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has its own server and an
    /// empty request queue.
    /// </summary>
    private readonly LoopbackServer server = new();

    private string Url => server.Origin + "/thing";

    public void Dispose() => server.Dispose();

    [Fact]
    public void Text_is_fetched_with_the_callers_headers()
    {
        using var host = StartHost();
        server.Answer("Привет");
        string? text = null;

        Finish(host, WebLoader.LoadText(Url, got => text = got, request => request.Headers["X-Who"] = "us"));

        Assert.Equal("Привет", text);
        Assert.Contains("X-Who: us", Assert.Single(server.Requests).Head);
    }

    [Fact]
    public void A_failed_load_logs_one_error_makes_no_callback_and_caches_nothing()
    {
        using var host = StartHost();
        var callbacks = 0;
        // Assert.Single makes a second error fail the test just as a missing one does.
        void Fails(string mention, IEnumerator<Wait> load) => Assert.Contains(mention, Assert.Single(FinishWithErrors(host, load)));

        // The status is still OK here, so these two loads fail on the content of the body alone.
        server.Answer("<html>");
        Fails("not a PNG", WebLoader.LoadTexture2D(Url, _ => callbacks++));
        Fails("not an asset bundle", WebLoader.LoadAssetBundle(Url, _ => callbacks++, null));
        server.Status = HttpStatusCode.NotFound;
        Fails("404", WebLoader.LoadText(Url, _ => callbacks++));
        Fails("404", WebLoader.LoadGoogleTable("id", "gid", _ => callbacks++));
        Fails("URI", WebLoader.LoadText("no address", _ => callbacks++));
        // This has to come last: with the listener gone the connection itself fails, and no later
        // load could be answered.
        server.Dispose();
        Fails("127.0.0.1", WebLoader.LoadSprite(Url, _ => callbacks++));

        Assert.Equal(0, callbacks);
        Assert.False(PrefsPro.HasKey(Url));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void An_image_is_downloaded_again_only_without_the_cache(bool cache, int downloads)
    {
        using var host = StartHost();
        // Two pixels of four bytes each; the second has an alpha of 128, so the comparison below
        // also covers partial transparency.
        var picture = new Texture(2, 1, [1, 2, 3, 255, 4, 5, 6, 128]);
        server.Body = picture.EncodePng();
        List<Sprite> sprites = [];

        Finish(host, WebLoader.LoadSprite(Url, sprites.Add, cache));
        // Restarting between the loads means that a cached image has to outlive the session that
        // fetched it.
        host.Restart();
        Finish(host, WebLoader.LoadSprite(Url, sprites.Add, cache));

        Assert.Equal(downloads, server.Requests.Count);
        Assert.Equal([picture.Pixels, picture.Pixels], sprites.Select(sprite => sprite.Texture.Pixels));
        Assert.Equal(Vector2.Zero, sprites[0].Pivot);
    }

    [Fact]
    public void A_bundle_gives_its_assets_by_name_and_comes_from_the_cache_the_second_time()
    {
        using var host = StartHost();
        using var file = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // the bytes are taken from the stream.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry("notes/hello").Open();
            entry.Write("hi"u8);
        }

        server.Body = file.ToArray();
        List<AssetArchive> bundles = [];

        Finish(host, WebLoader.LoadAssetBundle(Url, bundles.Add, null));
        Finish(host, WebLoader.LoadAssetBundle(Url, bundles.Add, null));

        Assert.Single(server.Requests);
        // Reads each bundle by the one name it lists, so a bundle with no names or several fails
        // here.
        Assert.Equal(["hi", "hi"], bundles.Select(bundle => bundle.ReadText(Assert.Single(bundle.Names))));
        Assert.Null(bundles[0].ReadBytes("absent"));
    }

    [Fact]
    public void A_sheet_is_asked_for_with_its_id_and_name_escaped()
    {
        using var host = StartHost();
        server.Answer("\"id\",\"title\"\n\"1\",\"Axe\"");
        GoogleTable? table = null;

        // Unescaped, the slashes and question mark would alter the path, the ampersand would start
        // another parameter and the hash would cut off the rest.
        Finish(host, WebLoader.LoadGoogleTable("a/../b?", "Loot & ore#1", got => table = got));

        Assert.Equal("Axe", table!.GetRow(1).GetCell("title"));
        Assert.Equal(
            "GET /spreadsheets/d/a%2F..%2Fb%3F/gviz/tq?tqx=out:csv&sheet=Loot%20%26%20ore%231 HTTP/1.1",
            Assert.Single(server.Requests).Head[0]);
    }

    [Fact]
    public void Stopping_a_load_abandons_its_request()
    {
        using var host = StartHost();
        using var silent = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        // The system completes connections to a started listener by itself, but nobody ever
        // answers, so the request can end early only by being abandoned.
        silent.Start();
        WebCall? call = null;

        // The request callback must have run before Stop, or call would still be null when it is
        // polled.
        Begin(WebLoader.LoadText($"http://{silent.LocalEndpoint}/", _ => Assert.Fail(), request => call = request)).Stop();
        Await(host.Step, () => call!.IsDone);

        Assert.True(call!.HasError());
    }

    [Fact]
    public void Uploads_carry_the_public_fields_as_json()
    {
        var score = new Score();
        WebCall[] calls =
        [
            WebRequestTools.SetPostRequest(Url, score),
            WebRequestTools.SetPutRequest(Url, score),
            WebRequestTools.SetPatchRequest(Url, score),
        ];

        foreach (var call in calls)
        {
            call.Send();
            // Each upload finishes before the next is sent, which keeps the queue in the order of
            // the array. There is no host here, so the step does nothing.
            Await(_ => { }, () => call.IsDone);
        }

        Assert.Equal(["POST", "PUT", "PATCH"], server.Requests.Select(request => request.Head[0].Split(' ')[0]));
        Assert.All(server.Requests, request => Assert.Equal("""{"km":3,"place":{"X":1,"Y":1}}""", request.Body));
    }

    [Fact]
    public void The_network_time_is_kept_from_the_last_usable_answer()
    {
        using var host = StartHost();
        List<long> heard = [];
        GameTime.UnixNowReactive.Subscribe(heard.Add);
        Assert.Equal((0, 1893499200), (GameTime.UnixNow, GameTime.LocalUnixNow));

        // Two o'clock at an offset of +02:00 is midnight UTC, 1704067200 seconds; the .250 shows
        // up only in the millisecond value checked below.
        Assert.Equal(1704067200, AskTime(host, TimeAnswer("2024-01-01T02:00:00.250+02:00")).ToUnixTimeSeconds());
        // An empty body, JSON without a datetime and a datetime that cannot be parsed all give the
        // default value.
        Assert.All(["", """{"a":"b"}""", TimeAnswer("soon")], answer => Assert.Equal(default, AskTime(host, answer)));
        // The body that follows is well formed, so only the status can make it unusable.
        server.Status = HttpStatusCode.InternalServerError;
        Assert.Equal(default, AskTime(host, TimeAnswer("2025-01-01T00:00:00+00:00")));

        Assert.Equal((1704067200, 1704067200250), (GameTime.UnixNow, GameTime.UnixNowMiliseconds));
        // One entry proves that neither the starting zero nor any failed answer reached the
        // subscriber.
        Assert.Equal([1704067200], heard);
        Assert.Equal("GET /api/timezone/Europe/London HTTP/1.1", server.Requests.First().Head[0]);
    }

    private static string TimeAnswer(string time) => $$"""{"zone":"GMT","client":"::1","datetime":"{{time}}","day":1}""";

    private static Routine Begin(IEnumerator<Wait> load) => new SceneObject("Loader").Add<RoutineRunner>().StartRoutine(load);

    private static void Finish(HeadlessHost host, IEnumerator<Wait> load) => Assert.Empty(FinishWithErrors(host, load));

    /// <summary>
    /// Returns the errors logged in all the frames up to the routine's end; Finish is the form that
    /// allows none.
    /// </summary>
    private static List<string> FinishWithErrors(HeadlessHost host, IEnumerator<Wait> load)
    {
        var routine = Begin(load);
        List<string> errors = [];
        Await(frames => errors.AddRange(host.StepExpectingErrors(frames)), () => !routine.IsRunning);
        return errors;
    }

    // The network runs in real time, however fast the frames go.
    private static void Await(Action<int> step, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Steps one frame before each check, so even a load that needs no network gets a
            // frame. After 60 seconds the test fails instead of hanging.
            step(1);
            return done();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>
    /// The callback must hear the same value as the task returns, even on failure: told starts as
    /// null, which differs from the default time, so a callback that never ran is caught.
    /// </summary>
    private DateTimeOffset AskTime(HeadlessHost host, string answer)
    {
        server.Answer(answer);
        DateTimeOffset? told = null;
        var asking = GameTime.UpdateGameTime(time => told = time);
        Await(host.Step, () => asking.IsCompleted);
        Assert.Equal(asking.Result, told);
        return asking.Result;
    }

    private HeadlessHost StartHost() =>
        HeadlessHost.Start(settings: new() { [WebLoader.SheetHostSetting] = server.Origin, [GameTime.HostSetting] = server.Origin });

    /// <summary>
    /// Only the two public fields may reach the JSON; the marked field and the computed property
    /// must stay out.
    /// </summary>
    private sealed class Score
    {
        public int km = 3;
        public Vector2 place = Vector2.One;

        [NonSerialized]
        public string secret = "kept back";

        public int Metres => km * 1000;
    }
}
