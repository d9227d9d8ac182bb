namespace Wallop.Game.Progression;

/// <summary>The label on a slice of the prize wheel.</summary>
public sealed class PrizeObject : Behaviour
{
    public required Image img;
    public required Label text;
}
