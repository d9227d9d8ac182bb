using System.Globalization;

namespace QuorUtils.QuorPrefs;

/// <summary>A number that the store has no type for, kept as text. Text that does not parse reads as the default.</summary>
public abstract class QuorPrefNumberText<T>(string key, T defaultValue) : QuorPrefScalar<T>(key, defaultValue)
    where T : struct, INumber<T>
{
    protected override T Read(T fallback) =>
        T.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var stored) ? stored : fallback;

    protected override void Write(T value) => Prefs.SetString(key, value.ToString(null, CultureInfo.InvariantCulture));
}
