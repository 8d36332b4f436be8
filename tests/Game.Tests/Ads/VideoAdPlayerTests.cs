/*
 * Drives VideoAdPlayer against canned HTTP answers and checks the status, the stored file, the
 * playback and the surface that remain. Fetch builds the object tree, points the player at a
 * temporary folder, waits for its task and runs the frames in which the result takes effect; the
 * tests then inspect the returned player. Each test instance has its own folder and bare scene,
 * both removed in Dispose. The last test uses the same folder for the part files cut from the
 * embedded text.
 */
using System.Net;
using Hatchmerge.Engine.Core;
using TovrelSDKSlim.CrossPromo;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>The promo video fetched as Base64 text: what each answer of the address leaves behind.</summary>
public sealed class VideoAdPlayerTests : IDisposable
{
    /// <summary>Answers every request with one status and body, optionally after a wait.</summary>
    private sealed class CannedHandler(HttpStatusCode i_Status, string i_Body, TimeSpan i_Delay = default) : HttpMessageHandler
    {
        /// <summary>
        /// Counted before the wait, so a request that is later cancelled is included. Zero
        /// therefore means that the handler was not called at all.
        /// </summary>
        public int Requests { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage i_Request, CancellationToken i_Cancel)
        {
            Requests++;
            // The wait observes the caller's token, so a timeout shorter than the delay ends it
            // with a cancellation instead of an answer.
            if (i_Delay > TimeSpan.Zero) await Task.Delay(i_Delay, i_Cancel).ConfigureAwait(false);
            return new HttpResponseMessage(i_Status) { Content = new StringContent(i_Body) };
        }
    }

    /// <summary>Sends the headers at once and then a body that never arrives.</summary>
    private sealed class StalledBodyHandler : HttpMessageHandler
    {
        private sealed class StalledStream : MemoryStream
        {
            /// <summary>
            /// The infinite delay ends only by cancellation, so the read never reports an end of
            /// the body. The time limit must therefore cover reading the body as well as waiting
            /// for the headers.
            /// </summary>
            public override async ValueTask<int> ReadAsync(Memory<byte> i_Buffer, CancellationToken i_Cancel)
            {
                await Task.Delay(Timeout.Infinite, i_Cancel).ConfigureAwait(false);
                return 0;
            }
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage i_Request, CancellationToken i_Cancel) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(new StalledStream()) });
    }

    private static readonly string s_Video = VideoAdPlayerChunks.k_EmbeddedVideo;
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "hatchmerge-video-" + Guid.NewGuid().ToString("N"));
    private readonly SceneFixture m_Scene = new(SceneOptions.Bare);

    public VideoAdPlayerTests() => Directory.CreateDirectory(m_Folder);

    /// <summary>
    /// The scene goes first, because deleting the folder can fail on some systems while a file in
    /// it is still open.
    /// </summary>
    public void Dispose()
    {
        m_Scene.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    private string VideoFile => Path.Combine(m_Folder, VideoAdPlayer.k_AdName);

    /// <summary>A surface (its first child, hidden) holding a player, fetching from the address through the handler.</summary>
    private VideoAdPlayer Fetch(string i_Url, HttpMessageHandler i_Handler, long i_MaxChars = VideoDownload.k_MaxChars)
    {
        // The folder is a shared setting and not a property of the player, so it is set before the
        // player exists and replaced by each call.
        VideoAdPlayer.PersistentDataPath.Value = m_Folder;
        var root = new GameObject("Video Ad", m_Scene.World);
        var surface = new GameObject("Surface", m_Scene.World);
        surface.Transform.SetParent(root.Transform, worldPositionStays: false);
        surface.AddComponent<PosterVideoPlayer>();
        surface.SetActive(false);
        // The root is inactive while the component is added, so the address, handler and limits
        // are in place before activation lets the player begin. Adding it to an active root could
        // start a fetch with the defaults.
        root.SetActive(false);
        VideoAdPlayer player = root.AddComponent<VideoAdPlayer>();
        player.VideoAdUrlBase64 = i_Url;
        player.Handler = i_Handler;
        // Half a second keeps the timeout tests quick and still lies well below the 3000 ms delay
        // of the slow answer.
        player.Timeout = TimeSpan.FromSeconds(0.5);
        player.MaxChars = i_MaxChars;
        root.SetActive(true);
        m_Scene.World.Start();
        m_Scene.Host.RunFrame();
        // There is no task when no fetch was started, so the wait is skipped then. Otherwise it is
        // bounded at ten seconds, and a fetch that hangs fails the assertion instead of blocking
        // the run.
        if (player.FetchTask is { } task) Assert.True(task.Wait(TimeSpan.FromSeconds(10)));
        // The status alone is not enough for the tests: these frames give the scene time to act on
        // the finished fetch, by preparing and playing the video.
        m_Scene.Host.RunFrame();
        m_Scene.Host.RunFrame();
        return player;
    }

    [Fact]
    public void A_fetched_video_is_stored_prepared_and_played_on_its_shown_surface()
    {
        VideoAdPlayer player = Fetch("https://promo.example.com/video.txt", new CannedHandler(HttpStatusCode.OK, s_Video));

        Assert.Equal(VideoDownload.eStatus.Fetched, player.LastStatus);
        Assert.Equal(Convert.FromBase64String(s_Video), File.ReadAllBytes(VideoFile));
        Assert.Equal(PosterVideoPlayer.k_FileScheme + VideoFile, player.VideoPlayer!.Url);
        Assert.True(player.VideoPlayer.IsPlaying);
        Assert.True(player.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    /// <summary>
    /// A row holds address, status, body, delay in milliseconds, character limit and expected
    /// result. Changing one thing at a time shows which check answers: a limit of 10 gives TooLarge
    /// for a body that is otherwise good, and a body of blanks counts as NotBase64 although .NET's
    /// decoder would accept it as zero bytes. The file address is refused even though the handler
    /// would have answered OK.
    /// </summary>
    public static TheoryData<string, HttpStatusCode, string, int, long, VideoDownload.eStatus> Failures => new()
    {
        { "https://promo.example.com/v", HttpStatusCode.NotFound, s_Video, 0, VideoDownload.k_MaxChars, VideoDownload.eStatus.HttpError },
        { "https://promo.example.com/v", HttpStatusCode.InternalServerError, s_Video, 0, VideoDownload.k_MaxChars, VideoDownload.eStatus.HttpError },
        { "https://promo.example.com/v", HttpStatusCode.OK, s_Video, 3000, VideoDownload.k_MaxChars, VideoDownload.eStatus.TimedOut },
        { "https://promo.example.com/v", HttpStatusCode.OK, s_Video, 0, 10, VideoDownload.eStatus.TooLarge },
        { "https://promo.example.com/v", HttpStatusCode.OK, "<html>not found</html>", 0, VideoDownload.k_MaxChars, VideoDownload.eStatus.NotBase64 },
        { "https://promo.example.com/v", HttpStatusCode.OK, "   ", 0, VideoDownload.k_MaxChars, VideoDownload.eStatus.NotBase64 },
        { "file:///etc/passwd", HttpStatusCode.OK, s_Video, 0, VideoDownload.k_MaxChars, VideoDownload.eStatus.NotWebAddress },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void An_address_that_fails_leaves_no_file_no_playback_and_a_hidden_surface(string i_Url, HttpStatusCode i_Status, string i_Body, int i_DelayMs, long i_MaxChars, VideoDownload.eStatus i_Expected)
    {
        VideoAdPlayer player = Fetch(i_Url, new CannedHandler(i_Status, i_Body, TimeSpan.FromMilliseconds(i_DelayMs)), i_MaxChars);

        Assert.Equal(i_Expected, player.LastStatus);
        Assert.False(File.Exists(VideoFile));
        Assert.False(player.VideoPlayer!.IsPlaying);
        Assert.False(player.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_body_that_stops_coming_times_out_like_a_silent_address()
    {
        VideoAdPlayer player = Fetch("https://promo.example.com/v", new StalledBodyHandler());
        Assert.Equal(VideoDownload.eStatus.TimedOut, player.LastStatus);
        Assert.False(File.Exists(VideoFile));
    }

    [Fact]
    public void Without_an_address_nothing_is_asked_for()
    {
        var handler = new CannedHandler(HttpStatusCode.OK, s_Video);
        VideoAdPlayer player = Fetch("", handler);
        Assert.Null(player.FetchTask);
        Assert.Equal(0, handler.Requests);
    }

    /// <summary>
    /// The part count is the length divided by the chunk size, rounded up: 1,404,868 over 600,000
    /// gives two full parts and a third of 204,868 characters. A text one character short of a
    /// chunk is not cut and writes no file, and 10 over 2 reaches the limit of five.
    /// </summary>
    [Theory]
    [InlineData(1_404_868, 600_000, 3)]
    [InlineData(599_999, 600_000, 0)]
    [InlineData(10, 2, 5)]
    public void The_embedded_text_is_cut_into_at_most_five_part_files(int i_Length, int i_ChunkSize, int i_Parts)
    {
        string text = new('A', i_Length);
        Assert.Equal(i_Parts, VideoAdPlayerChunks.ConvertToStringChunks(m_Folder, text, i_ChunkSize));
        Assert.Equal(i_Parts, Directory.GetFiles(m_Folder, "part_*.txt").Length);
        if (i_Parts == 3) Assert.Equal(1_404_868 - 1_200_000, File.ReadAllText(Path.Combine(m_Folder, "part_2.txt")).Length);
    }
}
