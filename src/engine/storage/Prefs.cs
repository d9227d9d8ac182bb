using System.Diagnostics.CodeAnalysis;

namespace Wallop.Engine;

/// <summary>The saved key-value store. A key holds one value; read as another type, it gives the default.</summary>
public static class Prefs
{
    internal static SaveFile Store { get; set; } = null!;

    public static bool Has(string key) => Store.Get(key) is not null;

    /// <summary>The int, float or string under a key, or null.</summary>
    public static object? Get(string key) => Store.Get(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>
    /// Asks that the end of this frame be on disk before its picture is shown, rather than within the next half second. What
    /// the whole frame changed is written together, so a payment made of several steps can flush at each of them.
    /// </summary>
    public static void Flush() => Store.Flush();

    /// <summary>What the save has to tell the player, each once: see <see cref="SaveNoticeKind"/>.</summary>
    public static IReadOnlyList<SaveNotice> TakeNotices() => Store.TakeNotices();

    /// <summary>
    /// The next thing the save has to tell the player, if any. It is asked every frame a notice or a toast may show, so it
    /// allocates nothing when there is nothing to tell.
    /// </summary>
    public static bool TryTakeNotice([MaybeNullWhen(false)] out SaveNotice notice) => Store.TryTakeNotice(out notice);

    /// <summary>The player has read a notice, which is then owed no more, at this launch or a later one.</summary>
    public static void Answered(SaveNotice notice) => Store.Answered(notice);

    /// <summary>Deletes the save and its backup. Nothing more is saved in this launch, so the next is a first launch.</summary>
    public static void EraseForGood() => Store.Erase();
}
