/*
 * Checks that a console writer gives up on a stream that fails, without throwing at its caller,
 * and that it keeps lines whole when many threads write. DroppingWriter gets its stream from a
 * function, so each test hands it one that fails on writing, on opening or not at all. Counted
 * wraps the failing stream to show how many writes still reach it.
 */
namespace Wallop.Tests;

public sealed class DroppingWriterTests
{
    [Fact]
    public void AFullConsoleIsTriedOnceAndThenLeftAlone()
    {
        // On Linux a write to /dev/full fails as if the disk were full. Without a buffer the
        // failure comes from the write itself and not from a later flush.
        using var full = new Counted(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        var console = new DroppingWriter(() => full);

        console.WriteLine("the first line fails");
        console.WriteLine("the next is dropped");
        console.Write('x');
        console.Flush();

        Assert.Equal(1, full.Writes);
    }

    [Fact]
    public void AConsoleThatCannotBeOpenedIsNotOpenedAgain()
    {
        int opened = 0;
        var console = new DroppingWriter(() =>
        {
            opened++;
            throw new IOException("Bad file descriptor");
        });

        console.WriteLine("one");
        console.WriteLine("two");

        Assert.Equal(1, opened);
    }

    [Fact]
    public void LinesFromManyThreadsArriveWhole()
    {
        var kept = new MemoryStream();
        var console = new DroppingWriter(() => kept);
        string line = new('w', 200);

        Parallel.For(0, 400, _ => console.WriteLine(line));

        // The last line also ends in a line break, so splitting leaves an empty text after the
        // 400. A line and its break written separately could mix with those of other threads and
        // give longer or empty lines.
        var lines = System.Text.Encoding.UTF8.GetString(kept.ToArray()).Split(Environment.NewLine);
        Assert.Equal([.. Enumerable.Repeat(line, 400), ""], lines);
    }

    /// <summary>Counts the writes that reach the stream beneath.</summary>
    private sealed class Counted(Stream inner) : Stream
    {
        public int Writes { get; private set; }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Counted before it is passed on, so that a write that throws is counted too.
            Writes++;
            inner.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Writes++;
            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
