using System.Text;

namespace Wallop.Engine;

/// <summary>
/// Writes through to a stream, opened at the first write, until a write fails: from then on it drops every line without trying
/// again. For a console, which may be closed, full or gone, and which nothing of the game may wait on or fail by.
/// </summary>
public sealed class DroppingWriter(Func<Stream> open) : TextWriter
{
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool dropping;

    public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public override void Write(char value) => Attempt(to => to.Write(value));

    public override void Write(char[] buffer, int index, int count) => Attempt(to => to.Write(buffer, index, count));

    public override void Write(string? value) => Attempt(to => to.Write(value));

    public override void WriteLine(string? value) => Attempt(to => to.WriteLine(value));

    public override void Flush() => Attempt(to => to.Flush());

    private void Attempt(Action<StreamWriter> write)
    {
        lock (gate)
        {
            if (dropping)
                return;
            try
            {
                write(writer ??= new StreamWriter(open(), Encoding) { AutoFlush = true });
            }
            // A console that cannot even be set up, as with no descriptor left for it, fails with the system's own error.
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ObjectDisposedException
                or System.ComponentModel.Win32Exception)
            {
                dropping = true;
            }
        }
    }
}
