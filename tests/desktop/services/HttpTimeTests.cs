/*
 * Asks for the time over a real loopback connection from a small server that sends a fixed reply,
 * and checks which addresses the host setting accepts. Reply serves one client and hands it back
 * still open, so the test decides when the connection ends.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wardkeep.Desktop.Services;

namespace Wardkeep.Tests.Desktop;

public sealed class HttpTimeTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n1741780800", "1741780800")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 10\r\n\r\n1741780800", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999\r\n\r\n1741780800", null)]
    [InlineData("no web server at all\r\n\r\n", null)]
    [InlineData("", null)]
    public async Task A_server_that_fails_babbles_or_hangs_gives_no_answer(string reply, string? expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        // An empty reply leaves the request hanging until the limit, so that case gets one second.
        // The others get 30, so a slow machine does not fail them.
        var limit = TimeSpan.FromSeconds(reply.Length == 0 ? 1 : 30);
        // The server is not awaited here, since it can only finish once the request below has
        // reached it.
        var serving = Reply(server, reply);

        var answer = await new HttpTime(new Uri($"http://{server.LocalEndpoint}/api.php"), limit).Request();

        Assert.Equal(expected, answer);
        if (serving.IsCompletedSuccessfully)
            (await serving).Dispose();
    }

    [Fact]
    public void The_host_setting_is_a_host_or_nothing()
    {
        Assert.IsType<DeviceTime>(HttpTime.For(""));
        Assert.IsType<HttpTime>(HttpTime.For("time.example.org:8443"));
        Assert.Throws<InvalidDataException>(() => HttpTime.For("https://time.example.org/now"));
    }

    private static async Task<TcpClient> Reply(TcpListener server, string reply)
    {
        var client = await server.AcceptTcpClientAsync();
        // Waits for the first byte of the request, so that the reply never comes before the
        // question.
        await client.GetStream().ReadAtLeastAsync(new byte[4096], minimumBytes: 1);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
        return client;
    }
}
