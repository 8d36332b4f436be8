using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.CrossPromo;

/// <summary>
/// The desktop's video player: no decoder ships with the game, so a clip plays as its poster frame — the
/// child object named after the clip is shown, the others hidden — and a file address is prepared when
/// the file is an MP4 (its "ftyp" box), playing as the player's own poster.
/// </summary>
public sealed class PosterVideoPlayer : Behaviour
{
    public const string k_FileScheme = "file://";
    public const string k_FilePoster = "File";

    private string m_Clip = "";

    /// <summary>The clip to play; setting it prepares it at once.</summary>
    public string Clip
    {
        get => m_Clip;
        set
        {
            m_Clip = value ?? "";
            Url = "";
            IsPlaying = false;
            IsPrepared = m_Clip.Length > 0;
            ShowPoster(m_Clip);
        }
    }

    /// <summary>A "file://" address to play instead of a clip; prepared by <see cref="Prepare"/>.</summary>
    public string Url { get; set; } = "";

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    public void Prepare()
    {
        if (Url.Length == 0) return;
        string path = Url.StartsWith(k_FileScheme, StringComparison.Ordinal) ? Url[k_FileScheme.Length..] : Url;
        IsPrepared = IsMp4(path);
        IsPlaying = false;
        if (IsPrepared) ShowPoster(k_FilePoster);
    }

    public void Play()
    {
        if (IsPrepared) IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>True when the file exists and opens with an MP4 "ftyp" box.</summary>
    public static bool IsMp4(string i_Path)
    {
        try
        {
            if (!File.Exists(i_Path)) return false;
            Span<byte> head = stackalloc byte[8];
            using FileStream file = File.OpenRead(i_Path);
            return file.Read(head) == 8 && head[4] == 'f' && head[5] == 't' && head[6] == 'y' && head[7] == 'p';
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void ShowPoster(string i_Name)
    {
        Transform transform = Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            GameObject child = transform.GetChild(i).GameObject;
            child.SetActive(child.Name == i_Name);
        }
    }
}
