namespace Wallop.Drive;

// What the player sees.
public sealed partial class Playthrough
{
    /// <summary>The visible texts, without their markup and each on one line.</summary>
    public List<string> Texts() =>
        [.. Stage.FindAll<Label>().Where(label => label.IsShown)
            .Select(label => OneLine(label.PlainText)).Where(text => text != "")];

    /// <summary>The controls that a touch can reach now.</summary>
    public List<Control> Controls() => [.. Stage.FindAll<Control>().Where(IsPressable)];

    /// <summary>Whether a visible text holds these words.</summary>
    public bool Shows(string words) => Texts().Exists(text => text.Contains(OneLine(words), StringComparison.Ordinal));

    public bool CanPress(string name) => Named<Control>(name).Exists(IsPressable);

    /// <summary>A line for every visible text, then one for every control that can be pressed.</summary>
    public List<string> Ui() => [.. Texts().Select(text => $"text \"{text}\""), .. Controls().Select(Describe)];

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var surface = Draw();
        surface.SavePng(path);
    }

    /// <summary>The screen as RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels()
    {
        using var surface = Draw();
        return surface.Pixels.ToArray();
    }

    private static bool IsPressable(Control control) => control is not TouchBlocker && control.ReachablePoint is not null;

    private static string OneLine(string? text) =>
        string.Join(' ', (text ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static string Describe(Control control) =>
        $"control \"{control.Owner.Name}\"" + (OneLine(control.Caption) is { Length: > 0 } caption ? $" \"{caption}\"" : "");

    private static List<T> Named<T>(string name) where T : Control =>
        Stage.FindAll<T>().FindAll(control => control.Owner.Name == name || OneLine(control.Caption) == OneLine(name)
            || (control is Button or PointerEvents && control.Owner.GetAllInTree<Label>().Exists(label => Reads(label, name))));

    private static bool Reads(Label label, string words) => label.IsShown && OneLine(label.PlainText) == OneLine(words);

    private T Reachable<T>(string name) where T : Control
    {
        // A button wins over a list or a touch area that only happens to hold its caption.
        var named = Named<T>(name);
        if (named.Where(IsPressable).OrderBy(control => control is not Button).FirstOrDefault() is { } found)
            return found;
        string why = named.Count == 0 ? "absent"
            : named.Exists(control => control.Interactable) ? "hidden or covered" : "disabled";
        throw new PlaythroughException($"\"{name}\" is {why}. Within reach: {string.Join(", ", Controls().Select(Describe))}");
    }

    private Surface Draw()
    {
        var surface = Surface.InMemory(Size.Width, Size.Height);
        surface.Draw();
        ThrowFault();
        return surface;
    }
}
