/*
 * Finds shared pictures by the property's own name through nameof, so renaming a property also
 * changes the path: Coin asks for UI/Icons/Coin.
 */
namespace Wallop.Scenes;

/// <summary>The small pictures that many screens share.</summary>
internal static class Icons
{
    public static Picture Coin => Named(nameof(Coin));
    public static Picture Gem => Named(nameof(Gem));
    public static Picture Chest => Named(nameof(Chest));
    public static Picture Pinata => Named(nameof(Pinata));
    public static Picture Ticket => Named(nameof(Ticket));
    public static Picture Video => Named(nameof(Video));
    public static Picture Lock => Named(nameof(Lock));
    public static Picture Tick => Named(nameof(Tick));
    public static Picture Cross => Named(nameof(Cross));

    /// <summary>
    /// Runs on every read, as no picture is kept here.
    /// </summary>
    private static Picture Named(string name) => Assets.Picture($"UI/Icons/{name}");
}
