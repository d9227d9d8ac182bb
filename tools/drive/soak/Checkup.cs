/*
 * Checks that the balances are not negative, then goes through the behaviours on the stage for
 * broken positions, number fields and label texts. Run stops at the first breach, which Require
 * throws as a PlaythroughException; the soak run and the way back to the dummy use Require for
 * their own conditions. The number fields of each type are looked up once and kept.
 */
using System.Reflection;
using Wallop.Game.Core;

namespace Wallop.Drive;

/// <summary>What must hold at any moment, whatever was done to the game.</summary>
public static class Checkup
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Field types are matched exactly, so a double, a nullable or an array of floats is not
    /// examined.
    /// </summary>
    private static readonly Type[] NumberTypes = [typeof(float), typeof(Vector2), typeof(Vector3)];
    private static readonly Dictionary<Type, FieldInfo[]> NumbersByType = [];

    /// <summary>Fails on a debt, or on a place, a field or a text that is not a number.</summary>
    public static void Run()
    {
        (string Name, float Value)[] balances =
        [
            ("coins", CrossSessionVariables.coins), ("gems", CrossSessionVariables.gems), ("exp", CrossSessionVariables.exp),
            ("tickets", CrossSessionVariables.wheelTickets), ("chests", CrossSessionVariables.queuedChests),
        ];
        // A comparison with NaN is false, so a balance that is NaN fails as well as a debt.
        foreach (var (name, value) in balances)
            Require(value >= 0, $"The balance of {name} is {value}.");

        foreach (var behaviour in Stage.FindAll<Behaviour>())
        {
            // One NaN or infinite coordinate spoils the sum of squares, so a single test covers
            // them all. Testing before calling Require avoids building the message for each
            // healthy behaviour.
            if (!float.IsFinite(behaviour.Owner.Position.LengthSquared()))
                Require(false, $"{behaviour.Owner} is at {behaviour.Owner.Position}.");
            if (Array.Find(NumbersOf(behaviour.GetType()), field => !IsNumber(field.GetValue(behaviour))) is { } broken)
                Require(false, $"{behaviour}.{broken.Name} is not a number.");
            if (behaviour is Label label && (label.Text.Contains("NaN") || label.Text.Contains("Infinity")))
                Require(false, $"A text reads \"{label.Text}\".");
        }
    }

    internal static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaythroughException(otherwise);
    }

    // Infinity is a fair value for a field, which may be a limit or a deadline.
    private static bool IsNumber(object? value) => value switch
    {
        float number => !float.IsNaN(number),
        Vector2 vector => !float.IsNaN(vector.LengthSquared()),
        Vector3 vector => !float.IsNaN(vector.LengthSquared()),
        _ => true,
    };

    private static FieldInfo[] NumbersOf(Type type)
    {
        if (NumbersByType.TryGetValue(type, out var known))
            return known;
        // Private fields of base classes are found only by asking each base in turn.
        var fields = StaticState.SelfAndBases(type).SelectMany(each => each.GetFields(OwnFields));
        return NumbersByType[type] = [.. fields.Where(field => NumberTypes.Contains(field.FieldType))];
    }
}
