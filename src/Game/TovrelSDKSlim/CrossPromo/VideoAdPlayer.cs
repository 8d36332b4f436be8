using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;

namespace TovrelSDKSlim.CrossPromo;

/// <summary>
/// A video surface that fetches its video as Base64 text from <see cref="VideoAdUrlBase64"/>, stores it
/// as "VideoAd.mp4" in the data folder and plays it once prepared, its first child (the surface) shown
/// only then. A failed fetch leaves it idle and hidden, and says nothing.
/// </summary>
public sealed class VideoAdPlayer : Behaviour
{
    public const string k_AdName = "VideoAd.mp4";

    /// <summary>The data folder the video is stored in: the App sets it before the scene is built.</summary>
    public static readonly StaticValue<string?> PersistentDataPath = new(null);

    public PosterVideoPlayer? VideoPlayer;
    public bool PlayWhenReady = true;
    public string VideoAdUrlBase64 = "";
    /// <summary>Kept for the editor; not read.</summary>
    public string VideoAdUrlMP4 = "";
    /// <summary>The HTTP handler requests go through (tests give their own); the system's when null.</summary>
    public HttpMessageHandler? Handler;
    public TimeSpan Timeout = VideoDownload.DefaultTimeout;
    public long MaxChars = VideoDownload.k_MaxChars;

    /// <summary>The fetch under way or done, for the tests.</summary>
    internal Task? FetchTask { get; private set; }

    /// <summary>How the last fetch ended, once it has.</summary>
    public VideoDownload.eStatus? LastStatus { get; private set; }

    protected override void Awake() => VideoPlayer ??= GetComponentInChildren<PosterVideoPlayer>(includeInactive: true);

    protected override void Start()
    {
        if (string.IsNullOrEmpty(VideoAdUrlBase64) || PersistentDataPath.Value is not { } folder) return;
        string url = VideoAdUrlBase64;
        HttpMessageHandler? handler = Handler;
        TimeSpan timeout = Timeout;
        long max = MaxChars;
        Hatchmerge.Engine.Threading.MainThreadDispatcher dispatcher = World.Dispatcher;
        FetchTask = Task.Run(async () =>
        {
            VideoDownload.Result result = await VideoDownload.FetchAsync(url, handler, timeout, max).ConfigureAwait(false);
            string? path = result.Bytes is { } bytes ? Store(folder, bytes) : null;
            dispatcher.Enqueue(() => OnFetched(result.Status, path));
        });
    }

    /// <summary>Writes the bytes over any earlier file; null when the folder cannot take it.</summary>
    private static string? Store(string i_Folder, byte[] i_Bytes)
    {
        string path = Path.Combine(i_Folder, k_AdName);
        string temporary = path + ".part";
        try
        {
            File.WriteAllBytes(temporary, i_Bytes);
            File.Move(temporary, path, overwrite: true);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void OnFetched(VideoDownload.eStatus i_Status, string? i_Path)
    {
        LastStatus = i_Status;
        if (i_Path is null || VideoPlayer is null) return;
        VideoPlayer.Url = PosterVideoPlayer.k_FileScheme + i_Path;
        VideoPlayer.Prepare();
    }

    protected override void Update()
    {
        PosterVideoPlayer? player = VideoPlayer;
        if (!PlayWhenReady || player is null || !player.IsPrepared || player.IsPlaying) return;
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
        player.Play();
    }
}
