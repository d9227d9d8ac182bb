namespace Wallop.Sdks;

/// <summary>The record of unhandled errors, and of what led up to them.</summary>
public interface ICrashLog
{
    void Write(string line);

    void SetKey(string name, string value);
}
