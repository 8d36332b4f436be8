using System.Globalization;
using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.CrossPromo;

/// <summary>
/// A test video surface whose video is held in the program as Base64 text: written to "videoad.mp4" in
/// the data folder on the first frame and played once prepared. Two developer operations open the data
/// folder and cut the text into files of <see cref="k_ChunkSize"/> characters.
/// </summary>
public sealed class VideoAdPlayerChunks : Behaviour
{
    public const string k_FileName = "videoad.mp4";
    public const int k_ChunkSize = 600000;
    public const int k_MaxChunks = 5;

    /// <summary>The smallest MP4 the player accepts: one "ftyp" box (isom, version 512, brands isom and mp41).</summary>
    public const string k_EmbeddedVideo = "AAAAGGZ0eXBpc29tAAACAGlzb21tcDQx";

    public PosterVideoPlayer? VideoPlayer;
#pragma warning disable IDE1006 // the framework's name
    public string base64video = k_EmbeddedVideo;
#pragma warning restore IDE1006

    protected override void Awake() => VideoPlayer ??= GetComponentInChildren<PosterVideoPlayer>(includeInactive: true);

    protected override void Start()
    {
        if (VideoAdPlayer.PersistentDataPath.Value is not { } folder || VideoPlayer is null) return;
        if (VideoDownload.Decode(base64video).Bytes is not { } bytes) return;
        string path = Path.Combine(folder, k_FileName);
        try
        {
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        VideoPlayer.Url = PosterVideoPlayer.k_FileScheme + path;
        VideoPlayer.Prepare();
    }

    protected override void Update()
    {
        if (VideoPlayer is { IsPrepared: true, IsPlaying: false }) VideoPlayer.Play();
    }

    /// <summary>Developer operation: opens the data folder (only reported on a desktop: it is not a web address).</summary>
    public void OpenPersistentPath()
    {
        if (VideoAdPlayer.PersistentDataPath.Value is { } folder) UrlOpening.Open(World, PosterVideoPlayer.k_FileScheme + folder);
    }

    /// <summary>Developer operation: the embedded text cut into part files.</summary>
    public void CreateBase64Chunks()
    {
        if (VideoAdPlayer.PersistentDataPath.Value is { } folder) ConvertToStringChunks(folder, base64video, k_ChunkSize);
    }

    /// <summary>
    /// Writes consecutive pieces of <paramref name="i_ChunkSize"/> characters as "part_{i}.txt" (the last
    /// shorter), at most five; nothing when the text is shorter than one piece. Returns the pieces written.
    /// </summary>
    public static int ConvertToStringChunks(string i_Folder, string i_Text, int i_ChunkSize)
    {
        if (i_ChunkSize <= 0 || i_Text.Length < i_ChunkSize) return 0;
        int written = 0;
        for (int start = 0; start < i_Text.Length && written < k_MaxChunks; start += i_ChunkSize)
        {
            string piece = i_Text.Substring(start, Math.Min(i_ChunkSize, i_Text.Length - start));
            File.WriteAllText(string.Format(CultureInfo.InvariantCulture, "{0}/part_{1}.txt", i_Folder, written), piece);
            written++;
        }
        return written;
    }
}
