/*
 * Fetches a URL over HTTP and turns the bytes into text, a saved file or a sprite. Each kind has a
 * starter that takes a host and a routine that can be yielded directly, and all of them end in
 * Download. That routine runs Get on a worker thread, polls it once a frame, passes the bytes to a
 * finishing step and calls onComplete last, on failure too.
 */
using System.Text;

namespace ZR_Library.Common;

// A download is a routine of its host: when the host dies, no callback comes.
public static partial class FileLib
{
    public static void DownloadText(
        Component host, string url, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextIE(url, onComplete, onProgress));

    public static void DownloadAndSaveVideo(
        Component host, string videoURL, string shortPath, Action<bool, string?>? onComplete,
        Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadAndSaveVideoIE(videoURL, shortPath, onComplete, onProgress));

    public static void DownloadTexture(
        Component host, string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextureIE(imageURL, onComplete, onProgress));

    public static IEnumerator<Wait> DownloadTextIE(
        string url, Action<bool, string?>? onComplete, Action<float>? onProgress) =>
        Download(url, bytes => Task.FromResult(Encoding.UTF8.GetString(bytes)), onComplete, onProgress);

    public static IEnumerator<Wait> DownloadAndSaveVideoIE(
        string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress)
    {
        return Download(videoURL, Save, onComplete, onProgress);

        // Being async, it puts a rejected path or a failed write into its task instead of throwing
        // inside the routine, so Download reports it like a failed request.
        async Task<string> Save(byte[] bytes)
        {
            string path = ConvertShortPathToFullPath(shortPath);
            await SaveFileOnDiskAsync(shortPath, bytes).ConfigureAwait(false);
            return path;
        }
    }

    public static IEnumerator<Wait> DownloadTextureIE(
        string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress)
    {
        return Download(imageURL, Decode, onComplete, onProgress);

        // A faulted task takes the place of a null sprite, so success always comes with a picture.
        static Task<Sprite> Decode(byte[] bytes) => ConvertBytesToSprite(bytes) is { } sprite
            ? Task.FromResult(sprite)
            : Task.FromException<Sprite>(new InvalidDataException("The reply is no picture."));
    }

    private static IEnumerator<Wait> Download<T>(
        string url, Func<byte[], Task<T>> finish, Action<bool, T?>? onComplete, Action<float>? onProgress)
        where T : class
    {
        // The worker thread writes this captured variable and the routine reads it, so callbacks
        // stay in the routine.
        float progress = 0;
        var request = Task.Run(() => Get(url, fraction => progress = fraction));
        while (!request.IsCompleted)
        {
            onProgress?.Invoke(progress);
            yield return Wait.NextFrame;
        }

        var result = request.IsCompletedSuccessfully ? finish(request.Result) : null;
        // If the request failed there is no finishing step, and the request itself supplies the
        // error.
        Task last = result ?? (Task)request;
        yield return Wait.Until(() => last.IsCompleted);
        if (!last.IsCompletedSuccessfully)
        {
            // An HttpClient timeout ends the task as cancelled, with a null Exception, hence the
            // fallback text.
            Log.Error($"Error: {last.Exception?.GetBaseException().Message ?? "no answer in time"}");
        }

        onComplete?.Invoke(last.IsCompletedSuccessfully, last.IsCompletedSuccessfully ? result!.Result : null);
    }

    private static async Task<byte[]> Get(string url, Action<float> report)
    {
        using var client = new HttpClient();
        // Returns once the headers are in; by default the whole body would be buffered first,
        // leaving no progress to report.
        using var response = await client.GetAsync(new Uri(url), HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync();
        using var received = new MemoryStream();
        byte[] chunk = new byte[1 << 16];
        // A read may fill only part of the chunk, so just count bytes are copied; 0 marks the end.
        while (await body.ReadAsync(chunk) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            report(Maths.InverseLerp(0, response.Content.Headers.ContentLength ?? 0, received.Length));
        }

        return received.ToArray();
    }
}
