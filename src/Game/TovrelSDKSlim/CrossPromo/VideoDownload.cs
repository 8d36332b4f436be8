using System.Net.Http.Headers;

namespace TovrelSDKSlim.CrossPromo;

/// <summary>
/// Fetches a video published as Base64 text: an HTTP GET of an http or https address, bounded in time
/// and in size, decoded to bytes. Every failure is a result, never an exception. Safe off the main thread.
/// </summary>
public static class VideoDownload
{
    /// <summary>Largest body read: the promo clips are about 1.4 million characters.</summary>
    public const long k_MaxChars = 8 * 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(20);

    public enum eStatus
    {
        Fetched,
        NotWebAddress,
        NetworkError,
        HttpError,
        TimedOut,
        TooLarge,
        NotBase64,
    }

    public readonly record struct Result(eStatus Status, byte[]? Bytes);

    public static async Task<Result> FetchAsync(string? i_Url, HttpMessageHandler? i_Handler = null, TimeSpan? i_Timeout = null, long i_MaxChars = k_MaxChars)
    {
        if (!DesktopUrlOpener.IsWebAddress(i_Url)) return new Result(eStatus.NotWebAddress, null);
        TimeSpan timeout = i_Timeout ?? DefaultTimeout;
        using HttpClient client = i_Handler is null ? new HttpClient() : new HttpClient(i_Handler, disposeHandler: false);
        client.Timeout = timeout;
        // The client's time-out ends at the headers; this one bounds the whole fetch, body included.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using HttpResponseMessage response = await client.GetAsync(i_Url, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return new Result(eStatus.HttpError, null);
            HttpContentHeaders headers = response.Content.Headers;
            if (headers.ContentLength > i_MaxChars) return new Result(eStatus.TooLarge, null);
            string? text = await ReadBounded(response.Content, i_MaxChars, deadline.Token).ConfigureAwait(false);
            if (text is null) return new Result(eStatus.TooLarge, null);
            return Decode(text);
        }
        catch (OperationCanceledException)
        {
            return new Result(eStatus.TimedOut, null);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return new Result(eStatus.NetworkError, null);
        }
    }

    /// <summary>The bytes of Base64 text (blanks and line breaks allowed), or <see cref="eStatus.NotBase64"/>.</summary>
    public static Result Decode(string i_Text)
    {
        string trimmed = i_Text.Trim();
        if (trimmed.Length == 0) return new Result(eStatus.NotBase64, null);
        try
        {
            return new Result(eStatus.Fetched, Convert.FromBase64String(trimmed));
        }
        catch (FormatException)
        {
            return new Result(eStatus.NotBase64, null);
        }
    }

    /// <summary>The body as text, or null when it holds more than <paramref name="i_MaxChars"/> characters.</summary>
    private static async Task<string?> ReadBounded(HttpContent i_Content, long i_MaxChars, CancellationToken i_Cancel)
    {
        using Stream stream = await i_Content.ReadAsStreamAsync(i_Cancel).ConfigureAwait(false);
        using var reader = new StreamReader(stream);
        var text = new System.Text.StringBuilder();
        char[] buffer = new char[16 * 1024];
        int read;
        while ((read = await reader.ReadAsync(buffer.AsMemory(), i_Cancel).ConfigureAwait(false)) > 0)
        {
            if (text.Length + read > i_MaxChars) return null;
            text.Append(buffer, 0, read);
        }
        return text.ToString();
    }
}
