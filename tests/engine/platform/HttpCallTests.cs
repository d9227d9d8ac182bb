/*
 * Sends calls to a made-up host answered in the process and checks that a body arrives whole or
 * the call fails with an empty one. The cases vary the real size, the length declared, the limit
 * and the array offered for the body. Each registers its answer in HttpCall.LocalHosts, which is
 * static, so Dispose takes it out again.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Text;

namespace Wallop.Tests;

public sealed class HttpCallTests : IDisposable
{
    private const string Host = "body.invalid";

    public void Dispose() => HttpCall.LocalHosts.Remove(Host);

    /// <summary>A body whose length the server does not give, as a chunked answer has none.</summary>
    private sealed class Unmeasured(byte[] body) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => stream.WriteAsync(body).AsTask();

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }

    /// <summary>
    /// A body of exactly the limit passes and one byte more fails, declared or not. A declared
    /// length that is over the limit, or larger than what arrives, fails as well. An offered array
    /// that is too small, 8 for 9 bytes, does no harm.
    /// </summary>
    [Theory]
    [InlineData(5, "5", 16, 0, true)]
    [InlineData(0, "0", 16, 0, true)]
    [InlineData(5, null, 16, 0, true)]
    [InlineData(40_000, null, 64_000, 0, true)]
    [InlineData(40_000, null, 40_000, 0, true)]
    [InlineData(40_001, null, 40_000, 0, false)]
    [InlineData(40_001, "40001", 40_000, 0, false)]
    [InlineData(5, "900000000", 16 << 20, 0, false)]
    [InlineData(5, "10", 16, 0, false)]
    [InlineData(5, "5", 16, 8, true)]
    [InlineData(5, "5", 16, 5, true)]
    [InlineData(9, "9", 16, 8, true)]
    [InlineData(5, null, 16, 8, true)]
    [InlineData(5, "10", 16, 16, false)]
    public async Task TheBodyComesWholeWithinItsLimitAndOtherwiseFails(int size, string? declared, int limit, int into, bool whole)
    {
        byte[] body = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Range(0, size).Select(n => (char)('a' + n % 26))));
        HttpCall.LocalHosts[Host] = _ =>
        {
            // ByteArrayContent would work out the true length itself; setting the header
            // afterwards lets a case declare 10 for a body of 5.
            HttpContent content = declared is null ? new Unmeasured(body) : new ByteArrayContent(body);
            if (declared is not null)
                content.Headers.ContentLength = long.Parse(declared);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
        };
        byte[]? buffer = into > 0 ? new byte[into] : null;

        using var call = new HttpCall(HttpMethod.Get, $"http://{Host}/") { MaxBytes = limit, Into = buffer };
        await call.SendAsync();

        Assert.Equal(whole, !call.Failed);
        Assert.Equal(whole ? body : [], call.Body.ToArray());
        Assert.Equal(whole ? body : [], call.Bytes);

        // Only a body of a known length that fits is read into the array given, and then no other is made for it.
        bool inBuffer = whole && declared is not null && size > 0 && size <= into;
        Assert.Equal(inBuffer, MemoryMarshal.TryGetArray(call.Body, out var lying) && lying.Array == buffer);
        // Bytes must be an array of its own even where Body lies in the one given.
        Assert.NotSame(buffer, call.Bytes);
    }
}
