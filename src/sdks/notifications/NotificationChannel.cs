namespace Wallop.Sdks;

/// <summary>A named kind of notification.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int HighImportance = 4;
}
