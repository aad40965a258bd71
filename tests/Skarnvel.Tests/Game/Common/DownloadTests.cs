/*
 * Runs the library's downloads against a small HTTP server on the loopback address. Each test asks
 * Serve for an address, starts a download, and lets the sandbox run until the callback has set a
 * local variable, which stays null until then.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZR_Library.Common;

namespace Skarnvel.Tests.Game.Common;

public sealed class DownloadTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so parallel runs do not collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose()
    {
        server.Dispose();
        sandbox.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "clip.bin", true)]
    [InlineData("404 Not Found", "clip.bin", false)]
    [InlineData("200 OK", "no-such-folder/clip.bin", false)]
    [InlineData("200 OK", "../escaped-clip.bin", false)]
    public void A_download_succeeds_only_when_its_file_was_written_inside_the_data_folder(
        string status, string shortPath, bool succeeds)
    {
        bool? reported = null;
        FileLib.DownloadAndSaveVideo(
            DDOL.Instance, Serve(status, "frames"), shortPath, (success, _) => reported = success);
        sandbox.UntilOutside(() => reported is not null);

        Assert.Equal(succeeds, reported);
        // For the path with ".." this looks beside the data folder, so it also proves that nothing
        // was written outside.
        Assert.Equal(succeeds, File.Exists(Path.Combine(sandbox.DataFolder, shortPath)));
        Assert.Equal(!succeeds, sandbox.LogLines.Exists(line => line.StartsWith("Error: ")));
    }

    [Fact]
    public void A_text_arrives_and_is_no_picture()
    {
        (string? text, bool? isPicture) = (null, null);
        FileLib.DownloadText(DDOL.Instance, Serve("200 OK", "hello"), (_, result) => text = result);
        sandbox.UntilOutside(() => text is not null);
        FileLib.DownloadTexture(DDOL.Instance, Serve("200 OK", "hello"), (success, _) => isPicture = success);
        sandbox.UntilOutside(() => isPicture is not null);
        Assert.Equal(("hello", false), (text, isPicture));
    }

    /// <summary>
    /// Answers one connection per call, so each download needs its own. Starting a listener that
    /// already listens does nothing, and its endpoint shows the real port only once started.
    /// </summary>
    private string Serve(string status, string body)
    {
        server.Start();
        _ = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            using var request = new StreamReader(client.GetStream());
            // The empty line ends the request's headers; the answer goes out only after it.
            while (request.ReadLine() is { Length: > 0 })
            {
            }

            client.GetStream().Write(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        });
        return $"http://{server.LocalEndpoint}/";
    }
}
